namespace Tarnwick.Rules.Missiles;

/// <summary>Removes its object some seconds after it starts.</summary>
public sealed class DestroyAfter : Component
{
    public float time;

    protected override void OnStart() => Object.Destroy(time);
}
