namespace Tarnwick.Engine.Animation;

/// <summary>Layers of states, written once and then shared by any number of animators.</summary>
public sealed class AnimatorController
{
    private readonly string name;

    /// <param name="author">Adds the layers, lowest first.</param>
    public AnimatorController(string name, Action<AnimatorController> author)
    {
        this.name = name;
        author(this);
        foreach (var layer in Layers)
            layer.Seal();

        GazeSlots = Gaze is null ? [] : Array.ConvertAll([Gaze.Body, Gaze.Head, Gaze.Eyes], Claim);
    }

    /// <summary>The bones that the look-at pass turns; none for a figure that looks at nothing.</summary>
    public GazeRig? Gaze { get; set; }

    internal List<AnimatorLayer> Layers { get; } = [];

    internal Dictionary<string, int> Parameters { get; } = [];

    /// <summary>Every object that is animated, and which parts of its pose. The other parts are left to the game.</summary>
    internal OrderedDictionary<string, (bool Moves, bool Turns)> Targets { get; } = [];

    internal int[][] GazeSlots { get; }

    /// <param name="mask">The names of the only bones that the layer may move; all unless given.</param>
    public AnimatorLayer Layer(IEnumerable<string>? mask = null, float weight = 1)
    {
        Layers.Add(new AnimatorLayer(this, weight, mask));
        return Layers[^1];
    }

    /// <summary>Makes a parameter known. Those that conditions and blends name are known already.</summary>
    public int Declare(string parameter)
    {
        Parameters.TryAdd(parameter, Parameters.Count);
        return Parameters[parameter];
    }

    public override string ToString() => name;

    internal int Claim(string target, bool moves, bool turns)
    {
        var before = Targets.GetValueOrDefault(target);
        Targets[target] = (before.Moves || moves, before.Turns || turns);
        return Targets.IndexOf(target);
    }

    private int[] Claim(string[] bones) => Array.ConvertAll(bones, bone => Claim(bone, moves: false, turns: true));
}
