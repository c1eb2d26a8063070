namespace Tarnwick.Player.View;

/// <summary>Pitches the view and turns the player, by the look input and by recoil, or towards a target.</summary>
public sealed class MouseLook : Component
{
    private const string LookAction = "Look";

    public bool lookEnabled = true;
    public bool forceLookAtTarget;
    public Transform? target;

    /// <summary>Degrees a second of the forced pitch.</summary>
    public float rotSpeed = 4.5f;

    /// <summary>
    /// Degrees above the middle of the view at which a forced look holds its target, so that what is drawn over the
    /// lower part of the view leaves it clear.
    /// </summary>
    public float forcedLookRise;

    /// <summary>What is turned for yaw.</summary>
    public required Transform player;

    // The look input, in degrees a second: right and up.
    public float x;
    public float y;

    /// <summary>The pitch; positive looks down.</summary>
    public float xRotation;

    // This frame's turn.
    public float xMov;
    public float yMov;

    // "Up" is the larger pitch, which looks down.
    public float xLimitUpFPS;
    public float xLimitDownFPS;
    public float xLimitUpTPS;
    public float xLimitDownTPS;

    /// <summary>The kick of shots that is still to be worked off.</summary>
    public float recoil;

    /// <summary>Degrees a second of the forced yaw.</summary>
    public float DIALOGUE_CAMERA_ROTATION_SPEED = 200;

    public static float UnwrapAngle(float angle) => angle >= 0 ? angle : 360 - (-angle % 360);

    public static float Clamp0360(float angle) => Maths.Repeat(angle, 360);

    public void INPUT_OnLookChanges(float x, float y) => (this.x, this.y) = (x, y);

    public void INPUT_OnLookChanges2(float x, float y) => INPUT_OnLookChanges(x, y);

    public void INPUT_OnLookChanges(ActionContext context) => INPUT_OnLookChanges(context.Value.X, context.Value.Y);

    public void INPUT_OnLookEnd() => x = y = 0;

    public void INPUT_OnLookEnd(ActionContext context) => INPUT_OnLookEnd();

    public void BindToTARNInput()
    {
        var look = TarnInput.input.Live()?.Find(LookAction);
        look?.Performed += INPUT_OnLookChanges;
        look?.Cancelled += INPUT_OnLookEnd;
    }

    public void UnbindToTARNInput()
    {
        var look = TarnInput.input.Live()?.Find(LookAction);
        look?.Performed -= INPUT_OnLookChanges;
        look?.Cancelled -= INPUT_OnLookEnd;
        INPUT_OnLookEnd();
    }

    public void LoadSavegameRotation() => xRotation = SaveSystemManager.Document.PlayerData.mouseRotX;

    public void SetLookAtTarget(Transform lookAt) => (target, forceLookAtTarget) = (lookAt, true);

    public void ClearLookAt() => (target, forceLookAtTarget) = (null, false);

    protected override void OnAfterFrame()
    {
        if (forceLookAtTarget && target.Exists())
            TurnTowards(target.Position);
        else if (!forceLookAtTarget && lookEnabled)
            FollowInput(TarnPlayer.instance);
    }

    private void TurnTowards(Vector3 point)
    {
        var way = point - Transform.Position;
        xRotation = Maths.Clamp((-MathF.Atan2(way.Y, way.Flat.Length()) * Maths.ToDegrees) + forcedLookRise, -90, 90);
        var pitch = Quaternion.FromAngles(xRotation, 0, 0);
        Transform.LocalRotation = Transform.LocalRotation.RotateTowards(pitch, rotSpeed * Time.Delta);

        var heading = (point - player.Position).Flat.Normalized;
        var yaw = heading == Vector3.Zero ? player.Rotation : Quaternion.Looking(heading);
        player.Rotation = player.Rotation.RotateTowards(yaw, DIALOGUE_CAMERA_ROTATION_SPEED * Time.Delta);
    }

    private void FollowInput(PlayerMovements? walker)
    {
        if (walker is { isDismounting: true })
            x = 0;

        recoil = MathF.Max(recoil - (TARNSettings.RECOIL_DECRASE_RATE * Time.Delta), 0);
        var kick = recoil * (walker is { iscrouching: true } ? TARNSettings.RECOIL_CROUCHED_REDUCTION : 1);
        xMov = (x + (kick > 0 ? Dice.Range(-kick, kick) : 0)) * Time.Delta;
        yMov = (y + kick) * Time.Delta;

        var (least, most) = walker is { isInThirdPerson: true } ? (xLimitDownTPS, xLimitUpTPS) : (xLimitDownFPS, xLimitUpFPS);
        xRotation = MathF.Max(MathF.Min(xRotation - yMov, most), least);
        Transform.LocalAngles = new Vector3(xRotation, 0, 0);
        if (xMov != 0)
            player.Rotate(new Vector3(0, xMov, 0));
    }
}
