namespace Tarnwick.Engine.Scenes;

/// <summary>A component with work for a worker thread that needs its scene built. The scene opens when that work is done.</summary>
internal interface IPreparedWithScene : ISceneMember
{
    /// <summary>Called on the main thread while the scene is dormant: copies what the work needs, and starts it.</summary>
    Task Prepare();
}
