namespace Tarnwick.Playtest;

// Getting on a horse, steering it by the stick, and getting off again.
public sealed partial class Pilot
{
    /// <summary>Degrees off the way before the reins are pulled to one side.</summary>
    private const float ReinsSlack = 5;

    /// <summary>Beyond this many degrees off the way the horse turns where it stands.</summary>
    private const float TurnOnTheSpot = 70;

    /// <summary>Near a goal the horse turns before it goes on, or it would circle the goal.</summary>
    private const float NearGoal = 8;

    /// <summary>Also at a gallop: a horse that turns further than this at speed swings wide, into whatever stands there.</summary>
    private const float TurnNearGoal = 25;

    private const float SlowEnoughToTurn = 2;

    /// <summary>A horse cannot turn on a corner as a walker can.</summary>
    private const float CornerReach = 2.5f;

    /// <summary>A horse is broader and longer than the walker that the mesh is laid for: it gives corners a wider berth.</summary>
    private const float Berth = 1;

    private const float PatienceInTheSaddle = 120;
    private const float SecondsToProgress = 2;
    private const float LeastRidingProgress = 1.5f;

    /// <summary>The horse that the player rides.</summary>
    public MountAI Steed => Player.aiMounting.Live() ?? throw new RouteFailure("the player rides nothing");

    /// <summary>Walks up to a horse, presses its use button, and waits until the player sits on it.</summary>
    public void GetOn(string horse)
    {
        Use(horse);
        WaitUntil("the player is in the saddle", () => Player.isMounted && !Player.charController.Enabled
            && Player.Transform.Parent.Live()?.Object == Steed.Object, 3);
        Wait(0.2f);
    }

    /// <summary>Rides to a point of the map by the navigation mesh, backing out and trying again where the horse is stuck.</summary>
    public void RideTo(float x, float z, float within = 3)
    {
        var goal = new Vector2(x, z);
        var way = new Wayfinder(() => new Vector3(x, Steed.Transform.Position.Y, z), CornerReach, Berth);
        var (checkpoint, sinceCheck) = (Steed.Transform.Position.XZ, 0f);
        WaitUntil($"the player rides to ({x}, {z})", () => (Steed.Transform.Position.XZ - goal).Length() <= within, PatienceInTheSaddle, () =>
        {
            Rein(way.NextPoint(Steed.Transform.Position));
            if ((sinceCheck += GameHost.FixedFrame) < SecondsToProgress)
                return;

            var here = Steed.Transform.Position.XZ;
            CurrentStep = $"ride to ({x}, {z}), now at {here}";
            if ((here - checkpoint).Length() < LeastRidingProgress)
            {
                BackOut();
                way.Plan(Steed.Transform.Position);
            }

            (checkpoint, sinceCheck) = (Steed.Transform.Position.XZ, 0);
        });
        Halt();
    }

    /// <summary>Waits until the horse has stopped, and gets off it.</summary>
    public void GetOff()
    {
        WaitUntil("the horse stands still", () => Steed.m_Rigidbody.Velocity.Length() < 0.5f, 5);
        Work("Actions/Dismount", Shortcut.Use);
        WaitUntil("the player is on his feet", () => !Player.isMounted && !Player.isDismounting && Player.charController.Enabled, 3);
        WaitUntil("the player has landed", () => Player.charController.IsGrounded, 3);
    }

    /// <summary>Turns toward a point, and goes on only when facing it; a touch of the back key reins a galloping horse in.</summary>
    private void Rein(Vector3 point)
    {
        var horse = Steed.Transform;
        var way = (point - horse.Position).Flat;
        var off = horse.Forward.Flat.SignedAngleTo(way, Vector3.Up);
        var turn = off > ReinsSlack ? 1 : off < -ReinsSlack ? -1 : 0;
        var isFast = Steed.m_Rigidbody.Velocity.Length() > SlowEnoughToTurn;
        var isOnCourse = MathF.Abs(off) < (way.Length() < NearGoal || isFast ? TurnNearGoal : TurnOnTheSpot);
        Thumbs.Steer(new Vector2(turn, isOnCourse ? 1 : isFast ? -1 : 0), run: false);
    }

    private void BackOut()
    {
        Thumbs.Steer(new Vector2(1, -1), run: false);
        Wait(1.5f);
    }
}
