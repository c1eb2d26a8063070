namespace Tarnwick.Playtest;

// Getting about as the player: looking, walking, jumping and crouching.
public sealed partial class Pilot
{
    private const float TurnPerFrame = 12;
    private const float CloseAim = 0.3f;
    private const float PatienceOnFoot = 120;
    private const float HeightOfAFloor = 4;

    // Less than this far in this many frames is being stuck.
    private const float LeastProgress = 0.4f;
    private const int FramesToProgress = 40;

    /// <summary>Whether the steps in the world are taken by fingers, rather than by keyboard and mouse.</summary>
    public bool PlaysByTouch { get => Input.TouchMode; set => Input.TouchMode = value; }

    public Thumbs Thumbs => field ??= new Thumbs(Input);

    public TarnPlayer Player => TarnPlayer.instance ?? throw new RouteFailure("there is no player");

    public Vector3 Feet => Player.Transform.Position + (Vector3.Down * Player.standingHeight / 2);

    /// <summary>Works an on-screen control: by a finger on its button, or by its key.</summary>
    public void Work(string button, Shortcut shortcut)
    {
        if (PlaysByTouch)
            Tap(button, Finger());
        else
            Press(shortcut.Key);
    }

    public void Jump()
    {
        Work("Actions/Jump", Shortcut.Jump);
        WaitUntil("the player is off the ground", () => !Player.charController.IsGrounded, 1);
        WaitUntil("the player has landed", () => Player.charController.IsGrounded, 5);
    }

    public void Crouch() => SetCrouching(true);

    public void StandUp() => SetCrouching(false);

    public void LookAt(string name) => LookAt(Thing(name));

    public void LookAt(ISceneMember thing) => LookAt(() => SightOf(thing));

    public void LookAt(Vector3 point) => LookAt(() => point);

    public void LookAt(Func<Vector3> point)
    {
        WaitUntil($"the player looks at {point()}", () => OffAim(point()).Length() < CloseAim, 5, () => TurnTowards(point()));
        Halt();
    }

    /// <summary>One frame's turn of the view, for steps that keep their aim while they do something else.</summary>
    public void TurnTowards(Vector3 point) => Thumbs.Turn(OffAim(point).ClampLength(TurnPerFrame));

    public void WalkTo(string name, float within = 1.6f) => WalkTo(Thing(name), within);

    public void WalkTo(ISceneMember thing, float within = 1.6f) =>
        WalkUntil($"the player is at {thing}", () => SightOf(thing), () => IsAt(SightOf(thing), within));

    public void WalkTo(Vector3 point, float within = 0.6f) =>
        WalkUntil($"the player is at {point}", () => point, () => IsAt(point, within));

    /// <summary>To a point of the map, at whatever height the ground is there.</summary>
    public void WalkTo(float x, float z, float within = 0.6f)
    {
        Vector3 Point() => new(x, Feet.Y, z);
        WalkUntil($"the player is at ({x}, {z})", Point, () => IsAt(Point(), within));
    }

    /// <summary>Without the navigation mesh: through a crawl, onto a platform, or into a wall.</summary>
    public void WalkStraightTo(Vector3 point, float within = 0.4f, Func<bool>? orUntil = null, float seconds = DefaultPatience)
    {
        bool IsDone() => IsAt(point, within) || orUntil?.Invoke() == true;
        WaitUntil($"the player is at {point}", IsDone, seconds, () => HeadFor(point, run: false));
        Halt();
    }

    /// <summary>Makes for a goal by the navigation mesh, opening doors and working loose when stuck.</summary>
    public void WalkUntil(string what, Func<Vector3> goal, Func<bool> isDone, float seconds = PatienceOnFoot)
    {
        var way = new Wayfinder(goal);
        var (checkpoint, frames, attempts) = (Feet, 0, 0);
        WaitUntil(what, isDone, seconds, () =>
        {
            var next = way.NextPoint(Feet);
            OpenDoorBefore(next);
            HeadFor(next, run: way.IsLeaping || (goal() - Feet).Flat.Length() > 3);
            if (way.IsLeaping && Player.charController.IsGrounded && (next - Feet).Flat.Length() > 1 && IsFacing(next))
                Work("Actions/Jump", Shortcut.Jump);

            if (++frames % FramesToProgress != 0)
                return;

            if (Player.IsControlledByPlayer() && (Feet - checkpoint).Flat.Length() < LeastProgress)
            {
                WorkLoose(attempts++);
                way.Plan(Feet);
            }

            checkpoint = Feet;
            CurrentStep = $"walk until {what} (now at {Feet}, heading for {next})";
        });
        Halt();
    }

    /// <summary>Takes the hands off the controls for walking and looking.</summary>
    public void Halt()
    {
        Thumbs.LetGo();
        Frames(2);
    }

    private void SetCrouching(bool crouching)
    {
        WaitUntil("the player stands firm", () => Player.charController.IsGrounded && !Player.crouchEditInProgress, 5);
        if (Player.iscrouching != crouching)
            Work("Actions/Crouch", Shortcut.Crouch);
        var what = crouching ? "the player crouches" : "the player stands";
        WaitUntil(what, () => Player.iscrouching == crouching && !Player.crouchEditInProgress, 2);
    }

    private bool IsAt(Vector3 point, float within) =>
        (point - Feet).Flat.Length() <= within && MathF.Abs(point.Y - Feet.Y) < HeightOfAFloor;

    private bool IsFacing(Vector3 point) => MathF.Abs(OffAim(point).X) < 2 * TurnPerFrame;

    /// <summary>The degrees to the right and up that the view must turn, as far as it can, to rest on a point.</summary>
    private Vector2 OffAim(Vector3 point)
    {
        var look = Player.mouseLook;
        var way = point - look.Transform.Position;
        var pitch = Math.Clamp(-MathF.Atan2(way.Y, way.Flat.Length()) * Maths.ToDegrees, look.xLimitDownFPS, look.xLimitUpFPS);
        return new Vector2(look.Transform.Forward.Flat.SignedAngleTo(way.Flat, Vector3.Up), look.xRotation - pitch);
    }

    private void HeadFor(Vector3 point, bool run)
    {
        TurnTowards(Player.mouseLook.Transform.Position + ((point - Feet).Flat.Normalized * 10));
        Thumbs.Steer(IsFacing(point) ? Vector2.UnitY : Vector2.Zero, run && IsFacing(point));
    }

    /// <summary>Steps aside, to the other side and for longer each time, and tries a jump now and then.</summary>
    private void WorkLoose(int attempt)
    {
        if (attempt % 3 == 2 && !Player.iscrouching)
            Work("Actions/Jump", Shortcut.Jump);
        else
            Thumbs.Steer(new Vector2(attempt % 2 == 0 ? 1 : -1, attempt % 4 < 2 ? 0 : -1), run: false);
        Wait(0.2f + (0.08f * (attempt % 6)));
    }
}
