/*
 * Turns a wish to walk or look into held keys and mouse movement or, in touch mode, into two
 * fingers that stay down from call to call. Steer and Turn only set input, so a walk lasts until
 * another Steer or LetGo ends it. Each finger's last point is remembered while it is down, and
 * null means that it is up.
 */
namespace Tarnwick.Playtest;

/// <summary>Walking and looking, by keyboard and mouse or by two fingers. Its acts take no frames.</summary>
public sealed class Thumbs(InputFeed input)
{
    private const int StickFinger = 8;
    private const int LookFinger = 9;

    /// <summary>How far a way must point to one side for that side's key to be held.</summary>
    private const float KeyLean = 0.38f;

    private Vector2? stickPoint;
    private Vector2? lookPoint;

    /// <param name="way">Sideways and forwards; zero to stand.</param>
    public void Steer(Vector2 way, bool run)
    {
        if (!input.TouchMode)
        {
            input.SetKey(Key.W, way.Y > KeyLean);
            input.SetKey(Key.S, way.Y < -KeyLean);
            input.SetKey(Key.D, way.X > KeyLean);
            input.SetKey(Key.A, way.X < -KeyLean);
            input.SetKey(Key.LeftShift, run);
        }
        else if (way == Vector2.Zero || MobileInputUI.Instance is not { IsShown: true } controls
            || (stickPoint is not null && !controls._joystick.IsHeld))
        {
            Lift(StickFinger, ref stickPoint);
        }
        else
        {
            var ring = controls._joystick.Box.ScreenRect;
            // Only the direction of the way counts here, not its length: on a ring 200 wide the
            // finger sits 84 from the centre to run and 40 to walk.
            stickPoint = ring.Center + (way.Normalized * ring.Width * (run ? 0.42f : 0.2f));
            input.SetFinger(StickFinger, stickPoint.Value, true);
        }
    }

    /// <param name="degrees">To the right, and up.</param>
    public void Turn(Vector2 degrees)
    {
        if (input.TouchMode)
            Drag(degrees / (MobileInputUI.LookFactor * GameHost.FixedFrame));
        else
            input.MoveMouse(degrees / (DeviceAdapter.LookSpeed * DeviceAdapter.MouseTurn));
    }

    public void LetGo()
    {
        Steer(Vector2.Zero, run: false);
        Lift(LookFinger, ref lookPoint);
    }

    private static bool IsOnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Display.Current.Size) == point;

    /// <summary>
    /// Tries five points from 0.65 down to 0.33 of the width. The cast to a nullable makes a miss
    /// null, not the zero point.
    /// </summary>
    private static Vector2? FreePointOfLookZone() => Enumerable.Range(0, 5)
        .Select(column => (Vector2?)(Display.Current.Size * new Vector2(0.65f - (column * 0.08f), 0.6f)))
        .FirstOrDefault(point => Canvas.HitAt(point!.Value)?.Get<LookZone>() is not null);

    private void Drag(Vector2 pixels)
    {
        // A finger that would leave the screen, or that drags no longer, is lifted and this call's
        // turn is dropped. The next call puts it down afresh, again without turning, and only the
        // one after that drags.
        if (lookPoint is { } from && (!IsOnScreen(from + pixels) || MobileInputUI.Instance?._lookZone.IsDrag != true))
            Lift(LookFinger, ref lookPoint);
        else if ((lookPoint = lookPoint + pixels ?? FreePointOfLookZone()) is { } to)
            input.SetFinger(LookFinger, to, true);
    }

    private void Lift(int finger, ref Vector2? point)
    {
        if (point is { } at)
            input.SetFinger(finger, at, false);
        point = null;
    }
}
