namespace Tarnwick.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Every open scene is destroyed just before the new one takes effect.</summary>
    Alone,

    /// <summary>The new scene joins the open ones.</summary>
    Added,
}
