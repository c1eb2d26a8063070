namespace Tarnwick.Mobile.Services;

/// <summary>Runs the routines of code that has no component. It is made on first use and outlives every scene.</summary>
public sealed class RoutineHost : Component
{
    public static RoutineHost Instance => field = field.Live() ?? Create();

    public Routine Host(IEnumerator<Wait> steps) => Run(steps);

    private static RoutineHost Create()
    {
        var holder = SceneObject.Create(nameof(RoutineHost));
        holder.SurviveLoads();
        return holder.Add<RoutineHost>();
    }
}
