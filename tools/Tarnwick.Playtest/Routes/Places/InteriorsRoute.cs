/*
 * Follows one unbroken way through the mine, each step starting where the last one left the
 * player, and ends with his death in the pit.
 */
namespace Tarnwick.Playtest.Routes.Places;

/// <summary>The mine from its mouth in the valley down the lift to the strongroom and into the pit.</summary>
public sealed class InteriorsRoute() : Route("interiors", "Walks into the mine, rides its lift and falls into its pit.")
{
    protected override void Play(Pilot pilot)
    {
        // MineKey goes into the save beforehand, since nothing on the way picks one up before
        // MineGate is used.
        pilot.StartAtDoor("MineEntrance", save => save.PlayerData.playerInventory.items.Add(new ItemInInventory { externalItemID = "MineKey" }));
        pilot.LookAt(pilot.Thing("MineEntrance").Transform.Position + new Vector3(0, 1.6f, 0));
        pilot.Shot("mine-mouth");
        pilot.WalkUntil("the way into the mine is offered", () => pilot.Thing("MineEntrance").Transform.Position, () => pilot.Sees("passage.go"), 20);
        pilot.Shot("mine-mouth-door");
        pilot.Tap("passage.go");
        pilot.WaitUntil("the player is in the mine", () => pilot.CellID == "Mine", 60);
        pilot.WaitForControl();
        pilot.Shot("mine-adit");
        pilot.WalkTo("MineGate");
        pilot.Use("MineGate");
        pilot.WalkTo(400, 28);
        pilot.Shot("mine-winding-room");

        pilot.RideLift(down: true);
        pilot.Shot("mine-gallery");
        pilot.RideLift(down: false);
        // Down, up and down again tries the lift both ways and leaves the player at the bottom,
        // the height at which the next points lie.
        pilot.RideLift(down: true);

        pilot.WalkTo(new Vector3(400, SuspendedPlatform.Bottom, 58));
        pilot.Shot("mine-chasm");
        pilot.WalkStraightTo(new Vector3(400, SuspendedPlatform.Bottom, 63));
        pilot.LookAt(new Vector3(408, SuspendedPlatform.Bottom, 63));
        // The key is held, not tapped, so he keeps walking from x 400 towards 408 until the fall
        // kills him.
        pilot.Input.SetKey(Key.W, true);
        pilot.WaitUntil("the pit kills", () => !pilot.Player.isAlive);
    }
}
