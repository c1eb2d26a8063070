namespace Tarnwick.Quests.Triggers;

/// <summary>Offers the way through a door to the player who walks in, once for each visit.</summary>
public sealed class TransitionLocationZone : Component
{
    private const string Trace = "Типо переместились";

    public required Door _door;

    private bool _isTriggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isTriggered || !IsPlayer(other))
            return;

        Log.Info(Trace);
        TransitionLocationScreen.Required.Open(_door);
        _isTriggered = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsPlayer(other) || TransitionLocationScreen.Required.IsOpen)
            return;

        Log.Info(Trace);
        _isTriggered = false;
    }

    // A cell that is put away with the player inside never reports that he left.
    protected override void OnDisable() => _isTriggered = false;

    private static bool IsPlayer(Collider other) => other.Get<TarnPlayer>().Exists();
}
