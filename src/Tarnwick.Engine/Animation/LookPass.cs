namespace Tarnwick.Engine.Animation;

/// <summary>Turns body, head and eyes toward a point, on top of the pose that the clips gave them.</summary>
internal static class LookPass
{
    private const float WidestTurn = 110;
    private const float NarrowestTurn = 45;
    private const float SteepestPitch = 50;
    private const float EyeTurn = 20;

    public static void Apply(Gaze gaze, Transform figure, Puppet puppet, int[][] rig)
    {
        if (gaze.Weight <= 0 || rig is not [var body, [.., var skull] head, var eyes] || puppet[skull] is not { } face)
            return;

        var weight = Maths.Clamp01(gaze.Weight);
        var turn = AnglesToward(figure.DirectionToLocal(gaze.Point - face.Position), gaze.Clamp) * weight;
        var bodyShare = body.Length > 0 ? Maths.Clamp01(gaze.Body) : 0;
        Spread(body, Vector3.Zero, turn * bodyShare);
        Spread(head, turn * bodyShare, turn * Maths.Lerp(bodyShare, 1, gaze.Head));
        foreach (var slot in eyes)
        {
            if (puppet[slot] is not { } eye)
                continue;

            var toPoint = Quaternion.Looking(gaze.Point - eye.Position, face.Up);
            eye.Rotation = eye.Rotation.RotateTowards(toPoint, EyeTurn * gaze.Eyes * weight);
        }

        // Each bone of a chain adds an equal part of the way from one turn to the other.
        void Spread(int[] chain, Vector3 from, Vector3 to)
        {
            var done = figure.Rotation * Quaternion.FromAngles(from);
            for (var i = 0; i < chain.Length; i++)
            {
                var next = figure.Rotation * Quaternion.FromAngles(from.LerpTo(to, (i + 1f) / chain.Length));
                if (puppet[chain[i]] is { } bone)
                    bone.Rotation = next * done.Inverted * bone.Rotation;
                done = next;
            }
        }
    }

    private static Vector3 AnglesToward(Vector3 direction, float clamp)
    {
        var limit = Maths.Lerp(WidestTurn, NarrowestTurn, clamp);
        var yaw = MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees;
        var pitch = MathF.Atan2(-direction.Y, direction.XZ.Length()) * Maths.ToDegrees;

        // What passes behind the back is let go of, or the head would snap from one shoulder to the other.
        var interest = 1 - Maths.SmoothStep(WidestTurn, 180, MathF.Abs(yaw));
        return new Vector3(Math.Clamp(pitch, -SteepestPitch, SteepestPitch), Math.Clamp(yaw, -limit, limit), 0) * interest;
    }
}
