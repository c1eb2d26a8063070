namespace Tarnwick.Playtest.Routes.Places;

/// <summary>The inn's rooms, and the mine from its door down the lift to the strongroom and into the pit.</summary>
public sealed class InteriorsRoute() : Route("interiors", "Walks through the mine, rides its lift and falls into its pit.")
{
    protected override void Play(Pilot pilot)
    {
        pilot.StartAtDoor("MineExit", save => save.PlayerData.playerInventory.items.Add(new ItemInInventory { externalItemID = "MineKey" }));
        pilot.Shot("mine-adit");
        pilot.WalkTo("MineGate");
        pilot.Use("MineGate");
        pilot.WalkTo(400, 28);
        pilot.Shot("mine-winding-room");

        pilot.RideLift(down: true);
        pilot.Shot("mine-gallery");
        pilot.RideLift(down: false);
        pilot.RideLift(down: true);

        pilot.WalkTo(new Vector3(400, SuspendedPlatform.Bottom, 58));
        pilot.Shot("mine-chasm");
        pilot.WalkStraightTo(new Vector3(400, SuspendedPlatform.Bottom, 63));
        pilot.LookAt(new Vector3(408, SuspendedPlatform.Bottom, 63));
        pilot.Input.SetKey(Key.W, true);
        pilot.WaitUntil("the pit kills", () => !pilot.Player.isAlive);
    }
}
