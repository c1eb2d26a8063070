using Tarnwick.Content;

namespace Tarnwick.Playtest.Routes;

/// <summary>
/// Takes one weapon after another to the bandits' camp, each time from a save that carries it: bare fists, each spell
/// that wounds, a sword and a shield, a bow, both firearms and grenades; and a crossbow into the mine. The dead lie where
/// they fell through a reload. Then the player watches the watch fight the bandits from afar, and at last stands still
/// before the swordsman until he dies, and loads.
/// </summary>
public sealed class FightRoute() : Route("fight", "Fights the bandits of the camp with each weapon, dies and loads.")
{
    private const string Swordsman = "ComeAndKillQuestBandit1";
    private const string Archer = "ComeAndKillQuestBandit2";
    private const string Gunman = "CampGunman";
    private const string Crossbowman = "MineCrossbowman";
    private const string Caster = "MineCaster";

    /// <summary>From how far off the swordsman is seen to wind up, whole.</summary>
    private const float WindUpView = 2.1f;

    /// <summary>How far into his wind-up he is shown, with the blade drawn back.</summary>
    private const float WindUpShown = 0.22f;

    /// <summary>How near the player comes to the watch's fight, out of the bandits' way.</summary>
    private const float FrayInSight = 16;

    /// <summary>Long enough for a ragdoll to come to rest.</summary>
    private const float CorpseSettling = 4;

    /// <summary>How far a reloaded body may have slumped from where it lay.</summary>
    private const float CorpseDrift = 0.3f;

    /// <summary>Enough for a fight by spells alone.</summary>
    private const float MagesMana = 400;

    /// <summary>How much further back from the camp a bowman starts, to loose a few arrows before the blades reach him.</summary>
    private const float BowmansStandOff = 14;

    private static readonly Vector3 CampApproach = new(100, 0, -48);

    /// <summary>South-west of the camp, out of the bandits' sight, looking over the way that the watch comes up.</summary>
    private static readonly Vector3 Lookout = new(88, 0, -86);

    /// <summary>Below the crossbowman's perch in the cavern beyond the chasm.</summary>
    private static readonly Vector3 CavernFloor = new(398, -35.04f, 72);

    protected override void Play(Pilot pilot)
    {
        pilot.KeepWatch();
        Fists(pilot);
        DamagingSpells(pilot);
        SwordAndShield(pilot);
        Bow(pilot);
        Pistol(pilot);
        Repeater(pilot);
        Crossbow(pilot);
        Grenade(pilot);
        WatchAgainstBandits(pilot);
        DeathAndLoad(pilot);
    }

    private static void AtCamp(Pilot pilot, Action<SaveFile> loadout) => StartAt(pilot, "Valley", CampApproach, 90, loadout);

    /// <summary>Goes back to the menu, when in the world, and plays a new save with the loadout there.</summary>
    private static void StartAt(Pilot pilot, string place, Vector3 feet, float yaw, Action<SaveFile> loadout)
    {
        if (TarnPlayer.instance is { isAlive: true })
            pilot.QuitToMenu();
        else if (TarnPlayer.instance is not null)
            pilot.Tap("combat.quit");
        pilot.StartAt(place, feet, yaw, loadout);
    }

    /// <summary>Blows of the chain, a charged blow, the guard and a healing spell, against the swordsman and the archer.</summary>
    private static void SwordAndShield(Pilot pilot)
    {
        AtCamp(pilot, save => save.Carrying("Sword", equipped: true).Carrying("WoodenShield", equipped: true).Casting("S_LesserHealing001")
            .OnQuest("ComeAndKill", 10));
        PrisonRoute.ReadLesson(pilot, "fight-lesson", pilot.PlaysByTouch ? "the shield button" : "right mouse button");
        var swordsman = NpcNamed(Swordsman);
        pilot.DrawWeapon();
        pilot.CloseWith(swordsman, 3);
        pilot.WaitUntil("the swordsman winds up", () => swordsman.isAttacking, 10, () => pilot.KeepOff(swordsman, WindUpView));
        pilot.Watch(() => Pilot.ChestOf(swordsman), WindUpShown);
        pilot.Shot("fight-swordsman-winds-up");
        pilot.Halt();
        pilot.Guard(swordsman);
        pilot.WaitUntil("the swordsman lands a blow", () => pilot.Witness.HurtBy.Contains(Swordsman), 15, () => pilot.TurnTowards(Pilot.ChestOf(swordsman)));
        pilot.Shot("fight-swordsman-hits");
        pilot.Expect("the battle music plays", () => MusicPlayer.Instance?.GetMusic?.Name == "MusicBattle");

        var combo = swordsman.attributes.CurHealth;
        pilot.Attack(aim: () => Pilot.ChestOf(swordsman));
        pilot.Attack(aim: () => Pilot.ChestOf(swordsman));
        pilot.Shot("fight-sword-combo");
        pilot.WaitUntilReady();
        pilot.Expect("a chain of blows has hurt the swordsman", () => swordsman.attributes.CurHealth < combo);
        pilot.Slay(swordsman, aim =>
        {
            pilot.HealWhenLow();
            pilot.Attack(held: true, aim: aim);
        });
        pilot.Heal();
        pilot.Shot("fight-swordsman-falls");

        var archer = NpcNamed(Archer);
        pilot.Slay(archer, aim =>
        {
            pilot.HealWhenLow();
            pilot.Attack(aim: aim);
        });
        pilot.Expect("the archer hurt the player", () => pilot.Witness.HurtBy.Contains(Archer));
        pilot.WaitUntil("the bounty is earned", () => TARNFunctions.GetStage("ComeAndKill") == 20, 3);
    }

