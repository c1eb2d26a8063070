namespace Tarnwick.Playtest.Routes;

/// <summary>Walks into the bandits' camp with a sword and a shield, and fights its swordsman to the death.</summary>
public sealed class FightRoute() : Route("fight", "Fights the camp's swordsman with a sword and a shield, blow for blow.")
{
    protected override void Play(Pilot pilot)
    {
        pilot.StartAt("Valley", new(100, 0, -48), yaw: 90, save => save.Carrying("Sword", equipped: true).Carrying("WoodenShield", equipped: true));
        var swordsman = Stage.FindAll<TarnAI>().Single(npc => npc.entityID == "ComeAndKillQuestBandit1");
        pilot.DrawWeapon();
        pilot.CloseWith(swordsman, 3);
        pilot.WaitUntil("the swordsman swings", () => swordsman.isAttacking && swordsman.currentWeaponOnHand.Live() is { casting: true }, 10);
        pilot.Shot("fight-swordsman-swings");
        pilot.Slay(swordsman);
        pilot.Expect("the swordsman struck back", () => pilot.Player.playerAttributes.CurHealth < pilot.Player.playerAttributes.MaxHealth);
        pilot.Shot("fight-swordsman-falls");
    }
}
