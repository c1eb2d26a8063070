/*
 * Builds the firearm states of the lowest layer, and the offset that aiming applies to the arms.
 * An instance holds only whether the gun is long, and lives just long enough to build the clips.
 * Level is the root of the gun's stances: Tipped, Holding, AtBreech, Kick and AimOffset all derive
 * from it, so changing it moves them together. AddTo calls AddCarrying first, then adds the shots
 * and one of two kinds of reload, chosen by the weapon's reload type.
 */
using static Tarnwick.Content.Art.Clips.FirstPerson.ArmsControllers;
using static Tarnwick.Content.Art.Clips.FirstPerson.ArmsEvents;

namespace Tarnwick.Content.Art.Clips.FirstPerson;

/// <summary>Pistols and long guns. They are held level, so that aiming has only to slide the arms before the eye.</summary>
internal sealed class FirearmClips
{
    /// <summary>
    /// How far below the eye the fist ends up when aiming. A pistol's fist at (0.26, -0.32) is
    /// moved by (-0.26, 0.085), which leaves it at (0, -0.235).
    /// </summary>
    private const float SightLine = 0.235f;

    private static readonly Grasp AtPouch = new(-0.3f, -0.7f, 0.4f, 30);

    private readonly bool isLong;

    private FirearmClips(WeaponItem weapon) => isLong = weapon.weaponType == WeaponType.FIREARM_TwoHanded_1;

    private Grasp Level => isLong ? new(0.24f, -0.35f, 0.58f) : new(0.26f, -0.32f, 0.72f);

    private Grasp Tipped => Level.Shifted(-0.05f, 0.07f, 0.04f, -20, -32, -22);

    /// <summary>How far the arms are moved to bring the sights before the eye.</summary>
    public static Vector3 AimOffset(WeaponItem weapon) =>
        new Vector3(-new FirearmClips(weapon).Level.Fist.XY, 0) + new Vector3(0, -SightLine, -0.05f);

    public static void AddTo(AnimatorLayer layer, WeaponItem weapon)
    {
        var clips = new FirearmClips(weapon);
        layer.AddCarrying(clips.Holding(clips.Level), "LoadRound", "Cloth");
        foreach (var (state, force) in (ReadOnlySpan<(string, float)>)[("Hipfire_1", 1), ("Aimfire_1", 0.5f)])
        {
            // A long gun kicks at 0.4 of a pistol's force, so 0.4 from the hip and 0.2 when aimed.
            layer.State(clips.Kick(state, force * (clips.isLong ? 0.4f : 1))).Then(Idle, 0.05f);
            // The negative force turns the kick round into a slight dip forward, 0.0088 instead of
            // a push back.
            layer.State(clips.Kick($"{state}_Empty", -0.08f)).Then(Idle, 0.05f);
        }

        if (weapon.reloadType == ReloadType.Single)
            clips.AddReloadByRounds(layer);
        else
            clips.AddWholeReload(layer);
    }

    /// <summary>
    /// A pistol is held in one hand, while the left waits low at the pouch, where reloading also
    /// sends it.
    /// </summary>
    private Hands Holding(Grasp gun) => new(gun, isLong ? gun.Beside(-0.02f, 0.03f, 0.46f, -10, 25, 55).Open(0.3f) : AtPouch);

    /// <summary>
    /// The left hand at the loading point, or that much further out to the side, for approaching it
    /// before pushing in.
    /// </summary>
    private Hands AtBreech(float away) => new(Tipped, Tipped.Beside(-0.09f - away, isLong ? 0 : 0.13f, isLong ? 0.25f : 0.1f, -15, 65));

    private AnimationClip Kick(string name, float force) => Hands.Clip(
        name, [(0, Holding(Level)), (0.05f, Holding(Level.Shifted(0, 0.03f * force, -0.11f * force, -20 * force))), (0.34f, Holding(Level))]);

    private void AddWholeReload(AnimatorLayer layer)
    {
        // The left hand touches the gun at 0.3, fetches from the pouch, comes in from 0.08 aside
        // and is home at 1.2, when the reload event fires.
        var reload = Hands.Clip(
            "Reload",
            [
                (0, Holding(Level)),
                (0.3f, AtBreech(0)),
                (0.7f, new(Tipped, AtPouch)),
                (1.05f, AtBreech(0.08f)),
                (1.2f, AtBreech(0)),
                (1.7f, Holding(Level)),
            ],
            Sound(0.3f, "Reload"),
            new(1.2f, nameof(PCFPSArms.FirearmReloadEvent)),
            Ready(1.6f));
        layer.State(reload).Then(Idle, 0.05f);
        layer.State(reload.Renamed("Reload_Empty", reload.Events)).Then(Idle, 0.05f);
    }

    private void AddReloadByRounds(AnimatorLayer layer)
    {
        var open = new Hands(Tipped, AtPouch);
        layer.State(Hands.Clip("Reload_Start", [(0, Holding(Level)), (0.25f, open)]));
        // It starts and ends in the open stance, where Reload_Start stops and Reload_End begins,
        // so it can be repeated for each round without a jump.
        layer.State(Hands.Clip(
            "Reload_PutOneBullet",
            [(0, open), (0.2f, AtBreech(0.06f)), (0.3f, AtBreech(0)), (0.52f, open)],
            Sound(0.22f, "LoadRound"),
            new(0.3f, nameof(PCFPSArms.PutOneBulletAnim))));
        layer.State(Hands.Clip("Reload_End", [(0, open), (0.28f, Holding(Level))], Ready(0.24f))).Then(Idle, 0.05f);
    }
}
