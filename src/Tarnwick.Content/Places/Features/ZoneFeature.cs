namespace Tarnwick.Content.Places.Features;

/// <summary>A box, standing on its point, that fires events when the player walks in or out.</summary>
public sealed class ZoneFeature : VolumeFeature
{
    public Events Enter { get; set; } = new();

    public Events Exit { get; set; } = new();

    [Names(typeof(TARNScript))]
    public string EnterScript { get; set; } = "";

    [Names(typeof(TARNScript))]
    public string ExitScript { get; set; } = "";

    /// <summary>Seconds from crossing the border to the firing.</summary>
    public float Delay { get; set; }

    /// <summary>It fires on every visit, and not just on the first since its cell was loaded.</summary>
    public bool Repeats { get; set; }

    public override void Build(CellBuilder cell) => AddVolume(cell).Add(new Goto
    {
        onEnterEvents = Enter,
        onExitEvents = Exit,
        onEnterResultScript = EnterScript,
        onExitResultScript = ExitScript,
        OnEnterDelayActivation = Delay,
        OnExitDelayActivation = Delay,
        AllowMultipleOnEnterTriggering = Repeats,
        AllowMultipleOnExitTriggering = Repeats,
    });
}
