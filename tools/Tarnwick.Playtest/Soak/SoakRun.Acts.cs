/*
 * Gives a soak its next thing to do in the world: a weighted draw picks an act, which is then
 * played out through the pilot. PlayFor runs it through Attempt, which counts it or, on a
 * RouteFailure while the log holds no error, gives it up; Settle then works whatever screen, load
 * or death the act led to. So an act that finds nothing to work on throws RouteFailure. The draws
 * come from one seeded random, so adding or reordering one changes what a seed plays afterwards.
 */
using Tarnwick.Playtest.Routes;

namespace Tarnwick.Playtest.Soak;

// The acts in the world, one of which is picked at random each time, by weight.
public sealed partial class SoakRun
{
    private const float SightReach = 30;
    private const float FarReach = 150;
    private const float ShortPatience = 25;
    private const float LongPatience = 90;

    /// <summary>
    /// The weights are relative shares, not percentages: they add up to 109, so "walk" comes up 20
    /// times in 109. A new act needs only a row here.
    /// </summary>
    private (string Kind, Action Act) PickAct()
    {
        (int Weight, string Kind, Action Act)[] acts =
        [
            (20, "walk", () => WalkAbout(6, SightReach, ShortPatience)),
            (6, "walk far", () => WalkAbout(60, FarReach, LongPatience)),
            (8, "walk to someone", WalkToSomeone),
            (14, "fight", Fight),
            (20, "use something", UseSomething),
            (8, "drag belongings", DragBelongings),
            (3, "ride", Ride),
            (5, "jump", pilot.Jump),
            (2, "crouch", Crouch),
            (4, "stand and look", StandAndLook),
            (6, "travel", Travel),
            (5, "press keys", PressKeys),
            (4, "save and reload", SaveAndReload),
            (4, "load a story save", LoadAStorySave),
        ];

        var roll = random.Next(acts.Sum(act => act.Weight));
        foreach (var (weight, kind, act) in acts)
        {
            // Each weight is taken off until the roll goes below zero. A roll of 30 goes to 10,
            // then 4, then -4, and so picks "walk to someone"; a roll of exactly 20 reaches 0 at
            // "walk" and falls to "walk far".
            if ((roll -= weight) < 0)
                return (kind, act);
        }

        // The roll is less than the sum of the weights, so the last subtraction at the latest has
        // made it negative.
        throw new System.Diagnostics.UnreachableException();
    }

    private Vector3 AnyWay(float length) => Quaternion.FromYaw(random.NextSingle() * 360) * (Vector3.UnitX * length);

    /// <summary>
    /// The list is empty when nothing is in reach. Callers must check that before Pick, whose
    /// indexing of an empty list would throw something other than RouteFailure and end the soak.
    /// </summary>
    private List<T> Near<T>(float reach)
        where T : Component => [.. Stage.FindAll<T>().Where(thing => thing.Transform.Position.DistanceTo(pilot.Feet) < reach)];

    private void WalkAbout(float least, float most, float patience)
    {
        // A draw of 0.5 between 6 and 30 gives a walk of 18.
        var way = AnyWay(least + (random.NextSingle() * (most - least)));
        if (!NavMesh.TryFindNearest(pilot.Feet + way, most, out var goal))
            throw new RouteFailure("there is no ground to walk to");
        // Only the flat distance counts, so a difference in height between the feet and the goal
        // cannot keep the walk from ending.
        pilot.WalkUntil($"the player is at {goal}", () => goal, () => (goal - pilot.Feet).Flat.Length() < 1, patience);
    }

    private void WalkToSomeone()
    {
        var someone = Pick(Near<TarnAI>(SightReach * 2) is { Count: > 0 } people ? people : throw new RouteFailure("nobody is about"));
        // The position is read anew through the lambda, since the person may walk on meanwhile.
        pilot.WalkUntil($"the player is at {someone.entityID}", () => someone.Transform.Position,
            () => (someone.Transform.Position - pilot.Feet).Flat.Length() < 2, ShortPatience);
    }

