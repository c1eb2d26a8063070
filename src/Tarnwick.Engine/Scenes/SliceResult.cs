namespace Tarnwick.Engine.Scenes;

internal enum SliceResult
{
    /// <summary>Nothing can be done until a worker thread has finished.</summary>
    Waiting,
    MoreToDo,
    TookEffect,
}
