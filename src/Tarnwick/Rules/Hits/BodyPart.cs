namespace Tarnwick.Rules.Hits;

/// <summary>A collider on a bone, through which its character is hurt.</summary>
public sealed class BodyPart : Component, IHittable, IDraggable
{
    public EntityAttributes? entity;
    public BodyParts thisBodyPart;
    public RigidBody? rb;
    public Collider? coll;

    public enum BodyParts
    {
        Head,
        Upperchest,
        Chest,
        Arm,
        Hand,
        Leg,
        Foot,
    }

    /// <summary>Makes a collider's object a body part, with the tag and the layer that weapons look for.</summary>
    public static BodyPart MakeOf(Collider collider, BodyParts kind, RigidBody? body = null)
    {
        (collider.Object.Tag, collider.Object.Layer) = (Tags.BodyPart, TARNLayers.BodyPart);
        return collider.Object.Add(new BodyPart { thisBodyPart = kind, coll = collider, rb = body });
    }

    public void Hit(Vector3 hitDir, float forceAmount, DamageContext? damageContext) =>
        rb.Live()?.AddImpulse(hitDir * forceAmount);

    protected override void OnCreate() => entity = entity.Live() ?? Object.GetInParents<EntityAttributes>();
}
