namespace Tarnwick.Playtest;

public sealed partial class Pilot
{
    /// <summary>Steps onto the mine's lift, which must be at this end, rides it to the other and steps off.</summary>
    public void RideLift(bool down)
    {
        var platform = Thing("MineLift").Transform;
        var (end, landing) = down ? (SuspendedPlatform.Bottom, 6) : (SuspendedPlatform.Top, -6);
        WalkTo(platform.Position - new Vector3(0, 0, landing));
        WalkStraightTo(platform.Position);
        Use("Lift lever");
        WaitUntil("the lift arrives", () => MathF.Abs(platform.Position.Y - end) < 0.01f);
        Expect("the player rode along", () => MathF.Abs(Feet.Y - end) < 0.3f);
        WalkStraightTo(platform.Position + new Vector3(0, 0, landing));
    }
}
