/*
 * Fires the held weapon with two probes: the first, along the given ray, finds the point aimed at,
 * and the second, from the muzzle towards that point, finds what is really hit. Shoot then wounds
 * a body part, sets off a throwable or leaves a hole.
 */
namespace Tarnwick.Rules.Hits;

// A shot finds what is aimed at, and then hits the first thing between the muzzle and that point.
public sealed partial class WeaponOnHand
{
    public ParticleEmitter? muzzleflash;
    public Transform? muzzlePos;

    private const float HoleLift = 0.0001f;

    private readonly List<Hit> alongRay = [];

    public void FireRaycast(Entity shooter, Ray ray)
    {
        var muzzle = (muzzlePos.Live() ?? Transform).Position;
        // Both probes refill alongRay. If either finds nothing that stops a shot, only the muzzle
        // flash plays.
        if (NearestOn(ray, shooter) is { } aimedAt && NearestOn(new Ray(muzzle, aimedAt.Point - muzzle), shooter) is { } hit)
            Shoot(hit, shooter, ray.Direction);

        muzzleflash.Live()?.Play();
    }

    private Hit? NearestOn(Ray ray, Entity shooter)
    {
        // Taking the first hit that stops a shot relies on the list running from near to far.
        Probe.AllRays(ray, alongRay, Weapon.Reach, targetLayerMask);
        foreach (var hit in alongRay)
        {
            if (StopsShot(hit, shooter))
                return hit;
        }

        return null;
    }

    // The volume of a zone is only air, but a body part may be a trigger too.
    private static bool StopsShot(in Hit hit, Entity shooter) =>
        hit.Object.Tag is not (Tags.IgnoreWeapons or Tags.AI or Tags.BlockingZone or Tags.LootingPoint)
        && (!hit.Collider.IsTrigger || hit.Object.Tag == Tags.BodyPart)
        && !hit.Object.IsWithin(shooter.Object);

    private void Shoot(in Hit hit, Entity shooter, Vector3 direction)
    {
        var struck = new Struck(hit.Object);
        if (struck.IsBodyPart)
        {
            struck.Wound(new DamageContext(struck.Weigh(Weapon.Damage), shooter, Weapon), Transform);
            struck.DrawBlood(hit.Point);
            struck.Push(direction, TARNSettings.FIREARM_ONBODY_RIGIDBODY_FORCE);
        }
        else if (hit.Object.Tag == Tags.Throwable)
        {
            hit.Object.Get<Throwable>()?.SetOff();
        }
        else if (Weapon.defaultHole is { } hole)
        {
            // The small lift along the normal keeps the hole out of the surface's own plane, where
            // it would flicker.
            hole.Create(hit.Point + (hit.Normal * HoleLift), Quaternion.Between(Vector3.Up, hit.Normal), hit.Object);
            struck.Hittable?.Hit(direction, TARNSettings.FIREARM_ONBODY_RIGIDBODY_FORCE, null);
        }
    }
}
