/*
 * Selects where RoutineScheduler parks a routine; Frame must stay zero, matching default(Wait).
 */
namespace Tarnwick.Engine.Routines;

internal enum WaitKind : byte
{
    Frame,
    FrameEnd,
    PhysicsStep,
    GameTime,
    RealTime,
    Condition,
    SceneOperation,
    Routine,
}
