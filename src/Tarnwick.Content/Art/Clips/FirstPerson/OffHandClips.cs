/*
 * Builds the animator states for carrying a shield, casting and throwing in first person.
 * AddShield switches between Free and a carried shield by two flags; AddSpellsAndThrows makes one
 * state for each spell mode and hand, then a grenade throw in two stages. Grasps are written for
 * the left hand and wrapped by Left, and a right-handed cast mirrors them. A cast starts and ends
 * at Low, as does the throw across its two clips.
 */
using static Tarnwick.Content.Art.Clips.FirstPerson.ArmsEvents;

namespace Tarnwick.Content.Art.Clips.FirstPerson;

/// <summary>What one hand does by itself, whatever the weapon: carrying a shield, casting and throwing.</summary>
internal static class OffHandClips
{
    private const string Free = "Free";

    private static readonly Grasp Low = new(-0.34f, -0.6f, 0.5f, 10, 0, 0);

    public static void AddShield(AnimatorLayer layer)
    {
        const string Carried = "Carried";
        layer.State(Free).To(Carried, 0.25f, When.On("isUsingShield"), When.On("isDrawn"));
        // Conditions inside one To must hold together, so leaving when either flag goes off takes
        // two transitions.
        layer.State(Left(new(-0.62f, -0.5f, 0.72f, -4, -24, -8)).Breathing(Carried))
            .To(Free, 0.25f, When.Off("isDrawn"))
            .To(Free, 0.1f, When.Off("isUsingShield"));
        layer.AddGuard(Left(new(-0.2f, -0.48f, 0.7f, -12, 6, -10)), Carried, When.On("isUsingShield"));
    }

    public static void AddSpellsAndThrows(AnimatorLayer layer)
    {
        layer.State(Free);
        foreach (var mode in Enum.GetValues<SpellModes>())
        {
            foreach (var hand in (int[])[0, 1])
            {
                // Each cast state shares the trigger, so CastType and CastHand pick the one to
                // play; CastHand 1 gives the mirrored clip.
                layer.State(Cast(mode, withRightHand: hand == 1))
                    .FromAny(0.12f, When.Trigger("CastSpell"), When.Is("CastType", (int)mode), When.Is("CastHand", hand))
                    .Then(Free, 0.15f);
            }
        }

        // This pose ends the first clip and begins the second, so the throw starts without a jump.
        var held = Left(new Grasp(-0.33f, -0.2f, 0.68f, -20, 10, 45).Open(0.55f));
        layer.State(Hands.Clip("ThrowGrenade_Start", [(0, Left(Low)), (0.35f, held)], new ClipEvent(0.1f, nameof(PCFPSArms.FPSSpawnGrenadeOnHand))))
            .Then("ThrowGrenade", 0.02f, When.Trigger("ThrowGrenade"));
        // The throw event at 0.25 comes just before the arm's foremost key at 0.27; retime them
        // together.
        layer.State(Hands.Clip(
                "ThrowGrenade",
                [
                    (0, held),
                    (0.14f, Left(new Grasp(-0.42f, 0.06f, 0.36f, -65, 0, -40).Open(0.55f))),
                    (0.27f, Left(new Grasp(-0.1f, 0, 0.85f, -15, 10, -70).Open(0.9f))),
                    (0.55f, Left(Low)),
                ],
                Sound(0.14f, "Swing1"),
                new(0.25f, nameof(PCFPSArms.ThrowGrenadeEvent)),
                new(0.5f, nameof(PCFPSArms.ResetGrenadeStateEvent))))
            .Then(Free, 0.15f);
    }

    private static Hands Left(Grasp hand) => new(Left: hand);

    private static AnimationClip Cast(SpellModes mode, bool withRightHand)
    {
        var gathering = new Grasp(-0.28f, -0.22f, 0.68f, -18, 8, 70).Open(0.6f);
        var release = mode == SpellModes.Self ? gathering.Shifted(0.06f, 0.14f, 0) : new Grasp(-0.07f, -0.1f, 0.85f, -50, 8, -60).Open(0.95f);
        // The attack event at 0.6 meets the first release key, and the second holds that pose
        // until 0.75.
        return Hands.Clip(
            $"Cast {mode} {(withRightHand ? "right" : "left")}",
            [Key(0, Low), Key(0.22f, gathering), Key(0.46f, gathering.Shifted(0, 0.02f, -0.07f)), Key(0.6f, release), Key(0.75f, release), Key(1, Low)],
            new(0.1f, nameof(PCFPSArms.PlayCastSpellSound)),
            new(0.1f, nameof(PCFPSArms.CastSpellInit)),
            new(0.6f, nameof(PCFPSArms.CastSpellAttackEvent)),
            new(0.92f, nameof(PCFPSArms.CastSpellResetEvent)));

        // The right hand casts without letting go of its weapon.
        (float, Hands) Key(float seconds, Grasp hand) => (seconds, withRightHand ? Left(hand.Open(0)).Mirrored : Left(hand));
    }
}
