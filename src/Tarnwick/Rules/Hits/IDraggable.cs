namespace Tarnwick.Rules.Hits;

/// <summary>Something loose that can be taken hold of and pulled about.</summary>
public interface IDraggable : ISceneMember
{
    void OnBeingDragged() { }

    void OnDragEnds() { }

    SceneObject GetSceneObject() => Object;
}
