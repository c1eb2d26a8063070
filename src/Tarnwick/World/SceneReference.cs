namespace Tarnwick.World;

/// <summary>A scene, by the path under which it is loaded, found and unloaded.</summary>
public class SceneReferenceLite
{
    public string ScenePath { get; set; } = "";

    public string SceneName => Path.GetFileNameWithoutExtension(ScenePath);

    public static implicit operator string(SceneReferenceLite reference) => reference.ScenePath;
}

/// <inheritdoc/>
public sealed class SceneReference : SceneReferenceLite;
