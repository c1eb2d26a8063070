/*
 * Waits for a main camera, notes where it stands, and checks after a pause that it has moved more
 * than 0.1 but less than 1 from there.
 */
namespace Tarnwick.Playtest.Routes;

public sealed class BackdropRoute() : Route("backdrop", "The view behind the menu, as its camera drifts.")
{
    protected override void Play(Pilot pilot)
    {
        pilot.WaitUntil("a camera shows the backdrop", () => Camera.Main.Exists());
        var eye = Camera.Main!.Transform;
        var start = eye.Position;
        pilot.Wait(2);
        pilot.Expect("the camera drifts, and slowly", () => eye.Position.DistanceTo(start) is > 0.1f and < 1);
        pilot.Shot("backdrop");
    }
}
