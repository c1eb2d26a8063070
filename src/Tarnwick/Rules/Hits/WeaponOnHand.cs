/*
 * Runs a melee swing from StartCasting to StopCasting. On each physics step Sweep samples the way
 * from where the marks were to where they are, StrikeAround collects the colliders around each
 * sample, and those not spared are handled as a guard, a body or a thing. Three lists, cleared
 * when a swing starts, keep a target from being struck again while the blade passes through it.
 * Meeting a guard or making too many hits ends the swing.
 */
namespace Tarnwick.Rules.Hits;

/// <summary>A weapon while it is held. During a swing, whatever its hit marks pass through is struck.</summary>
public sealed partial class WeaponOnHand : Component
{
    public const int MAX_COLLISIONS_DETECTABLE = 10;

    public AudioSource? audioSource;
    public Entity? thisEntity;
    public IMeleeAttacker? thisAttacker;
    public LayerMask targetLayerMask = LayerMask.All;
    public WeaponItem? weaponItem;

    /// <summary>Whether a swing is live.</summary>
    public bool casting;

    public int numOfHits;

    /// <summary>Points along the blade.</summary>
    public Transform[] hitMarks = [];

    /// <summary>The radius of the sphere around each mark.</summary>
    public float tickness = 0.1f;

    public readonly Signal OnStartCasting = new();
    public readonly Signal OnStopCasting = new();

    // A mark that has come further than this many samples since the last step was teleported with its wielder.
    private const int MostSamples = 16;

    /// <summary>
    /// Filled anew by each overlap, so no more than ten colliders are seen around a point.
    /// </summary>
    private readonly Collider[] results = new Collider[MAX_COLLISIONS_DETECTABLE];
    /// <summary>
    /// Holds things only; bodies are remembered by entity below, so that one swing counts one part
    /// of each.
    /// </summary>
    private readonly List<IHittable> hitInThisSwing = [];
    private readonly List<IDamageable> damageableHitInThisSwing = [];
    private readonly List<EntityAttributes?> entitiesHitInThisSwing = [];
    private readonly List<Vector3> lastPositions = [];
    private bool charged;
    private int index;

    private WeaponItem Weapon => weaponItem ?? throw new InvalidOperationException($"{this} stands for no weapon.");

    /// <summary>
    /// Throws if there is no weapon item or if index lies outside the chosen list.
    /// </summary>
    private WeaponAttack Attack => (charged ? Weapon.weaponChargedAttacks : Weapon.weaponAttacks)[index];

    private Vector3 Facing => (thisEntity.Live()?.Transform ?? Transform).Forward;

    public void StartCasting(bool charged, int index)
    {
        (this.charged, this.index, numOfHits, casting) = (charged, index, 0, true);
        hitInThisSwing.Clear();
        damageableHitInThisSwing.Clear();
        entitiesHitInThisSwing.Clear();
        // The entries must match hitMarks for the whole swing, since Sweep indexes both with the
        // same i.
        lastPositions.Clear();
        foreach (var mark in hitMarks)
            lastPositions.Add(mark.Position);

        if (Enabled)
            OnStartCasting.Raise();
    }

