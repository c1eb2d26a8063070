namespace Tarnwick.Content.Places.Features;

/// <summary>The piece that plays in a place. Every cell of the place starts it, so it plays wherever the player arrives.</summary>
public sealed class MusicFeature : Feature
{
    public required AudioClip Music { get; set; }

    public override bool Reaches(CellPlan cell) => true;

    public override void Build(CellBuilder cell) => cell.Add(this).Add(new PlayMusic { _music = Music });
}
