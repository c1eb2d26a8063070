namespace Tarnwick.Engine.Physics.Geometry;

/// <summary>One solid of a collider: the whole of a box, sphere or capsule, or one numbered triangle of a mesh.</summary>
internal readonly record struct Piece(Collider Collider, int Number, Solid Solid);
