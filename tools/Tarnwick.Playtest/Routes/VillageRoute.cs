/*
 * Watches the village for ten minutes of clock time, then takes Pip into the inn, and after each
 * part checks that a reload puts people back where they were. WatchTheDay feeds a VillageDay with
 * the people present at each poll and turns its faults into route failures; what it gathered about
 * the traveller and Wynn is checked afterwards. HearOut and Named serve the part with Pip, and
 * ComeBackToTheSave is shared by both.
 */
namespace Tarnwick.Playtest.Routes;

public sealed class VillageRoute() : Route(
    "village", "Watches Fenhollow's day, takes a lad along into the inn, and comes back to saves of both.")
{
    private const float DayMinutes = 10;
    private const float Beside = 6;

    protected override void Play(Pilot pilot)
    {
        pilot.StartAtDoor("InnEntrance");
        pilot.WalkTo(7, 7);
        pilot.LookAt(new Vector3(-4, 2, -4));
        pilot.Shot("village-square");

        var day = new VillageDay();
        WatchTheDay(pilot, day);
        var cells = string.Join(", ", day.TravellersCells);
        pilot.Expect($"the traveller has been over the border: {cells}", () => day.TravellerCrossedBorder);
        pilot.Expect("the traveller has leapt over the gap in the stream", () => day.TravellerCrossedGap);
        pilot.Expect("Wynn has gone into the inn", () => day.WentIntoTheInn);
        ComeBackToTheSave(pilot, "village");

        TakePipAlong(pilot);
        pilot.GoThrough("InnEntrance");
        pilot.WaitForControl();
        // Being near is not enough: he must also stand on the mesh in the inn, or he could not
        // walk on from there.
        pilot.WaitUntil("Pip comes in behind the player", () => Named("Pip") is { agent.IsOnMesh: true } pip
            && pip.Transform.Position.DistanceTo(pilot.Feet) < Beside, 10);
        pilot.WaitUntil("Wynn has found a seat", () => Named("Wynn") is { isUsingActionPoint: true }, 90);
        pilot.LookAt(new Vector3(296, 1.5f, 8));
        pilot.Shot("village-inn");
        ComeBackToTheSave(pilot, "inn");
    }

    /// <summary>Those who are about in the loaded cells; not those of cached cells, who wait unseen.</summary>
    private static List<TarnAI> People() =>
        Stage.FindAll<TarnAI>().FindAll(npc => npc is { isAlive: true, IsRunning: true, isInOfflineMode: false });

    /// <summary>
    /// Gives null for someone who is dead, not running or in offline mode, so callers match with a
    /// pattern and simply keep waiting.
    /// </summary>
    private static TarnAI? Named(string id) => People().Find(npc => npc.entityID == id);

    /// <summary>Stands by the square, turning now and then, while the village goes about its day.</summary>
    private static void WatchTheDay(Pilot pilot, VillageDay day)
    {
        var sights = new Vector3[] { new(-12, 2, 0), new(16, 2, 6), new(0, 2, -12), new(8, 2, 12) };
        var end = Time.Now + (DayMinutes * 60);
        for (var turn = 0; Time.Now < end; turn++)
        {
            pilot.LookAt(sights[turn % sights.Length]);
            // The day is 600 seconds, cut into turns of up to 30. The smaller value keeps the last
            // turn from running past the end.
            var until = MathF.Min(end, Time.Now + 30);
            pilot.WaitUntil("the half minute is over", () =>
            {
                // The watching is done inside the condition, so it happens as often as the wait
                // polls; a plain pause here would leave the day unseen.
                day.Observe(People());
                return Time.Now >= until;
            }, 40);
            if (day.Fault is { } fault)
                throw new RouteFailure(fault);
            if (turn == 2)
                pilot.Shot("village-at-work");
        }

        // Idleness can be judged only over the whole stretch, so this follows the loop and the
        // fault is read once more.
        day.Finish(People());
        if (day.Fault is { } idle)
            throw new RouteFailure(idle);
    }

    private static void TakePipAlong(Pilot pilot)
    {
        pilot.Use("Pip");
        HearOut(pilot, "Come along, then.");
        pilot.Shot("village-pip");
        pilot.Tap("Come along, then.");
        HearOut(pilot, "Stay close.");
        pilot.Tap("Stay close.");
        pilot.WaitForControl();
        pilot.WaitUntil("Pip tags along", () => Named("Pip")?.currentBehaviour?.ID == "BTP_TagAlong");
        pilot.WalkTo(3, 11);
        pilot.WaitUntil(
            "Pip keeps close", () => Named("Pip") is { } pip && pip.Transform.Position.DistanceTo(pilot.Feet) < Beside, 15);
    }

    /// <summary>Lets the speaker finish his lines, and goes on after each, until the player may answer.</summary>
    private static void HearOut(Pilot pilot, string answer)
    {
        // Up to five lines are heard out; if the answer is still not offered after the fifth, the
        // route fails rather than looping for ever.
        for (var line = 0; !pilot.Sees(answer); line++)
        {
            if (line == 5)
                throw new RouteFailure($"\"{answer}\" is never offered");
            pilot.WaitUntil("the line is spoken", () => pilot.Sees(answer) || pilot.Sees("Next"), 10);
            pilot.Wait(2);
            // Looked at again after the pause, since the answer may have come up meanwhile and
            // there is then no line to pass over.
            if (!pilot.Sees(answer))
                pilot.Work("Next", Shortcut.Use);
            pilot.Wait(0.5f);
        }
    }

    /// <summary>Everyone comes back once, where the save found them.</summary>
    private static void ComeBackToTheSave(Pilot pilot, string place)
    {
        // ToDictionary throws if two people share an id, so they must be unique before the save
        // already.
        var before = People().ToDictionary(npc => npc.entityID, npc => npc.Transform.Position);
        pilot.SaveAndReload();
        pilot.WaitUntil("everyone has taken on his record", () => People().TrueForAll(npc => npc.isLoaded), 2);
        var after = People();
        // Three things count as astray: an id unknown before, a shift of more than 0.8 (0.7
        // passes, 0.9 does not), and an id from before that is now missing or doubled. The query
        // is lazy, so the message and the check each run it and read the positions anew.
        var astray = after
            .Where(npc => !before.TryGetValue(npc.entityID, out var was) || npc.Transform.Position.DistanceTo(was) > 0.8f)
            .Select(npc => $"{npc.entityID} at {npc.Transform.Position}")
            .Concat(before.Keys.Where(id => after.Count(npc => npc.entityID == id) != 1).Select(id => $"{id} not once"));
        pilot.Expect($"everyone in the {place} is there once, where he was: {string.Join(", ", astray)}", () => !astray.Any());
    }
}
