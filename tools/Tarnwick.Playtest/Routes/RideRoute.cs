/*
 * Rides from the stable to the bandits' camp, with a save and reload in the saddle on the way.
 * RideThrough goes from point to point and adds each change of cell to a list that Play starts
 * with the first cell, so the borders crossed are the list's length less one. Play expects three
 * cells before the save and four at the camp. The fight comes last, once the player is off the
 * horse.
 */
namespace Tarnwick.Playtest.Routes;

/// <summary>Takes the stable's horse out of Fenhollow to the bandits' camp, saving on the way, and fights there on foot.</summary>
public sealed class RideRoute() : Route("ride", "Rides the stable's horse over three cell borders to the camp, and fights there on foot.")
{
    private const string Horse = "Bramble";

    protected override void Play(Pilot pilot)
    {
        // The sword is put in his hands here for the fight at the end, as nothing on the way gives
        // him one.
        pilot.StartAt("Valley", new(11, 0, -13.5f), yaw: 160, save => save.Carrying("Sword", equipped: true));
        MeetThePatrol(pilot);
        pilot.LookAt(Horse);
        pilot.Shot("ride-stable");

        pilot.GetOn(Horse);
        var horse = pilot.Steed;
        pilot.Expect("the player sits above the horse's back", () => pilot.Player.mainCamera.Transform.Position.Y > horse.Transform.Position.Y + 3);
        pilot.LookAt(horse.Transform.Position + (horse.Transform.Forward * 20) + (Vector3.Up * 1.5f));
        pilot.Shot("ride-in-the-saddle");

        var borders = new List<string> { pilot.CellID };
        RideThrough(pilot, borders, (11.5f, -10.5f), (11, -5), (16, -4), (30, -4), (42, -6), (61, -6));
        // Read straight after the ride, with no wait between, while the horse is still at speed.
        pilot.Expect("the horse gallops, and its hooves are heard", () => horse.m_Anim.GetFloat("Speed") > 0.5f
            && horse.audioSource.IsPlaying && horse.audioSource.Loop && horse.audioSource.Clip == horse.runSound);
        pilot.Shot("ride-galloping");
        RideThrough(pilot, borders, (76, -6), (88, -26), (93, -40));
        pilot.Expect("the horse has carried the player over two cell borders", () => borders.Count == 3);
        pilot.Shot("ride-over-the-borders");

        pilot.SaveAndReload();
        pilot.WaitUntil("the player is back in the saddle", () => pilot.Player.isMounted && pilot.Player.aiMounting.Live()?.entityID == Horse, 5);
        // Asks for the steed anew, because horse was fetched before the reload. It must be within
        // 6 of (93, -40), the last point ridden to.
        pilot.Expect("the horse is still beside the road", () => Vector2.Distance(pilot.Steed.Transform.Position.XZ, new(93, -40)) < 6);
        pilot.Shot("ride-reloaded");

        RideThrough(pilot, borders, (99, -46));
        pilot.Expect("the camp is a third cell border away from the village", () => borders.Count == 4);
        pilot.GetOff();
        // If the horse is not found as a TarnAI, the distance is measured to the origin, about 109
        // from the camp, so the check fails instead of passing by chance.
        pilot.Expect("the player stands beside the horse", () => pilot.Feet.DistanceTo(pilot.Player.Transform.Position) < 2
            && TARNTransform.HorizontalDistance(pilot.Feet, pilot.Thing(Horse) is TarnAI bramble ? bramble.Transform.Position : default) < 2);
        pilot.Expect("the view is the player's own again", () => pilot.Player.cameraAnim.m_Animator.Enabled && pilot.Player.mouseLook.player == pilot.Player.Transform);
        pilot.LookAt(Horse);
        pilot.Shot("ride-dismounted");

        var swordsman = NpcNamed("ComeAndKillQuestBandit1");
        pilot.DrawWeapon();
        pilot.Slay(swordsman);
        pilot.Shot("ride-fought");
    }

    /// <summary>The watch's rider is in the saddle as the game begins, and his horse walks its round.</summary>
    private static void MeetThePatrol(Pilot pilot)
    {
        var rider = (TarnAI)pilot.Thing("Osric");
        pilot.WaitUntil("the rider is on his horse", () => rider is { isMounted: true, aiMountingByTarnAI: not null }, 5);
        // The wait above has made sure that the mount is not null.
        var patrol = rider.aiMountingByTarnAI!;
        pilot.WaitUntil("the patrol rides off", () => patrol.agent.Velocity.Length() > 0.5f, 15);
        pilot.LookAt(rider);
        pilot.Shot("ride-patrol");
        // The rider's transform hangs under the horse's, which is what carries him along.
        pilot.Expect("the rider goes with his horse", () => rider.Transform.Parent.Live()?.Object == patrol.Object);
    }

    private static void RideThrough(Pilot pilot, List<string> cells, params (float X, float Z)[] points)
    {
        foreach (var (x, z) in points)
        {
            pilot.RideTo(x, z);
            // Compares with the last cell only, so going back into an earlier one counts as
            // another border: A, B, A gives three entries. The cell is read only at the points, so
            // one crossed wholly between two of them is missed; keep the points close enough
            // together.
            if (pilot.CellID != cells[^1])
                cells.Add(pilot.CellID);
        }
    }
}