    private static void Bow(Pilot pilot)
    {
        StartAt(pilot, "Valley", CampApproach - (Vector3.UnitX * BowmansStandOff), 90, save => save.Armoured().Carrying("Bow", equipped: true).Carrying("Arrow", 40, equipped: true).Casting("S_LesserHealing001"));
        var swordsman = NpcNamed(Swordsman);
        pilot.DrawWeapon();
        var firstArrow = true;
        pilot.Slay(swordsman, aim =>
        {
            pilot.HealWhenLow(below: 150);
            pilot.Attack(held: true, aim: aim);

            // The first arrow flies at him across the camp; later ones are loosed at arm's length.
            if (firstArrow)
                pilot.Shot("fight-bow");
            firstArrow = false;
        }, range: 24);
    }

    /// <summary>Shoots the gunman until he runs for the crates, then finishes him there.</summary>
    private static void Pistol(Pilot pilot)
    {
        AtCamp(pilot, save => save.Armoured().Carrying("Pistol", equipped: true).Carrying("Cartridge", 30).Casting("S_LesserHealing001"));
        var gunman = NpcNamed(Gunman);
        pilot.Slay(gunman, aim =>
        {
            pilot.HealWhenLow();
            pilot.AttackWithWeapon(aim);
            if (gunman.CurrentHealth < gunman.healthBeforeGoingToCover && !pilot.Witness.TookCover.Contains(Gunman))
            {
                pilot.WaitUntil("the gunman takes cover", () => gunman.isInCover, 10, () => pilot.TurnTowards(aim()));
                pilot.Shot("fight-gunman-in-cover");
            }
        }, range: 14);
        pilot.Expect("the gunman took cover", () => pilot.Witness.TookCover.Contains(Gunman));
        pilot.Expect("the gunman hurt the player", () => pilot.Witness.HurtBy.Contains(Gunman));
        pilot.Expect("the pistol was reloaded", () => pilot.Witness.Reloads > 0);
    }

    private static void Repeater(Pilot pilot)
    {
        AtCamp(pilot, save => save.Armoured().Carrying("Repeater", equipped: true).Carrying("Cartridge", 60).Casting("S_LesserHealing001"));
        var swordsman = NpcNamed(Swordsman);
        pilot.Slay(swordsman, aim =>
        {
            pilot.HealWhenLow();
            pilot.AttackWithWeapon(aim);
        }, range: 10);
        pilot.Expect("the repeater was reloaded", () => pilot.Witness.Reloads > 0);
    }

    /// <summary>Shoots it out with the crossbowman and the caster in the mine, in the mine.</summary>
    private static void Crossbow(Pilot pilot)
    {
        StartAt(pilot, "Mine", CavernFloor, 0, CrossbowLoadout);
        var crossbowman = NpcNamed(Crossbowman);
        pilot.DrawWeapon();
        pilot.Attack();
        pilot.WaitUntil("the crossbowman's bolt strikes", () => pilot.Witness.HurtBy.Contains(Crossbowman), 20, () =>
        {
            pilot.TurnTowards(Pilot.ChestOf(crossbowman));
            pilot.HealWhenLow();
        });
        Action<Func<Vector3>> shoot = aim =>
        {
            pilot.HealWhenLow();
            pilot.Attack(aim: aim);
            pilot.Shot("fight-crossbow");
        };
        pilot.Slay(crossbowman, shoot, range: 14);
        pilot.Slay(NpcNamed(Caster), shoot, range: 12);

    }

    private static void CrossbowLoadout(SaveFile save) =>
        save.Armoured().Carrying("Crossbow", equipped: true).Carrying("Bolt", 30, equipped: true).Casting("S_LesserHealing001");

    /// <summary>Punches, plain and charged, against the archer, who is the least hardy of the camp.</summary>
    private static void Fists(Pilot pilot)
    {
        AtCamp(pilot, save => save.Armoured().Casting("S_LesserHealing001"));
        pilot.DrawWeapon();
        pilot.Expect("the fists are raised", () => pilot.Player.equipment.currentWeapon?.weaponType == WeaponType.Unarmed);
        var archer = NpcNamed(Archer);
        pilot.Slay(archer, aim =>
        {
            pilot.HealWhenLow();
            pilot.Attack(held: pilot.Player.playerAttributes.CurStamina > 40, aim: aim);
            pilot.Shot("fight-fists");
        });
    }

