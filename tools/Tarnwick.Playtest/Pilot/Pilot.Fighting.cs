namespace Tarnwick.Playtest;

// Fighting as the player.
public sealed partial class Pilot
{
    private const int FightingFinger = 7;
    private const float ChestHeight = 1.85f;
    private const float HeadAboveChest = 0.5f;
    private const float ShootingRange = 9;

    /// <summary>Long enough to count as a hold on any control.</summary>
    private const float HoldSeconds = 0.45f;

    private Vector2 fightingPoint;

    public PlayerCombat Combat => PlayerCombat.instance ?? throw new RouteFailure("there is no player");

    /// <summary>The middle of a character's trunk.</summary>
    public static Vector3 ChestOf(Entity character) => character is TarnAI { headPos: var head } && head.Exists()
        ? head.Position + (Vector3.Down * HeadAboveChest)
        : character.Transform.Position + (Vector3.Up * ChestHeight);

    /// <summary>Puts a finger on a button of the cluster or lifts it, or does the same with its key. It takes no frame.</summary>
    public void Hold(string button, Shortcut shortcut, bool down)
    {
        if (!PlaysByTouch)
        {
            Input.SetKey(shortcut.Key, down);
            return;
        }

        fightingPoint = down ? PointOf($"Actions/{button}") : fightingPoint;
        Input.SetFinger(FightingFinger, fightingPoint, down);
    }

    /// <summary>Raises the guard, or aims a firearm.</summary>
    public void HoldGuard(bool down) => Hold("Block", Shortcut.Block, down);

    public void DrawWeapon()
    {
        if (!Combat.weaponDrawn)
            Attack();
        WaitUntil("the weapon is drawn", () => Combat.weaponDrawn, 3);
    }

    public void PutWeaponAway()
    {
        WaitUntilReady();
        Hold("Reload", Shortcut.Reload, true);
        WaitUntil("the weapon is put away", () => !Combat.weaponDrawn, 3);
        Hold("Reload", Shortcut.Reload, false);
    }

    /// <summary>One press of the attack control. It returns as the blow or the shot begins.</summary>
    /// <param name="held">For a charged blow, or a bow that is drawn before it is loosed.</param>
    /// <param name="aim">What the view follows meanwhile.</param>
    public void Attack(bool held = false, Func<Vector3>? aim = null) =>
        PressWhenReady("Attack", Shortcut.Attack, held ? HoldSeconds : 0.03f, aim);

    public void CastSpell(Func<Vector3>? aim = null) => PressWhenReady("Cast", Shortcut.Cast, 0.03f, aim);

    /// <param name="seconds">For how long the throwable is held, with its fuse burning.</param>
    public void Throw(float seconds = 0.1f, Func<Vector3>? aim = null) => PressWhenReady("Throw", Shortcut.Throw, seconds, aim);

    public void Reload() => PressWhenReady("Reload", Shortcut.Reload, 0.03f, null);

    /// <summary>Waits out the action that is under way.</summary>
    public void WaitUntilReady(Func<Vector3>? aim = null) =>
        WaitUntil("the player can act", () => Combat.canAttack && !Combat.isAttacking, 5, () => Follow(aim));

    /// <summary>Lets time pass while the view follows a point.</summary>
    public void Watch(Func<Vector3>? aim, float seconds)
    {
        for (var watched = 0f; watched < seconds; watched += GameHost.FixedFrame)
        {
            Follow(aim);
            Frames();
        }
    }

    /// <summary>Closes with an enemy and attacks it, again and again, until it is dead.</summary>
    /// <param name="attack">Is given what to aim at. Unless given, a plain attack with the weapon in hand.</param>
    /// <param name="range">From how far off; unless given, as suits that weapon.</param>
    public void Slay(TarnAI enemy, Action<Func<Vector3>>? attack = null, float? range = null, int mostAttacks = 60)
    {
        Vector3 Aim() => ChestOf(enemy);
        for (var attacks = 0; enemy.isAlive; attacks++)
        {
            Expect($"{enemy.entityID} falls within {mostAttacks} attacks, and first", () => attacks < mostAttacks && Player.isAlive);
            CloseWith(enemy, range ?? RangeOfWeapon());
            (attack ?? AttackWithWeapon)(Aim);
            WaitUntil("the attack is over", () => !Player.isAlive || (Combat.canAttack && !Combat.isAttacking), 5, () => PressOn(enemy, range));
            Halt();
        }
    }

