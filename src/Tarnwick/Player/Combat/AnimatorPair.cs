namespace Tarnwick.Player.Combat;

/// <summary>An animator of the first-person view and its twin on the visible body, told the same things.</summary>
internal readonly record struct AnimatorPair([property: NeverStale] Animator? Arms, [property: NeverStale] Animator? Body)
{
    public AnimatorPair Trigger(string name) => SetBool(name, true);

    public AnimatorPair Reset(string trigger) => SetBool(trigger, false);

    public AnimatorPair SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public AnimatorPair SetInt(string name, int value)
    {
        Arms?.SetInt(name, value);
        Body?.SetInt(name, value);
        return this;
    }

    /// <summary>Makes what they were told take effect now.</summary>
    public void Update()
    {
        Arms?.Update(0);
        Body?.Update(0);
    }
}