    /// <summary>Each spell that wounds, from a save that knows only that one, kills the archer.</summary>
    private static void DamagingSpells(Pilot pilot)
    {
        foreach (var spell in GameContent.Shipped.Library.All<Spell>().Where(spell => spell.tag is SpellTag.DamageProjectile or SpellTag.DamageTouch))
        {
            AtCamp(pilot, save => save.Armoured().WithMana(MagesMana).Casting(spell.spellID));
            pilot.Slay(NpcNamed(Archer), aim =>
            {
                pilot.CastSpell(aim);
                pilot.Shot($"fight-{spell.spellID}");
            }, range: spell.mode == SpellModes.Touch ? 2 : 12);
        }
    }

    private static void Grenade(Pilot pilot)
    {
        AtCamp(pilot, save => save.Armoured().Carrying("Sword", equipped: true).Carrying("Grenade", 6, equipped: true));
        var gunman = NpcNamed(Gunman);
        pilot.DrawWeapon();
        pilot.Slay(NpcNamed(Swordsman), aim => pilot.Attack(held: true, aim: aim));
        pilot.Slay(gunman, _ =>
        {
            pilot.Throw(1.4f, () => gunman.Transform.Position);
            pilot.Shot("fight-grenade");
        }, range: 12, mostAttacks: 6);
        pilot.Expect("the thrower lives", () => pilot.Player.isAlive);
        CorpsesStayPut(pilot, Swordsman, Gunman);
    }

    /// <summary>Lets the dead settle, saves and loads, and finds each of them lying where and as they fell.</summary>
    private static void CorpsesStayPut(Pilot pilot, params string[] dead)
    {
        pilot.Wait(CorpseSettling);
        var fallen = dead.ToDictionary(id => id, id => NpcNamed(id).bodyData.hips.Position);
        pilot.SaveAndReload();
        foreach (var (id, hips) in fallen)
        {
            var corpse = NpcNamed(id);
            pilot.Expect($"{id} is still dead", () => !corpse.isAlive);
            pilot.Expect($"{id} lies where he fell", () => corpse.bodyData.hips.Position.DistanceTo(hips) < CorpseDrift);
        }
    }

    /// <summary>Stands aside while the watch walks up to the camp, and sees both sides fight until someone falls.</summary>
    private static void WatchAgainstBandits(Pilot pilot)
    {
        StartAt(pilot, "Valley", Lookout, 40, _ => { });
        TarnAI[] watch = [NpcNamed("Hale"), NpcNamed("Tamsin")];
        TarnAI[] bandits = [NpcNamed(Swordsman), NpcNamed(Archer), NpcNamed(Gunman)];
        static bool Hurt(TarnAI npc) => npc.attributes.CurHealth < npc.attributes.MaxHealth;
        Vector3 Fray() => watch.Where(guard => guard.isAlive).Select(guard => Pilot.ChestOf(guard)).DefaultIfEmpty(CampApproach).First();

        pilot.WaitUntil("the watch and the bandits come to blows", () => watch.Any(Hurt) && bandits.Any(Hurt), 200,
            () => pilot.TurnTowards(Fray()));
        pilot.WalkUntil("the fight is near", Fray, () => TARNTransform.HorizontalDistance(pilot.Feet, Fray()) < FrayInSight);
        pilot.Halt();
        pilot.Watch(Fray, 0.3f);
        pilot.Shot("fight-watch-against-bandits");
        pilot.WaitUntil("someone falls", () => watch.Concat(bandits).Any(npc => !npc.isAlive), 120, () => pilot.TurnTowards(Fray()));
        pilot.Expect("the player kept out of it, unharmed", () => !pilot.Combat.weaponDrawn
            && pilot.Player.playerAttributes.CurHealth >= pilot.Player.playerAttributes.MaxHealth);
    }

    /// <summary>Stands still before the swordsman until he kills, then loads from the death panel: a spoilt save is refused, a sound one plays.</summary>
    private static void DeathAndLoad(Pilot pilot)
    {
        AtCamp(pilot, _ => { });
        var swordsman = NpcNamed(Swordsman);
        pilot.CloseWith(swordsman, 2.5f);
        pilot.WaitUntil("the player dies", () => !pilot.Player.isAlive, 90, () => pilot.TurnTowards(Pilot.ChestOf(swordsman)));
        pilot.WaitUntil("the death panel shows", () => pilot.Sees("combat.load"), 5);
        pilot.Shot("fight-death-panel");

        var saved = File.ReadAllText(SaveSystemManager.SavePath);
        const string damaged = "{ \"PlayerData\": ";
        File.WriteAllText(SaveSystemManager.SavePath, damaged);
        pilot.Tap("combat.load");
        pilot.Expect("a save that cannot be read is said so, over the panel", () => pilot.Sees("AlertLine") && pilot.Sees("combat.load"));
        pilot.Expect("the file is untouched", () => File.ReadAllText(SaveSystemManager.SavePath) == damaged);
        pilot.Shot("fight-death-unreadable-save");

        File.WriteAllText(SaveSystemManager.SavePath, saved);
        pilot.Tap("combat.load");
        pilot.WaitForControl();
        pilot.Expect("the game goes on", () => Time.Scale > 0 && pilot.Player.isAlive);
    }
}
