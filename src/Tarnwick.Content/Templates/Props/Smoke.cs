namespace Tarnwick.Content.Templates.Props;

/// <summary>The wood smoke of chimneys and open fires.</summary>
public static class Smoke
{
    public static void Raise(SceneObject parent, Vector3 position) => parent.AddChild(nameof(Smoke), position);
}
