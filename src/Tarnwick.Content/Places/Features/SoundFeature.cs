namespace Tarnwick.Content.Places.Features;

/// <summary>A sound that loops while its cell is shown.</summary>
public sealed class SoundFeature : Feature
{
    public required AudioClip Sound { get; set; }

    /// <summary>How far it carries. Without one it is heard alike everywhere.</summary>
    public float? Range { get; set; }

    public float Volume { get; set; } = 1;

    public override void Prepare() => _ = Sound.Length;

    public override void Build(CellBuilder cell) => cell.Add(this).Add(new AudioSource
    {
        Clip = Sound,
        Volume = Volume,
        Loop = true,
        PlayOnEnable = true,
        IsPositioned = Range.HasValue,
        NearDistance = (Range ?? 0) / 6,
        FarDistance = Range ?? 0,
    });
}
