/*
 * Gives the world tests a small world of known places and the steps to play in it. The YAML texts
 * are added to the shipped content once, in Content, which the constructor without parameters
 * passes on to the engine. A test usually makes a save with SaveIn, starts it with Play, then acts
 * through GoThrough or SaveAndReload. These all end in Settle, which runs frames through Until
 * until the player and the world have come to rest. The IDs, positions and amounts in the texts
 * are what the tests expect, so change them together.
 */
using Tarnwick.Content;

namespace Tarnwick.Tests.World;

/// <summary>A test in the real game's scenes, with two rooms and a field of four cells in a row added to its world.</summary>
public abstract class WorldTest(GameContent content) : EngineTest(content.Texts, content.Scenes.Recipes)
{
    private const string Worldspaces = """
        - { id: Rooms, worldSpaceType: Interior }
        - { id: Field, worldSpaceType: Exterior, cellSize: [20, 20] }
        """;

    /// <summary>
    /// The field's cells are 20 wide and follow each other along X. Closet is the one that may not
    /// be cached.
    /// </summary>
    private const string Cells = """
        - { id: Hall, worldspace: Rooms }
        - { id: Closet, worldspace: Rooms, CanBeCached: false }
        - { id: F0, worldspace: Field, cellCoordinates: [0, 0] }
        - { id: F1, worldspace: Field, cellCoordinates: [1, 0] }
        - { id: F2, worldspace: Field, cellCoordinates: [2, 0] }
        - { id: F3, worldspace: Field, cellCoordinates: [3, 0] }
        """;

    /// <summary>
    /// Doors that lead somewhere come in pairs, each naming the other in 'to'. The field is laid
    /// out by worldspace and not by cell, so a feature's position decides its cell: the jetties at
    /// 0, 20, 40 and 60 give each of the four a floor. The anchor &amp;floor has to come before its
    /// use in the closet.
    /// </summary>
    private const string Places = """
        - id: hall
          cell: Hall
          features:
            - &floor { prop: Jetty, at: [0, 0], scale: 4 }
            - { door: HallExit, at: [0, -4], to: FieldWest }
            - { door: HallCloset, at: [4, 0], to: ClosetExit }
            - { door: Swing, at: [-4, 4] }
            - { container: Box, at: [4, 4], items: { item: Apple, Amount: 3 }, owner: Maud }
            - { mutable: Wall, at: [0, 8], isMutated: true, normal: { prop: Barrel, at: [0, 8] } }
        - id: closet
          cell: Closet
          features: [*floor, { door: ClosetExit, at: [0, -4], to: HallCloset }]
        - id: field
          worldspace: Field
          features:
            - { prop: Jetty, at: [0, 0], scale: 7 }
            - { prop: Jetty, at: [20, 0], scale: 7 }
            - { prop: Jetty, at: [40, 0], scale: 7 }
            - { prop: Jetty, at: [60, 0], scale: 7 }
            - { door: FieldWest, at: [0, -4], to: HallExit }
            - { door: FieldTunnel, at: [-4, 0], to: FieldEast }
            - { door: FieldEast, at: [60, 0], to: FieldTunnel }
            - { item: Goblet, id: Cup, at: [8, 4] }
            - { container: FarChest, at: [60, 6], persistent: true }
            - { mutable: FarGate, at: [60, 9], persistent: true, normal: { prop: Barrel, at: [60, 9] } }
        """;

    protected WorldTest()
        : this(Content) { }

    /// <summary>
    /// Built once and shared by the tests that use the constructor without parameters, since
    /// reading the shipped folder is repeated by each call of WithShipped.
    /// </summary>
    protected static GameContent Content { get; } = WithTestWorld();

    protected static WorldManager World => WorldManager.Required;

    protected static SaveFile Document => SaveSystemManager.Document;

    /// <summary>
    /// Adds a manager to the scene when there is none yet, so a test may call this before any game
    /// has started.
    /// </summary>
    protected static SaveSystemManager Saves =>
        SaveSystemManager.instance ?? SceneObject.Create("Saves").Add<SaveSystemManager>();

    protected static GameContent WithShipped(params ContentFile[] files) =>
        new([.. ContentFile.ReadFolder(GameContent.Folder), .. files]);

    protected static GameContent WithTestWorld(params ContentFile[] more) => WithShipped(
    [
        new("world/worldspaces/test.yaml", Worldspaces),
        new("world/cells/test.yaml", Cells),
        new("world/places/test.yaml", Places),
        .. more,
    ]);

    /// <summary>What the save holds of an NPC.</summary>
    protected static AISaveData RecordOf(string id) => Document.AIData.aiDictionary[id];

    protected static TarnPlayer Hero => TarnPlayer.Required;

    protected static Vector3 Here => Hero.Transform.Position;

    protected static Inventory Bag => Inventory.PlayerInventory!;

    protected static TarnAI NpcNamed(string id) => Assert.Single(Stage.FindAll<TarnAI>(), npc => npc.entityID == id);

    protected static Door DoorNamed(string id) =>
        CellInformation.TryToGetDoor(id, out var door) ? door : throw new KeyNotFoundException(id);

    /// <summary>
    /// Only a document in memory: nothing is loaded until it is handed to Play. The position is the
    /// same for any cell given, and in the field it lies in F0.
    /// </summary>
    protected static SaveFile SaveIn(string worldspace, string cell)
    {
        var save = SaveSystemManager.NewDocument("Player", false, "Human", new FaceBlendshapesSaveData(), 0, 0);
        (save.PlayerData.playerWorldspaceID, save.PlayerData.playerCellID, save.PlayerData.playerPos) =
            (worldspace, cell, new(0, 1.5f, 0));
        return save;
    }

    protected void Play(SaveFile save)
    {
        Saves.LoadSaveGame(null, save);
        // Settle tests its condition before it runs a frame, so a game already at rest would
        // satisfy it at once. These frames let the load begin first.
        Frames(2);
        Settle();
    }

    protected void SaveAndReload()
    {
        Saves.SaveAndOverwriteCurrent();
        Assert.True(Saves.LoadSaveGameCurrent());
        Frames(2);
        Settle();
    }

    protected void GoThrough(string door)
    {
        // No frame is run before Settle, so this relies on the journey having frozen the player or
        // made the world busy by the time the call returns.
        World.TravelThrough(DoorNamed(door));
        Settle();
    }

    protected void Settle() =>
        Until(() => TarnPlayer.instance is { isLoaded: true, isFreezed: false } && World.IsQuiet && !Stage.IsBusy);

    /// <summary>Holds a key down for a while, and lets the game see it let go.</summary>
    protected void Press(Key key, float seconds = 0.05f)
    {
        Host.Input.SetKey(key, true);
        Seconds(seconds);
        Host.Input.SetKey(key, false);
        Frames(2);
    }

    /// <summary>
    /// Tests the condition first, so one that already holds runs no frame. After 2000 rounds
    /// without success it fails, and shows the errors logged so far, which often hold the cause.
    /// </summary>
    protected void Until(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 2000, $"It never happened. {string.Join('\n', Logged.Errors)}");
            Frames();
        }
    }
}
