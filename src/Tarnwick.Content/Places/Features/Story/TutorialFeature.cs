using Tarnwick.Content.Templates.Opening;

namespace Tarnwick.Content.Places.Features.Story;

/// <summary>A place where the tutorial box opens once in a game.</summary>
public sealed class TutorialFeature : VolumeFeature
{
    /// <summary>May name controls, as in "Crouch: {Crouch}".</summary>
    public required LocalizedText Tutorial { get; set; }

    /// <summary>It opens only once this quest has been given.</summary>
    public required Quest During { get; set; }

    public override string Identity => Tutorial.Term!;

    public override void Build(CellBuilder cell)
    {
        var zone = AddVolume(cell);
        var shown = zone.Add(new Mutable { GUIDStr = Identity });
        cell.Registry.allMutables.Add(Identity, shown);
        zone.Add(new Lesson { Text = Tutorial, During = During, Shown = shown });
    }
}
