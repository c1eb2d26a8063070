namespace Tarnwick.Foundation.Appearance;

/// <summary>A blendshape of a mesh on the head, such as a beard, that copies one of the head's own.</summary>
public readonly record struct BlendshapeChildOfHead(SkinnedMeshRenderer meshRenderer, int index, int derivesFromIndex);
