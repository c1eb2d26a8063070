namespace Tarnwick.Engine.Animation;

/// <summary>
/// Moves the bones under its object by a controller, and calls the clips' events on that object's components. Unknown
/// parameters, states and layers are ignored. Switched off, it keeps its state and leaves the bones alone.
/// </summary>
public sealed class Animator : Animated
{
    /// <summary>In place of a layer's number: the lowest layer that has the state.</summary>
    public const int AnyLayer = -1;

    /// <summary>Assigning another one resets states, parameters and layer weights.</summary>
    public AnimatorController? Controller
    {
        get => Machine;
        set
        {
            if (value != Machine)
                Load(value);
        }
    }

    /// <summary>Whether the travel of the lowest layer's clips moves the animator's own object.</summary>
    public bool AppliesRootMotion { get; set; }

    public IGazeSource? GazeSource { get; set; }

    /// <summary>Resets as a new controller would, and finds the bones anew. Needed after the figure has been exchanged.</summary>
    public void Rebind() => Load(Machine);

    public float GetFloat(string name) => Values[name];

    public int GetInt(string name) => (int)Values[name];

    /// <summary>Also tells whether a trigger is waiting.</summary>
    public bool GetBool(string name) => Values[name] != 0;

    public void SetFloat(string name, float value) => Values[name] = value;

    /// <summary>
    /// Moves toward <paramref name="value"/> for <paramref name="seconds"/>; the gap shrinks by e in each damp time.
    /// </summary>
    public void SetFloat(string name, float value, float dampTime, float seconds) =>
        Values[name] = Damped(Values[name], value, dampTime, seconds);

    /// <inheritdoc cref="SetFloat(string, float, float, float)"/>
    public void SetFloat(AnimatorParameter parameter, float value, float dampTime, float seconds)
    {
        var index = IndexOf(parameter);
        Values.Write(index, Damped(Values.Read(index), value, dampTime, seconds));
    }

    public void SetInt(string name, int value) => Values[name] = value;

    public void SetBool(string name, bool value) => Values[name] = value ? 1 : 0;

    public void SetBool(AnimatorParameter parameter, bool value) => Values.Write(IndexOf(parameter), value ? 1 : 0);

    /// <summary>It stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <inheritdoc cref="SetTrigger(string)"/>
    public void SetTrigger(AnimatorParameter parameter) => SetBool(parameter, true);

    public void ResetTrigger(AnimatorParameter parameter) => SetBool(parameter, false);

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    /// <summary>At weight 0 a layer moves nothing, but its states and events go on.</summary>
    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Maths.Clamp01(weight);

    public bool HasState(string state, int layer = AnyLayer) => LayerWith(state, layer) is not null;

    public StateInfo CurrentState(int layer = 0) => LayerAt(layer)?.Current is { } current
        ? new(current.State.Name, (float)current.Time, current.Length, current.Shares.Count)
        : new("", 0, 0, 0);

    public bool IsFading(int layer = 0) => LayerAt(layer)?.Playbacks.Count > 1;

    /// <summary>Cuts to a state, restarting it if it is the current one.</summary>
    public void Play(string state, int layer = AnyLayer, float normalizedTime = 0) => CrossFade(state, 0, layer, normalizedTime);

    public void CrossFade(string state, float seconds, int layer = AnyLayer, float normalizedTime = 0)
    {
        if (LayerWith(state, layer) is { } player)
            player.CutTo(player.Layer.States[state], seconds, normalizedTime > 0 ? normalizedTime : 0);
    }

    /// <summary>
    /// Advances now, besides the frame's own step. With 0 it only takes the transitions that are open, and poses.
    /// </summary>
    public void Update(float seconds)
    {
        if (!IsDestroyed && Object.IsActiveInHierarchy)
            Animate(seconds > 0 ? seconds : 0);
    }

    internal override void Animate(float seconds)
    {
        if (Machine is not { } controller || Puppet is not { } puppet)
            return;

        foreach (var layer in Layers)
            layer.Advance(seconds);

        if (AppliesRootMotion && LayerAt(0) is { } lowest)
            Travel(lowest);

        puppet.Pose(Layers);
        if (GazeSource.Live()?.Gaze is { } gaze)
            LookPass.Apply(gaze, Transform, puppet, controller.GazeSlots);

        FireEvents();
    }

    private void Travel(LayerPlayer layer)
    {
        var step = BonePose.Identity;
        foreach (var playback in layer.Playbacks)
            step *= playback.Travel();

        if (step != BonePose.Identity)
            Transform.SetPose(Transform.PointToWorld(step.Position), Transform.Rotation * step.Rotation);
    }

    private static float Damped(float now, float value, float dampTime, float seconds) =>
        dampTime > 0 ? Maths.Lerp(now, value, Maths.Approach(1 / dampTime, seconds)) : value;

    private int IndexOf(AnimatorParameter parameter) => Machine?.IndexOf(parameter) ?? -1;

    private LayerPlayer? LayerAt(int layer) => (uint)layer < Layers.Length ? Layers[layer] : null;

    private LayerPlayer? LayerWith(string state, int layer)
    {
        for (var i = 0; i < Layers.Length; i++)
        {
            if ((layer == AnyLayer || layer == i) && Layers[i].Layer.States.ContainsKey(state))
                return Layers[i];
        }

        return null;
    }
}
