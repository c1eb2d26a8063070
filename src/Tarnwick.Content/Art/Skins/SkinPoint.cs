namespace Tarnwick.Content.Art.Skins;

/// <summary>A corner of a <see cref="Sheet"/>, in the figure's space, with the bones that carry it.</summary>
public readonly record struct SkinPoint(Vector3 Position, BoneWeights Weights);