    /// <summary>Strikes at whoever is nearest a few times, friend or foe, and so is often killed.</summary>
    private void Fight()
    {
        var enemy = Near<TarnAI>(SightReach * 2).Where(npc => npc.isAlive).MinBy(npc => npc.Transform.Position.DistanceTo(pilot.Feet))
            ?? throw new RouteFailure("nobody is about to fight");
        // Three quarters of the weapon's reach, kept between 1.2 and 9: a reach of 2 gives 1.5, a
        // reach of 20 gives 9, and no weapon gives 1.2.
        var range = MathF.Max(1.2f, MathF.Min((pilot.Player.equipment.currentWeapon?.Reach ?? 0) * 0.75f, 9));
        // Three to fourteen blows, since the upper bound of Next is exclusive; the death of either
        // side ends them early.
        for (var blows = random.Next(3, 15); blows > 0 && enemy.isAlive && pilot.Player.isAlive; blows--)
        {
            // Walked before each blow, because the enemy may have moved off since the last.
            pilot.WalkUntil($"the player is near {enemy.entityID}", () => enemy.Transform.Position,
                () => TARNTransform.HorizontalDistance(pilot.Feet, enemy.Transform.Position) <= range, ShortPatience);
            pilot.CloseWith(enemy, range);
            pilot.AttackWithWeapon(() => Pilot.ChestOf(enemy));
            // The player's death also ends the wait; otherwise dying in mid-attack could run out
            // the patience and have the fight given up.
            pilot.WaitUntil("the attack is over", () => !pilot.Player.isAlive || (pilot.Combat.canAttack && !pilot.Combat.isAttacking), 5);
            pilot.Halt();
        }

        // Half the time the weapon stays out, so that later acts are also tried with it drawn.
        if (pilot.Player.isAlive && random.Next(2) == 0)
            pilot.PutWeaponAway();
    }

    /// <summary>Uses a thing nearby: talks to someone, opens a door or a chest, picks something up or a pocket.</summary>
    private void UseSomething()
    {
        // Mounts are left to Ride, which also gets the player off again.
        var usable = Stage.FindAll<Component>().OfType<IUsable>()
            .Where(thing => thing is not PlayerInteractor and not MountAI && thing.GetPoint.DistanceTo(pilot.Feet) < SightReach).ToList();
        var thing = Pick(usable.Count > 0 ? usable : throw new RouteFailure("there is nothing to use"));
        if (thing is PickpocketPoint)
            pilot.Crouch();
        try
        {
            ComeWithinReach(thing);
            pilot.Use(thing);
            if (thing is Door { teleports: true })
                pilot.WaitForControl();
        }
        finally
        {
            // Done even when the approach or the use failed, so the player is not left crouching.
            // Settle comes first, to clear any screen that the pocket opened before he stands up.
            if (thing is PickpocketPoint)
            {
                Settle();
                pilot.StandUp();
            }
        }

        // Counted besides the "use something" that Attempt records, and only when the use went
        // through. The teleporting door must stand before the plain one, which would match it too.
        tally.Done(thing switch
        {
            Door { teleports: true } => "go through a door",
            Door => "open a door",
            AITalkative => "talk to someone",
            LootingPoint => "open a container",
            ItemInWorld => "pick something up",
            PickpocketPoint => "pick a pocket",
            _ => $"use a {thing.GetType().Name}",
        });
    }

    /// <summary>Makes for a door to another place, nearby or across the cells that are loaded, and goes through it.</summary>
    private void Travel()
    {
        var doors = Stage.FindAll<Door>().Where(door => door.teleports && door.GetPoint.DistanceTo(pilot.Feet) < FarReach).ToList();
        var door = Pick(doors.Count > 0 ? doors : throw new RouteFailure("there is no door to another place"));
        // The walk ends when this very door's button is shown, not at a set distance, because Use
        // follows at once.
        pilot.WalkUntil($"{door} can be used", () => door.GetPoint,
            () => pilot.Player.GetUsableObjectUIHandler.Buttons.Any(button => button.GetUsable == door && button.IsShown), LongPatience);
        pilot.Use(door);
        pilot.WaitForControl();
    }

    /// <summary>Walks up to a thing until its use button shows, which some never do: a stranger's horse, a pocket in plain sight.</summary>
    private void ComeWithinReach(IUsable thing) =>
        pilot.WalkUntil($"{thing} can be used", () => thing.GetPoint,
            () => pilot.Player.GetUsableObjectUIHandler.Buttons.Any(button => button.GetUsable == thing && button.IsShown), ShortPatience);

    private void DragBelongings()
    {
        MarketRoute.OpenInventory(pilot);
        var grid = MarketRoute.BagGrid;
        // Places to drop a thing outside the bag's own cells: the equipment cells, the place for
        // using things, and a spot aside.
        var elsewhere = grid._equipmentCells.Select(cell => MarketRoute.Middle(cell))
            .Append(MarketRoute.Middle(MarketRoute.UsePlace)).Append(MarketRoute.Aside).ToList();
        DragAbout([grid], elsewhere, random.Next(1, 5));
        if (InventoryUI.instance is { isOpen: true })
            MarketRoute.CloseInventory(pilot);
    }

