namespace Tarnwick.Engine.Rendering;

/// <summary>Something whose shape is made anew for each picture, turned to face the camera.</summary>
public abstract class Effect : Component
{
    public Material Material { get; set; } = EffectMaterials.Soft;

    /// <summary>A box in the world that holds all that is drawn; empty while there is nothing.</summary>
    public abstract Bounds WorldBounds { get; }

    internal abstract void AddQuads(QuadList quads, Transform eye);

    protected override void OnEnable() => Visuals.Current.Effects.Add(this);

    protected override void OnDisable() => Visuals.Current.Effects.Remove(this);
}
