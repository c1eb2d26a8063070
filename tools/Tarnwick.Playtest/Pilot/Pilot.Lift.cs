namespace Tarnwick.Playtest;

public sealed partial class Pilot
{
    /// <summary>Steps onto the mine's lift, calling it by the lever at this end if need be, rides it to the other and steps off.</summary>
    public void RideLift(bool down)
    {
        var platform = Thing("MineLift").Transform;
        var (end, landing) = down ? (SuspendedPlatform.Bottom, 6) : (SuspendedPlatform.Top, -6);
        var (start, boarding) = (down ? SuspendedPlatform.Top : SuspendedPlatform.Bottom, platform.Position with { Z = platform.Position.Z - landing });
        if (MathF.Abs(platform.Position.Y - start) > 0.01f)
        {
            WalkTo(boarding with { Y = start });
            Use(Stage.FindAll<SuspendedPlatform_Lever>().MinBy(lever => lever.GetPoint.DistanceTo(Feet)) ?? throw new RouteFailure("the lift has no lever"));
            WaitUntil("the lift comes", () => MathF.Abs(platform.Position.Y - start) < 0.01f);
        }

        WalkTo(platform.Position - new Vector3(0, 0, landing));
        WalkStraightTo(platform.Position);
        Use("Lift lever");
        WaitUntil("the lift arrives", () => MathF.Abs(platform.Position.Y - end) < 0.01f);
        Expect("the player rode along", () => MathF.Abs(Feet.Y - end) < 0.3f);
        WalkStraightTo(platform.Position + new Vector3(0, 0, landing));
    }
}
