using Tarnwick.Content.Art.Sounds;
using Tarnwick.Content.Screens.Belongings;
using Tarnwick.Content.Screens.Dealings;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Notices;
using Tarnwick.Content.Screens.Story;
using Tarnwick.Content.Templates.People;
using Tarnwick.Content.Templates.Players;

namespace Tarnwick.Content.Scenes.World;

/// <summary>What lasts as long as a loaded game: the managers, the sky, the player and his screens.</summary>
public sealed class WorldLoaderScene(GameContent content) : SceneRecipe(SceneNames.WorldLoader)
{
    // Every load into an exterior holds the player for at least one period, and until a pass finds its neighbours loaded.
    private const float StreamingPeriod = 0.25f;

    /// <summary>The painting of the player last asked for, and whose record it was for. Only the main thread asks.</summary>
    private static (PlayerData Saved, Task Work)? preparedPlayer;

    /// <summary>One line for each concern, in the order of their creation and start calls. A frame may pass between two.</summary>
    private static readonly Action<WorldLoader>[] Concerns =
    [
        AddStatusAndSound,
        _ => NpcRig.SetLayerRules(),
        AddWorldManager,
        PlayerRig.Add,
        StoryScreens.Add,
        InventoryScreen.Add,
        DealingsScreens.Add,
        GameMenus.Add,
        AddBattleMusic,
    ];

    /// <summary>Makes the far view of every exterior cell on worker threads.</summary>
    public static Task PrepareDistantWorld(GameContent content) =>
        Task.Run(() => Parallel.ForEach(content.World.Cells.Where(cell => cell.IsExterior), cell => _ = cell.DistantModels));

    /// <summary>
    /// Begins, on worker threads, the saved player and the cells that the game opens around him. Called with the first
    /// scene of a loaded game, so that this work overlaps that of the scenes before them.
    /// </summary>
    public static void PrepareArrival(GameContent content)
    {
        if (SaveSystemManager.instance is not { } saves)
            return;

        var saved = saves.saveFile.PlayerData;
        _ = PreparePlayer(content, saved);
        if (content.World.Cells.FirstOrDefault(plan => plan.Cell.ID == saved.playerCellID) is not { } arrival)
            return;

        var around = arrival.IsExterior
            ? content.World.Cells.Where(plan => plan.Cell.worldspace == arrival.Cell.worldspace && IsNextTo(plan.Cell, arrival.Cell))
            : [arrival];
        // The cell he stands in opens first, and its neighbours only after it: its work goes first, not beside theirs.
        var first = arrival.Prepare();
        foreach (var plan in around.Where(plan => plan != arrival))
            _ = first.ContinueWith(_ => plan.Prepare(), TaskScheduler.Default);

        static bool IsNextTo(Cell cell, Cell other) =>
            Math.Abs(cell.cellCoordinates.X - other.cellCoordinates.X) <= 1 && Math.Abs(cell.cellCoordinates.Y - other.cellCoordinates.Y) <= 1;
    }

    public override Task Prepare()
    {
        // Nothing waits for the far view here: a game that starts indoors has it ready by the time it steps outside.
        _ = PrepareDistantWorld(content);
        var player = SaveSystemManager.instance is { } saves ? PreparePlayer(content, saves.saveFile.PlayerData) : Task.CompletedTask;
        return Task.WhenAll(player, InterfaceArt.Prepare());
    }

    /// <summary>
    /// Paints the saved player's body, arms and clothes on worker threads: they are his alone, and would otherwise be
    /// painted while the game waits for him. Asked again for the same record, as the loads of one game do, it gives the
    /// work already begun.
    /// </summary>
    private static Task PreparePlayer(GameContent content, PlayerData saved)
    {
        if (preparedPlayer is { } begun && begun.Saved == saved)
            return begun.Work;

        var work = PaintPlayer(content, saved);
        preparedPlayer = (saved, work);
        return work;
    }

    private static Task PaintPlayer(GameContent content, PlayerData saved)
    {
        if (content.Library.ById<Race>().FirstOrDefault(race => race.Key == saved.playerRace).Value is not { } race)
            return Task.CompletedTask;

        var isFemale = saved.playerSex;
        var worn = saved.playerInventory.items.Where(entry => entry.isEquipped)
            .Select(entry => content.Library.ById<Item>().FirstOrDefault(item => item.Key == entry.externalItemID).Value)
            .OfType<ArmorItem>()
            .SelectMany(armor => isFemale ? [armor.FemaleBipedModel, armor.fpFemaleModel] : new[] { armor.MaleBipedModel, armor.fpMaleModel });
        Template?[] templates = [isFemale ? race.femaleModel : race.maleModel, isFemale ? race.femaleFPS : race.maleFPS, .. worn];
        return Task.Run(() => Parallel.ForEach(templates.OfType<Template>(), template => _ = template.Prototype));
    }

    public override IEnumerable<float> Build(Scene scene)
    {
        var loader = new WorldLoader(scene, content, scene.Add("Managers"), scene.Add("GameCanvas"));
        for (var i = 0; i < Concerns.Length; i++)
        {
            Concerns[i](loader);
            yield return (i + 1f) / Concerns.Length;
        }
    }

    private static void AddStatusAndSound(WorldLoader loader)
    {
        loader.Managers.Add<GameStatus>();
        loader.Managers.Add(new GameAudioManager
        {
            player = loader.Managers.Add<AudioSource>(),
            playerFPS = loader.Managers.Add<AudioSource>(),
            uiSounds = loader.Managers.Add<AudioSource>(),
            generalSounds = loader.Managers.Add<AudioSource>(),
        });
    }

    private static void AddBattleMusic(WorldLoader loader) => loader.Player.Player.Object.Add(new BattleMusicSwitcher
    {
        _battleMusic = SoundBank.Named("MusicBattle"),
        _layerMask = LayerMask.AllBut(TARNLayers.ExplosionObstacle, TARNLayers.BodyPart),
    });

    private static void AddWorldManager(WorldLoader loader)
    {
        Outdoors.Afternoon.Light(loader.Scene.Add("Sun"));
        var outdoors = loader.Scene.Add("DistantTerrains");
        outdoors.SetActive(false);
        outdoors.Add(Outdoors.Afternoon.Breeze());
        loader.Managers.Add(new WorldManager
        {
            distantTerrainsT = outdoors.Transform,
            gameCanvas = loader.GameCanvas,
            loadingCanvas = LoadingScreen.AddCover(loader.Managers),
            streamingCycleRate = StreamingPeriod,
        });
    }
}
