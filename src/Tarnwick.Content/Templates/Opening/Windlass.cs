namespace Tarnwick.Content.Templates.Opening;

/// <summary>Pays the lift's rope out from the windlass as far as the load has sunk, and creaks while it does.</summary>
internal sealed class Windlass : Component
{
    public required Transform Load { get; init; }

    public required Transform Rope { get; init; }

    public required AudioSource Creak { get; init; }

    protected override void OnAfterFrame()
    {
        var length = Rope.Position.Y - Load.Position.Y - Mining.PlatformHitch;
        var isWinding = length != Rope.LocalScale.Y;
        Rope.LocalScale = new Vector3(1, length, 1);
        if (isWinding && !Creak.IsPlaying)
            Creak.Play();
        else if (!isWinding)
            Creak.Stop();
    }
}
