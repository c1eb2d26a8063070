/*
 * Adds fighting and dying to a player who is otherwise complete. Add gives him the combat
 * component with its guard, ties buttons and keys to the combat actions, makes his hit zone a body
 * part with sounds and blood, and hangs the death panel on a child object. It reads the inventory,
 * equipment, camera animation, hands and hit zone from the player, so those must be set before it
 * runs.
 */
using Tarnwick.Content.Art.Sounds;
using Tarnwick.Content.Screens.Hud;
using Tarnwick.Content.Templates.Weapons;

namespace Tarnwick.Content.Templates.Players;

/// <summary>What the player fights and is hurt with, and the controls for it.</summary>
internal static class PlayerCombatRig
{
    /// <summary>Enlarged about the eye, the arms look no different, but reach as far as a body that leans into its blow.</summary>
    private const float ArmsScale = 1.5f;

    public static void Add(PlayerParts parts)
    {
        AddCombat(parts.Player, new CombatHud(parts.Hud));
        AddControls(parts);
        MakeMortal(parts.Player);
        CombatHud.AddDeathPanel(parts.Player.Object.AddChild("Screens"));
    }

    private static void AddCombat(TarnPlayer player, CombatHud hud)
    {
        // The scale sits on the parent, so AimHolder keeps a local scale of one and can be moved
        // without disturbing it. Offsets below the parent grow too: 0.1 there is 0.15 in the view.
        var aimHolder = player.fpHandsContainer.AddChild("Enlarged").AddChild("AimHolder");
        aimHolder.Transform.Parent!.LocalScale = new Vector3(ArmsScale);

        // The shield in the arms stops arrows, but must not sweep things off tables.
        PhysicsRules.SetLayersCollide(TARNLayers.FirstPerson, TARNLayers.Default, false);
        // SpellsKnowledge must already be on the player's object, where PlayerRig puts it. The two
        // audio sources are separate, so blows and spells do not share one.
        player.Object.Add(new PlayerCombat
        {
            inventory = player.inventory,
            equipment = player.equipment,
            spellKnowledge = player.Require<SpellsKnowledge>(),
            defaultWeapon = (WeaponItem)GameContent.Shipped.Library.Get<Item>("Unarmed"),
            cameraAnim = player.cameraAnim,
            defaultCameraAnimator = player.cameraAnim.m_Animator.Controller,
            aimHolderT = aimHolder,
            fpsTransform = aimHolder.Transform,
            playerBlockingArea = AddGuard(player),
            combatAudioSource = aimHolder.Add<AudioSource>(),
            spellsAudioSource = aimHolder.Add<AudioSource>(),
            weaponUI = hud.Weapon,
            throwableUI = hud.Throwable,
            equippedSpellUI = hud.Spell,
        });
    }

    /// <summary>It takes in the front of the body and what lies before it, and leaves the back open.</summary>
    private static SceneObject AddGuard(TarnPlayer player)
    {
        // The player's origin is his middle, not his feet, so the box spans from -1 to 1.6 in
        // height, and from 0 to 0.8 ahead of him.
        var guard = player.Object.AddChild("Guard", new(0, 0.3f, 0.4f));
        guard.Tag = Tags.BlockingZone;
        guard.Add(new BoxCollider { Size = new(1.3f, 2.6f, 0.8f), IsTrigger = true });
        guard.Add(new BlockingZone { isPlayer = true });
        guard.SetActive(false);
        return guard;
    }

    private static void MakeMortal(TarnPlayer player)
    {
        // The player has a single hit zone, so a hit anywhere on it counts as a Chest hit.
        BodyPart.MakeOf(player.hitzoneCollider, BodyPart.BodyParts.Chest);
        player.bloodParticleTemplate = CombatEffects.Blood;
        player.maleDeathSounds = [.. SoundBank.Takes("DyingMale")];
        player.femaleDeathSounds = [.. SoundBank.Takes("DyingFemale")];
        // The first place is null, so the takes begin at index 1.
        player.hitSounds = [null, .. SoundBank.Takes("HitFlesh")];
    }

    private static void AddControls(PlayerParts parts)
    {
        var controls = parts.Player.Object.Add<CombatControls>();
        // The combat map and the screens' maps go into one ActionInput.
        parts.Player.Object.Add(new ActionInput([controls.Map, .. ScreenActions.NewMaps()]));
        // The attack button's object is not kept, whereas CombatControls holds the other four.
        AddButton("Attack", Glyphs.Sword, Shortcut.Attack, controls.attack);
        controls.blockButton = AddButton("Block", Glyphs.Shield, Shortcut.Block, controls.block);
        controls.putAwayButton = AddButton("Reload", Glyphs.Reload, Shortcut.Reload, controls.putAway);
        controls.castButton = AddButton("Cast", Glyphs.Flame, Shortcut.Cast, controls.cast);
        controls.throwButton = AddButton("Throw", Glyphs.Bomb, Shortcut.Throw, controls.throwGrenade);

        // The button on the screen and the shortcut drive the same action, so CombatControls need
        // not know which of them was used.
        SceneObject AddButton(string name, Sprite icon, Shortcut shortcut, InputAction action)
        {
            var button = parts.Hud.ActionButton(name, icon, shortcut);
            button.Held.Bind(action.Drive);
            parts.Adapter.OnHold(shortcut, action.Drive);
            return button.Object;
        }
    }
}
