using System.Text.Json;

namespace Tarnwick.Playtest.Routes;

/// <summary>
/// The whole story again, but after every stage of every quest the game is saved, left for the menu and loaded, and
/// must come back as it was.
/// </summary>
public sealed class StoryReloadedRoute() : Route("story-reloaded", "The story, saving, quitting and loading after every quest stage.")
{
    /// <summary>Things further off may lie in cells that were cached before the save, and are not loaded after it.</summary>
    private const float NearbyReach = 80;

    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    protected override void Play(Pilot pilot) => StoryRoute.Tell(pilot, () => Reload(pilot));

    private static void Reload(Pilot pilot)
    {
        // A wound or a spell still draining goes on while the pause menu opens, so compare what it settles at; and take
        // the picture once time stands still for the save, since a fight may still be going on when a stage is reached.
        var attributes = pilot.Player.playerAttributes;
        pilot.WaitUntil("the wounds and the spells have drained", () =>
            attributes.StillToDrain(Vital.Health) < 0.01f && attributes.StillToDrain(Vital.Mana) < 0.01f, 10);
        var before = new Dictionary<string, (string Seen, bool Near)>();
        pilot.SaveAndReload(() => before = Snapshot(pilot));
        var after = Snapshot(pilot);
        foreach (var (what, (seen, near)) in before)
        {
            pilot.Expect($"{what} is still there after loading", () => !near || after.ContainsKey(what));
        }

        foreach (var (what, (seen, _)) in after)
        {
            pilot.Expect($"{what} comes back as {(before.TryGetValue(what, out var was) ? was.Seen : "nothing")}, not {seen}", () =>
                before.TryGetValue(what, out var was) && was.Seen == seen);
        }
    }

    /// <summary>What is worn, and which meshes of the figure are drawn while it is shown: one far off may be hidden whole.</summary>
    private static string Dress(TarnAI person) =>
        string.Join(", ", person.equipment.armorsEquipped.Select(entry => entry.externalItemID).Order()) + " | "
        + string.Join(", ", person.bodyData.Object.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true)
            .Where(mesh => mesh.Enabled && mesh.Object.IsActive && mesh.Object.GetInParents<WeaponOnHand>() is null)
            .Select(mesh => mesh.Object.Name).Order());

    /// <summary>What a player would notice had changed: by what it is, how it is and whether it is near him.</summary>
    private static Dictionary<string, (string Seen, bool Near)> Snapshot(Pilot pilot)
    {
        var feet = pilot.Feet;
        var seen = new Dictionary<string, (string, bool)>();
        void Note(string what, string how, Vector3? at = null) => seen[what] = (how, at is not { } point || point.DistanceTo(feet) < NearbyReach);

        var journal = QuestManager.Required;
        foreach (var quest in journal.ActiveQuests.Concat(journal.CompletedQuests))
        {
            Note($"quest {quest.questID}", $"{quest.currentQuestStage} done {quest.questCompleted} "
                + $"[{string.Join(',', quest.allStagesActive)}] [{string.Join(',', quest.allStagesCompleted)}]");
        }

        Note("current quest", journal.CurrentQuest?.questID ?? "none");

        var player = pilot.Player;
        Note("inventory", string.Join(", ", player.inventory.Items.OrderBy(entry => entry.externalItemID)
            .Select(entry => $"{entry.externalItemID} x{entry.Amount}{(player.equipment.IsEquipped(entry.externalItemID) ? " worn" : "")}")));
        var attributes = player.playerAttributes;
        Note("attributes", JsonSerializer.Serialize(attributes.attributes, Fields));
        Note("health", $"{Maths.RoundToInt(attributes.CurHealth)} of {Maths.RoundToInt(attributes.MaxHealth)}");
        Note("mana", $"{Maths.RoundToInt(attributes.CurMana)} of {Maths.RoundToInt(attributes.MaxMana)}");

        foreach (var door in Stage.FindAll<Door>())
            Note($"door {door.objReference}", door.isOpened ? "open" : door.locked ? "locked" : "shut", door.Transform.Position);
        foreach (var corpse in Stage.FindAll<TarnAI>().Where(npc => !npc.isAlive))
            Note($"corpse of {corpse.entityID}", "dead", corpse.Transform.Position);
        foreach (var person in Stage.FindAll<TarnAI>().Where(npc => npc.isAlive))
            Note($"dress of {person.entityID}", Dress(person), person.Transform.Position);
        foreach (var mutable in Stage.FindAll<Mutable>())
            Note($"mutable {mutable.GUIDStr}", mutable.isMutated ? "mutated" : "normal", mutable.Transform.Position);
        return seen;
    }
}