    public void StopCasting()
    {
        casting = false;
        if (Enabled)
            OnStopCasting.Raise();
    }

    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null && audioSource.Live() is { IsRunning: true } source)
            source.PlayOnce(clip);
    }

    protected override void OnStart()
    {
        thisEntity = thisEntity.Live() ?? Object.GetInParents<Entity>();
        thisAttacker = thisAttacker.Live() ?? Object.GetInParents<IMeleeAttacker>();
    }

    /// <summary>
    /// Raised even when no swing was live, so listeners must bear a stop without a start.
    /// </summary>
    protected override void OnDisable() => OnStopCasting.Raise();

    protected override void OnPhysicsStep()
    {
        if (casting)
            Sweep();
    }

    /// <summary>Samples all the way that the marks have come, so that a long frame never carries the blade past a body.</summary>
    private void Sweep()
    {
        var longest = 0f;
        for (var i = 0; i < hitMarks.Length; i++)
            longest = MathF.Max(longest, lastPositions[i].DistanceTo(hitMarks[i].Position));

        // Samples stand at most one sphere's diameter apart: with a radius of 0.1, a way of 0.5
        // gives 2.5, rounded up to 3. Above 16 samples, here a way of more than 3.2, or with no
        // movement, only the end position is tested.
        var needed = (int)MathF.Ceiling(longest / (2 * tickness));
        var samples = needed is > 0 and <= MostSamples ? needed : 1;
        // Samples are the outer loop and marks the inner, so that strikes come in the order of the
        // swing and a guard met early stops the later ones.
        for (var sample = 1; sample <= samples; sample++)
        {
            for (var i = 0; i < hitMarks.Length && casting; i++)
                StrikeAround(lastPositions[i].LerpTo(hitMarks[i].Position, (float)sample / samples));
        }

        for (var i = 0; i < hitMarks.Length; i++)
            lastPositions[i] = hitMarks[i].Position;
    }

    private void StrikeAround(Vector3 point)
    {
        var found = results.AsSpan(0, Probe.Overlap(point, tickness, results, targetLayerMask));
        for (var i = 0; i < found.Length && casting; i++)
        {
            var struck = new Struck(found[i].Object);
            if (IsSpared(struck))
                continue;

            if (struck.Object.Tag == Tags.BlockingZone)
                MeetGuard(struck);
            else if (!struck.IsBodyPart)
                StrikeThing(struck, point);
            else if (!IsGuarded(struck.Damageable, found))
                StrikeBody(struck, point);
        }
    }

    /// <summary>
    /// The strike methods rely on the first test here when they use Hittable without a check.
    /// </summary>
    private bool IsSpared(in Struck struck) =>
        struck.Hittable is not { } hittable
        || struck.Object.Tag is Tags.IgnoreWeapons or Tags.AI or Tags.Terrain
        || struck.BelongsTo(thisEntity.Live())
        || hitInThisSwing.Contains(hittable)
        || (Transform.Parent.Live() is { } hand && TARNTransform.IsChildOfRecursive(hand, struck.Object.Transform));

    /// <summary>
    /// Looks through the whole overlap, because a body part may come before its guard in the
    /// results. A guarded part is only skipped, not remembered as hit.
    /// </summary>
    private static bool IsGuarded(IDamageable? victim, ReadOnlySpan<Collider> found)
    {
        foreach (var collider in found)
        {
            if (collider.Object.Tag == Tags.BlockingZone && collider.Object.GetInParents<IDamageable>() == victim)
                return victim is not null;
        }

        return false;
    }

    private void MeetGuard(in Struck guard)
    {
        var blocked = new DamageContext(Attack.BaseDamage, thisEntity, Weapon, wasBlocked: true);
        guard.Hittable!.Hit(Facing, TARNSettings.MELEE_ONBODY_RIGIDBODY_FORCE, blocked);
        // The swing ends before the attacker is told, so his handler comes after the stop signal.
        StopCasting();
        if (thisAttacker.Exists())
            thisAttacker.OnAttackIsBlocked();
        else
            Log.Info("ATTACKER NULL!!!");
    }

    private void StrikeBody(in Struck part, Vector3 point)
    {
        var body = part.Object.Get<BodyPart>()?.entity;
        if (entitiesHitInThisSwing.Contains(body))
            return;

        // Null is stored too, so parts without an entity count together as one body.
        entitiesHitInThisSwing.Add(body);
        if (IsFirstHitOn(part.Damageable))
        {
            part.Wound(new DamageContext(part.Weigh(Attack.BaseDamage), thisEntity, Weapon), Transform);
            part.DrawBlood(point);
        }

        part.Push(Facing, TARNSettings.MELEE_ONBODY_RIGIDBODY_FORCE);
        CountHit();
    }

    private void StrikeThing(in Struck thing, Vector3 point)
    {
        hitInThisSwing.Add(thing.Hittable!);
        if (IsFirstHitOn(thing.Damageable))
            thing.Batter(new DamageContext(Attack.BaseDamage, thisEntity, Weapon), point);

        thing.Push(Facing, TARNSettings.MELEE_GENERAL_RIGIDBODY_FORCE);
        CountHit();
    }

    /// <summary>
    /// Asking also records the victim, so ask once per hit. A null victim gives false, and the
    /// target is then pushed but not hurt.
    /// </summary>
    private bool IsFirstHitOn(IDamageable? victim)
    {
        if (victim is null || damageableHitInThisSwing.Contains(victim))
            return false;

        damageableHitInThisSwing.Add(victim);
        return true;
    }

    // The hit that goes over the number still lands.
    private void CountHit()
    {
        // With a limit of 2, the third hit stops the swing; with 0, the first does.
        if (++numOfHits > Attack.howManyHitsCanSustain)
            StopCasting();
    }
}
