/*
 * Starts the background work of a loaded game, then builds the manager of persistent references
 * and the features that belong to no single loaded cell. Build adds the databases, the manager
 * with its containers and its table of doors, and only then hands the persistent features one at a
 * time to Add. Add places a feature with a CellBuilder, whose Added callback registers the placed
 * object with that manager.
 */
using Tarnwick.Content.Places.Features;

namespace Tarnwick.Content.Scenes.World;

/// <summary>What outlives the cells. It is the first scene of a loaded game, so it brings the databases too.</summary>
public sealed class PersistentScene(GameContent content) : SceneRecipe(SceneNames.PersistentReferences)
{
    public override Task Prepare()
    {
        // Nothing awaits this work; the returned task covers only the persistent features.
        WorldLoaderScene.PrepareArrival(content);
        return content.World.PreparePersistent();
    }

    public override IEnumerable<float> Build(Scene scene)
    {
        content.AddDatabases(scene.Add("Databases"));
        var root = scene.Add("PersistentReferences");
        var manager = root.Add(new PersistentReferenceManager
        {
            tAI = root.AddChild("AI").Transform,
            tLootingPoint = root.AddChild("LootingPoints").Transform,
            tDoor = root.AddChild("Doors").Transform,
            tOther = root.AddChild("Other").Transform,
            tUnregistered = root.AddChild("Unregistered").Transform,
        });

        // TryAdd keeps the first door for a destination: if two lead to the same cell, the second
        // one's Id is left out.
        foreach (var door in content.World.Persistent.OfType<DoorFeature>().Where(door => door.Destination is not null))
            manager.cellsDoorsDictionary.TryAdd(door.Destination!.Cell.ID, door.Id);

        var done = 0f;
        foreach (var feature in content.World.Persistent)
        {
            Add(feature, manager);
            yield return ++done / content.World.Persistent.Count;
        }
    }

    private void Add(Feature feature, PersistentReferenceManager manager)
    {
        var tables = new CellInformation
        {
            cell = feature.Cell,
            createdItemsT = manager.tOther,
            aiContainer = manager.tAI,
            allMutables = manager.persistentMutableDictionary,
        };
        // First throws if no plan has the feature's cell.
        var plan = content.World.Cells.First(plan => plan.Cell == feature.Cell);
        new CellBuilder(plan, tables, manager.tOther.Object) { Added = Register }.BuildUnder(manager.tOther.Object, [feature]);

        void Register(Feature source, SceneObject placed)
        {
            // Other sources reported during the build are passed over, and an Identity already in
            // refs keeps its earlier reference.
            if (source != feature || manager.refs.ContainsKey(feature.Identity))
                return;

            var reference = placed.Get<PersistentReference>() ?? placed.Add<PersistentReference>();
            (reference.refID, reference.type, reference.isLoaded) = (feature.Identity, feature.ReferenceType, true);
            // The identity and type are set first, so registration receives a filled reference.
            manager.RegisterPersistentReference(reference);
        }
    }
}
