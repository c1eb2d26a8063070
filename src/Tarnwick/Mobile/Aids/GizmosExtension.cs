/*
 * Draws an arrow as a ray from position along direction, whose length is the shaft's, plus barbs
 * at the far end. ArrowForDebug draws the shaft and a pair of barbs turned about Y; ArrowForGizmo
 * calls it and adds a second pair turned about X.
 */
namespace Tarnwick.Mobile.Aids;

/// <summary>Arrows among the debug lines. A gizmo's head has four strokes, a debug arrow's two.</summary>
public static class GizmosExtension
{
    public static void ArrowForGizmo(Vector3 position, Vector3 direction, float arrowHeadLength, float arrowHeadAngle) =>
        ArrowForGizmo(position, direction, Color.White, arrowHeadLength, arrowHeadAngle);

    public static void ArrowForGizmo(
        Vector3 position, Vector3 direction, Color color, float arrowHeadLength, float arrowHeadAngle)
    {
        ArrowForDebug(position, direction, color, arrowHeadLength, arrowHeadAngle);
        DrawBarbs(position + direction, direction, Vector3.UnitX, color, arrowHeadLength, arrowHeadAngle);
    }

    public static void ArrowForDebug(Vector3 position, Vector3 direction, float arrowHeadLength, float arrowHeadAngle) =>
        ArrowForDebug(position, direction, Color.White, arrowHeadLength, arrowHeadAngle);

    public static void ArrowForDebug(
        Vector3 position, Vector3 direction, Color color, float arrowHeadLength, float arrowHeadAngle)
    {
        DebugLines.DrawRay(position, direction, color);
        DrawBarbs(position + direction, direction, Vector3.UnitY, color, arrowHeadLength, arrowHeadAngle);
    }

    private static void DrawBarbs(Vector3 tip, Vector3 direction, Vector3 axis, Color color, float length, float angle)
    {
        // Turns are in degrees from straight ahead, so 180 points back along the shaft: an angle
        // of 20 gives 200 and 160, one barb 20 degrees to either side of it.
        foreach (var turn in (ReadOnlySpan<float>)[180 + angle, 180 - angle])
        {
            // The right-hand turn applies first, in the arrow's own frame; Looking then swings the
            // result round to the direction.
            var barb = Quaternion.Looking(direction) * (Quaternion.FromAngles(axis * turn) * Vector3.Forward);
            DebugLines.DrawRay(tip, barb * length, color);
        }
    }
}
