namespace Tarnwick.Player.Walking;

/// <summary>The dip of the head on landing.</summary>
public sealed class LerpControlledBob
{
    /// <summary>Of the way down, and again of the way up.</summary>
    public float BobDuration;

    public float BobAmount;

    private float offset;

    public float Offset() => offset;

    public IEnumerator<Wait> DoBobCycle()
    {
        for (var elapsed = 0f; elapsed < 2 * BobDuration; elapsed += Time.Delta)
        {
            offset = BobAmount * Maths.PingPong(elapsed / BobDuration, 1);
            yield return Wait.PhysicsStep;
        }

        offset = 0;
    }
}