    /// <summary>Drags what lies in a cell of some grids onto another cell of them, or onto some other place.</summary>
    private void DragAbout(IReadOnlyList<Fenhollow.InventoryUI> grids, IReadOnlyList<Vector2> elsewhere, int drags)
    {
        for (var drag = 0; drag < drags && !IsCovered(); drag++)
        {
            // Gathered again for each drag, since the one before may have moved things or changed
            // the cells.
            var cells = grids.SelectMany(grid => grid.GetCreatedCells()).Where(cell => cell.Object.IsActiveInHierarchy).ToList();
            var full = cells.Where(cell => cell.itemData is not null).ToList();
            if (full.Count == 0)
                return;

            // One index runs over both lists: with 20 cells and 3 other places, 0 to 19 is a cell
            // and 20 to 22 is elsewhere[0] to elsewhere[2]. An empty elsewhere leaves only cells,
            // and the cell dragged from may be drawn as well.
            var to = random.Next(cells.Count + elsewhere.Count) is var choice && choice < cells.Count
                ? MarketRoute.Middle(cells[choice]) : elsewhere[choice - cells.Count];
            pilot.Drag(MarketRoute.Middle(Pick(full)), to);
            tally.Done("drag");
        }
    }

    /// <summary>Whether a panel, such as one asking how many, has come up over the grids.</summary>
    private bool IsCovered() => pilot.Sees("amount.cancel") || pilot.Sees("ConfirmPanel");

    private void Ride()
    {
        var horse = Near<MountAI>(SightReach * 2).Where(horse => horse.CanUse).MinBy(horse => horse.Transform.Position.DistanceTo(pilot.Feet))
            ?? throw new RouteFailure("there is no horse about");
        ComeWithinReach(horse);
        pilot.GetOn(horse.entityID);
        // Ten to fifty away, measured below from where the horse stands once the player is on it.
        var way = AnyWay(10 + (random.NextSingle() * 40));
        try
        {
            pilot.RideTo(horse.Transform.Position.X + way.X, horse.Transform.Position.Z + way.Z);
        }
        finally
        {
            // Also reached when the ride is given up, so that the next act does not start in the
            // saddle; he may already be off by then.
            if (pilot.Player.isMounted)
                pilot.GetOff();
        }
    }

    /// <summary>Presses a few of the controls, on the keyboard or the pad, each for a moment, as a player fumbling for one.</summary>
    private void PressKeys()
    {
        Shortcut[] shortcuts =
        [
            Shortcut.Jump, Shortcut.Crouch, Shortcut.Use, Shortcut.Attack, Shortcut.Block, Shortcut.Reload, Shortcut.Cast,
            Shortcut.Throw, Shortcut.Inventory, Shortcut.Journal, Shortcut.Pause,
        ];
        for (var presses = random.Next(1, 5); presses > 0; presses--)
        {
            var shortcut = Pick(shortcuts);
            // One press in three is on the pad, held for 0.05 to 0.65. Whatever screen it opens is
            // left for Settle.
            pilot.Press(random.Next(3) == 0 ? shortcut.PadButton : shortcut.Key, 0.05f + (random.NextSingle() * 0.6f));
        }
    }

    private void Crouch()
    {
        pilot.Crouch();
        WalkAbout(2, 8, ShortPatience);
        pilot.StandUp();
    }

    private void StandAndLook()
    {
        var way = AnyWay(10);
        // The point lies 10 away on the level and up to 3 above or below, so the look tilts by
        // about 17 degrees at most.
        pilot.LookAt(pilot.Player.mouseLook.Transform.Position + way + (Vector3.Up * ((random.NextSingle() * 6) - 3)));
        pilot.Wait(1 + (random.NextSingle() * 5));
    }

    private void SaveAndReload()
    {
        pilot.SaveAndReload();
        loads++;
    }

    /// <summary>Leaves for the main menu, puts a save from along the story in place of the player's, and plays it.</summary>
    private void LoadAStorySave()
    {
        // There is no player at the start of a soak, when PlayFor calls this before anything has
        // been loaded; there is then nothing to quit.
        if (TarnPlayer.instance is not null)
            pilot.QuitToMenu();
        // Noted before the load is tried, so that a fault during it is reported with this save's
        // name.
        lastStorySave = Pick(saves);
        pilot.WaitForMenu();
        // Must come before PlayFromMenu, which plays the save found at this path.
        DataFolder.Current.Replace(SaveSystemManager.SavePath, lastStorySave.Text);
        pilot.PlaysByTouch = random.Next(4) == 0;
        pilot.PlayFromMenu();
        loads++;
    }
}
