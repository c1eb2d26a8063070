namespace Tarnwick.Engine.Tests;

/// <summary>A test that judges the order of calls.</summary>
public abstract class CallRecorderTest(params IEnumerable<SceneRecipe> scenes) : EngineTest(scenes)
{
    protected List<string> Calls { get; } = [];

    /// <summary>Asserts the calls since the last such assertion.</summary>
    protected void Saw(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Calls));
        Calls.Clear();
    }

    private protected CallRecorder Watch(SceneObject target, Action<CallRecorder, string>? during = null) =>
        target.Add(new CallRecorder(Calls) { During = during });

    /// <summary>A started probe on a new root, with no calls on record.</summary>
    private protected CallRecorder Started(string name = "a")
    {
        var probe = Watch(SceneObject.Create(name));
        Frames();
        Calls.Clear();
        return probe;
    }

    /// <summary>A routine that notes "name0", then "name1" after its first wait, and so on.</summary>
    protected IEnumerator<Wait> Noting(string name, params Wait[] waits)
    {
        Calls.Add($"{name}0");
        for (var i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            Calls.Add($"{name}{i + 1}");
        }
    }
}
