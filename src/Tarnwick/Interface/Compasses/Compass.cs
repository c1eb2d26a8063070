/*
 * Each frame turns the dial by the camera's heading and the needle toward the objective, which the
 * base class holds and whose pointer it shows or hides. Without a camera the frame is skipped.
 */
namespace Tarnwick.Interface.Compasses;

/// <summary>The round compass: a dial that turns with the camera, and a needle toward the objective.</summary>
public sealed class Compass : QuestCompass<Compass>
{
    public Transform? cameraT;
    public required Transform northPointer;
    public required Transform curObjPointer;
    public Vector3 lastKnownPos;
    public Vector3 northDir;
    public Vector3 objDir;
    public float angle;

    protected override SceneObject ObjectivePointer => curObjPointer.Object;

    protected override int StepOrder => 20;

    protected override void OnStart() => CheckActiveObjectives();

    protected override void OnFrame()
    {
        if (!cameraT.Exists())
            cameraT = Camera.Main.Live()?.Transform;
        if (!cameraT.Exists())
            return;

        northDir = northDir with { Z = cameraT.Angles.Y };
        Transform.LocalAngles = northDir;
        northPointer.Angles = northDir;

        PreferAnObjectiveHere();
        CheckActiveObjectives();
        if (currentObjective.Exists())
            lastKnownPos = currentObjective.Position;
        objDir = cameraT.DirectionToLocal(lastKnownPos - cameraT.Position);
        // In camera space X is right and Z is ahead, so a target straight ahead gives 0 and one
        // directly to the right gives atan2(-1, 0), or -90 degrees, a clockwise turn.
        angle = MathF.Atan2(-objDir.X, objDir.Z) * Maths.ToDegrees;
        curObjPointer.Angles = new Vector3(0, 0, angle);
    }
}
