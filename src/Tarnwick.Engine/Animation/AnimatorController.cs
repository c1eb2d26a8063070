namespace Tarnwick.Engine.Animation;

/// <summary>Layers of states, written once and then shared by any number of animators.</summary>
public sealed class AnimatorController
{
    private const int NotLookedUp = int.MinValue;

    private readonly string name;

    // By the number of an AnimatorParameter: its index here, or -1 for one that this controller lacks.
    private int[] found = [];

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
        if (Parameters.TryAdd(parameter, Parameters.Count))
            found = [];
        return Parameters[parameter];
    }

    public override string ToString() => name;

    /// <summary>The parameter's index, or -1 where this controller lacks it.</summary>
    internal int IndexOf(AnimatorParameter parameter)
    {
        // Controllers are shared by games that may run side by side: each reads the row once, and a row is only ever
        // replaced by one that is complete, so the worst of a race is a second look-up.
        var (row, number) = (found, parameter.Number);
        return (uint)number < (uint)row.Length && row[number] != NotLookedUp ? row[number] : LookUp(parameter);
    }

    internal int Claim(string target, bool moves, bool turns)
    {
        var before = Targets.GetValueOrDefault(target);
        Targets[target] = (before.Moves || moves, before.Turns || turns);
        return Targets.IndexOf(target);
    }

    private int LookUp(AnimatorParameter parameter)
    {
        var row = found;
        if (parameter.Number >= row.Length)
        {
            var grown = new int[Math.Max(parameter.Number + 1, row.Length * 2)];
            row.CopyTo(grown);
            grown.AsSpan(row.Length).Fill(NotLookedUp);
            found = row = grown;
        }

        return row[parameter.Number] = Parameters.GetValueOrDefault(parameter.Name, -1);
    }

    private int[] Claim(string[] bones) => Array.ConvertAll(bones, bone => Claim(bone, moves: false, turns: true));
}