    /// <summary>Comes within a distance of a character, and faces it.</summary>
    public void CloseWith(Entity character, float range)
    {
        if (DistanceTo(character) > range)
            WalkUntil($"the player is near {character.entityID}", () => character.Transform.Position, () => DistanceTo(character) <= range);
        WaitUntil($"the player faces {character.entityID}", () => OffAim(ChestOf(character)).Length() < 3, 5, () => TurnTowards(ChestOf(character)));
    }

    /// <summary>Faces an enemy and steps back from it while it is nearer than a distance, for a view of its whole body.</summary>
    public void KeepOff(Entity enemy, float distance)
    {
        TurnTowards(ChestOf(enemy));
        Thumbs.Steer(DistanceTo(enemy) < distance ? -Vector2.UnitY : Vector2.Zero, run: false);
    }

    private float DistanceTo(Entity character) => TARNTransform.HorizontalDistance(Feet, character.Transform.Position);

    private float RangeOfWeapon() => MathF.Min((Player.equipment.currentWeapon?.Reach ?? 0) * 0.75f, ShootingRange);

    private void PressOn(Entity enemy, float? range)
    {
        TurnTowards(ChestOf(enemy));
        Thumbs.Steer(DistanceTo(enemy) > (range ?? RangeOfWeapon()) ? Vector2.UnitY : Vector2.Zero, run: true);
    }

    /// <summary>Holds the guard up against an enemy until a blow lands on it, which costs stamina.</summary>
    public void Guard(TarnAI enemy, float seconds = 15)
    {
        Vector3 Aim() => ChestOf(enemy);
        WaitUntilReady(Aim);
        HoldGuard(true);
        WaitUntil($"a blow lands on the guard against {enemy.entityID}", () => Combat.isBlocking && Player.playerAttributes.StillToDrain(Vital.Stamina) > 0, seconds, () => Follow(Aim));
        HoldGuard(false);
        Frames(2);
    }

    /// <summary>
    /// Casts the spell in use, which must heal, and sees health come back: ten points, or all that is missing. Only the
    /// rises are counted, as blows may land meanwhile.
    /// </summary>
    public void Heal()
    {
        var (before, most) = (Player.playerAttributes.CurHealth, Player.playerAttributes.MaxHealth);
        Expect("the player is hurt", () => before < most - 1);
        CastSpell();
        var (last, risen, due) = (before, 0f, MathF.Min(10, most - before - 0.01f));
        WaitUntil("the spell heals", () => risen >= due, 6, () =>
        {
            var now = Player.playerAttributes.CurHealth;
            (risen, last) = (risen + MathF.Max(0, now - last), now);
        });
    }

    /// <summary>Casts the spell in use, a healing one, once health is down to a level and while there is mana for it.</summary>
    public void HealWhenLow(float below = 110)
    {
        if (Player.playerAttributes.CurHealth < below && Combat.spellKnowledge.spellInUse is { manaCost: var cost }
            && Player.playerAttributes.CurMana >= cost)
            CastSpell();
    }

    /// <summary>The plain attack with the weapon in hand, drawing it or reloading it first when needed.</summary>
    public void AttackWithWeapon(Func<Vector3> aim)
    {
        DrawWeapon();
        if (Player.equipment.currentWeapon is not { weaponClass: WeaponClass.Firearm } gun)
        {
            Attack(aim: aim);
        }
        else if (Combat.RoundsLoaded > 0)
        {
            Attack(aim: aim);
            Watch(aim, gun.fireRate);
        }
        else
        {
            Reload();
        }
    }

    private void Follow(Func<Vector3>? aim)
    {
        if (aim is not null)
            TurnTowards(aim());
    }

    private void PressWhenReady(string button, Shortcut shortcut, float seconds, Func<Vector3>? aim)
    {
        WaitUntilReady(aim);
        CurrentStep = $"press {button}";
        Hold(button, shortcut, true);
        Watch(aim, seconds);
        Hold(button, shortcut, false);
        Frames(2);
    }
}
