namespace Tarnwick.Player;

/// <summary>The player: the last layer of the chain, and the one that is put on the object.</summary>
public sealed class TarnPlayer : PlayerUI
{
    public bool isInDeathSequence;

    [NeverStale]
    public static TarnPlayer? instance { get => field.Live(); private set; }

    protected override void OnCreate() => instance ??= this;
}
