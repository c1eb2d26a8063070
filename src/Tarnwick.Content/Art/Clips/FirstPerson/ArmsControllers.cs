using static Tarnwick.Content.Art.Clips.FirstPerson.ArmsEvents;

namespace Tarnwick.Content.Art.Clips.FirstPerson;

/// <summary>
/// The first-person controller of a weapon. The lowest layer works the weapon, the next a shield, and the top one lends a
/// hand to spells and throwables.
/// </summary>
internal static class ArmsControllers
{
    public const string Idle = "Idle";
    public const string Guard = "Guard";

    private const string Empty = "Empty";

    public static AnimatorController For(WeaponItem weapon) => new($"{weapon.ItemID} arms", controller =>
    {
        var layer = controller.Layer();
        if (weapon.weaponClass == WeaponClass.Firearm)
            FirearmClips.AddTo(layer, weapon);
        else if (weapon.weaponType == WeaponType.Bow)
            BowClips.AddBow(layer);
        else if (weapon.weaponType == WeaponType.Crossbow)
            BowClips.AddCrossbow(layer);
        else
            MeleeClips.AddTo(layer, weapon);

        OffHandClips.AddShield(controller.Layer());
        OffHandClips.AddSpellsAndThrows(controller.Layer());
    });

    extension(AnimatorLayer layer)
    {
        /// <summary>Drawing, holding and putting away, which every weapon's layer begins with.</summary>
        public void AddCarrying(Hands ready, string drawSound, string sheatheSound)
        {
            layer.State(ready.Lowered.Breathing(Empty)).To("Draw", 0, When.Trigger("Draw"));
            layer.State(Hands.Clip(
                "Draw",
                [(0, ready.Lowered), (0.28f, ready.Shifted(new(0, 0.03f, 0))), (0.42f, ready)],
                new(0.01f, nameof(PCFPSArms.OnDrawWeaponEvent)),
                Sound(0.05f, drawSound),
                new(0.32f, nameof(PCFPSArms.OnWeaponIsDrawn)))).Then(Idle);
            layer.State(ready.Breathing(Idle));
            layer.State(Hands.Clip(
                    "Undraw",
                    [(0, ready), (0.4f, ready.Lowered)],
                    Sound(0.02f, sheatheSound),
                    new(0.39f, nameof(PCFPSArms.OnUndrawWeaponEvent))))
                .FromAny(0.08f, When.Trigger("Undraw"))
                .To("Draw", 0.15f, When.Trigger("Draw"))
                .Then(Empty);
        }

        /// <summary>Raising a guard, catching blows on it, and lowering it to the state <paramref name="rest"/>.</summary>
        public void AddGuard(Hands raised, string rest, When applies)
        {
            var lowers = When.Off("isBlocking");
            layer[rest].To(Guard, 0.12f, When.On("isBlocking"), applies);
            layer.State(Hands.Clip(Guard, [(0, raised), (0.2f, raised)], new ClipEvent(0.01f, nameof(PCFPSArms.SetIsBlockingEvent))))
                .To(rest, 0.16f, lowers)
                .To("Struck", 0.03f, When.Trigger("hasBlockedAttack"));
            layer.State(Hands.Clip("Struck", [(0, raised), (0.07f, raised.Shifted(new(0, -0.05f, -0.12f))), (0.32f, raised)]))
                .To(rest, 0.16f, lowers)
                .Then(Guard, 0.05f);
        }
    }
}
