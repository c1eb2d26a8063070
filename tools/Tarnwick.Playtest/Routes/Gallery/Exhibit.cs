namespace Tarnwick.Playtest.Routes.Gallery;

/// <summary>One stop of the gallery. Exhibits list themselves, and are played in the order of their class names.</summary>
public abstract class Exhibit
{
    /// <summary>The exhibit's own scenes. The first is loaded alone before it is played.</summary>
    public abstract IReadOnlyList<SceneRecipe> Scenes { get; }

    public abstract void Play(Pilot pilot);
}
