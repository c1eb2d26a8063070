/*
 * Exercises the breakable wall, the lever-driven platform and two cutscenes by building their
 * scene objects in code instead of loading a scene. A test attaches components with hand-picked
 * field values, moves the engine on with Frames or Seconds, then reads the state those components
 * left behind. Waits are chosen around the durations under test, so a changed speed or film length
 * may call for a changed wait.
 */
namespace Tarnwick.Tests.Mobile;

public sealed class OpeningTests : EngineTest
{
    private readonly Material[] cracks = [new() { Name = "Cracked 1" }, new() { Name = "Cracked 2" }, new() { Name = "Cracked 3" }];

    [Fact]
    public void TheWallCracksOnTheSecondFourthAndSeventhStoneBlowAndFallsOnTheTenth()
    {
        var wall = Wall();
        Seconds(0.5f);
        // An untouched wall glows to draw the eye; the first stone blow must put this out, which
        // the loop checks after another half second.
        Assert.True(Pulse(wall) > 0.3f);

        // Both contexts carry 50 damage against 10 health, so the item id alone decides. The sword
        // takes nothing, and a stone blow counts as one point whatever its damage, or the wall
        // would be gone at once.
        var stone = new DamageContext(50, null, new WeaponItem { ItemID = DestroyedWall.ToolID });
        var sword = new DamageContext(50, null, new WeaponItem { ItemID = "Sword" });
        wall.Damage(sword);
        Assert.Equal(10, wall.GetCurrentHP());

        var looks = new List<string>();
        for (var blow = 1; blow <= 10; blow++)
        {
            wall.Damage(stone);
            // Read before the next frame, so Damage itself has to swap the material and not leave
            // it to a later update.
            looks.Add(wall._meshRenderer.Materials[0].Name);
            Frames();
            if (blow == 1)
            {
                Seconds(0.5f);
                Assert.Equal(0, Pulse(wall));
            }
        }

        // The look changes at blows 2, 4 and 7, so the three cracks last two, three and four
        // blows.
        Assert.Equal(["", "Cracked 1", "Cracked 1", "Cracked 2", "Cracked 2", "Cracked 2", "Cracked 3", "Cracked 3", "Cracked 3", "Cracked 3"], looks);
        Assert.True(wall.IsDestroyed);
        Assert.False(DestroyedWall.AnyStands);
        Assert.NotNull(Stage.FindByName("Debris"));
    }

    [Fact]
    public void ALeverSwingsOverBeforeItCanBeUsedAgainAndTheLiftStopsAtItsEnds()
    {
        var stick = SceneObject.Create("Stick");
        var lever = SceneObject.Create("Lever").Add(new SuspendedPlatform_Lever { _stick = stick.Transform });
        var platform = SceneObject.Create("Platform");
        platform.Transform.Position = new Vector3(0, -20, 0);
        var lift = platform.Add(new SuspendedPlatform { _levers = [lever], _speed = 10, _isLift = true });
        Frames();
        Assert.True(lever.CanUse);

        lever.Use();
        Frames();
        Assert.False(lever.CanUse);
        // The direction flips as soon as the lever is pulled, while the lever refuses another pull
        // until its stick has swung to 40 degrees.
        Assert.False(lift.GetIsLift);
        Seconds(2.1f);
        Assert.True(lever.CanUse);
        Assert.Equal(40, stick.Transform.LocalAngles.X, 0.01f);

        Seconds(3);
        Assert.Equal(SuspendedPlatform.Bottom, platform.Transform.Position.Y, 0.01f);
        // The first pull turned _isLift off and sent the platform down; this one turns it on again
        // and sends it up. The tight tolerance would catch a platform that ran past its end.
        lever.Use();
        Seconds(4);
        Assert.Equal(SuspendedPlatform.Top, platform.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void WithNobodyToShowAnAdTheEscapeFilmEndsWithItsPicture()
    {
        var root = SceneObject.Create("Cutscene 2");
        var track = new AudioClip("Track", 7, 1, 8000, _ => { });
        var take = new Take(7, new Template("Set", _ => { }), default, default);
        root.Add(new VideoPlayer { Film = new Film(track, take), Screen = root.Add<Image>(), PlaysOnStart = true });
        var cutscene = root.Add(new Cutscene_2_EscapeFromPrison
        {
            _subtitlesLabel = root.AddChild("Subtitles").Add<Label>(),
            _darkScreen = root.AddChild("DarkScreen").Add<Image>(),
            _subtitles = [new("film.escape.1"), new("film.escape.2")],
        });
        // Hidden first, so that finding it active at the end proves the cutscene showed it.
        cutscene._darkScreen.Object.SetActive(false);
        Frames();

        var film = cutscene.Run(cutscene.Execute());
        // Track and take both last 7, so the film must still run at 6.5 seconds and be over at
        // 7.5.
        Seconds(6.5f);
        Assert.False(film.IsDone);
        Seconds(1);
        Assert.True(film.IsDone);
        Assert.True(cutscene._darkScreen.Object.IsActive);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void WithTheSoundOffBothFilmsPlaySilently()
    {
        StoredSwitch.Sound.IsOn = false;
        var arrest = SceneObject.Create("Cutscene 1");
        arrest.Add(Projector(arrest, playsOnStart: false));
        var page = arrest.AddChild("ContinueScreen").Add<Image>();
        arrest.Add(new Cutscene_1_Start
        {
            _subtitlesLabel = arrest.AddChild("Subtitles").Add<Label>(),
            _continueScreen = page,
            _dialoguesLabel = page.Object.AddChild("Lines").Add<Label>(),
            _darkScreen = arrest.AddChild("DarkScreen").Add<Image>(),
            _subtitles = [.. Enumerable.Range(1, 6).Select(line => new LocalizedText($"film.arrest.{line}"))],
        });
        var escape = SceneObject.Create("Cutscene 2");
        escape.Add(Projector(escape, playsOnStart: true));
        var cutscene = escape.Add(new Cutscene_2_EscapeFromPrison
        {
            _subtitlesLabel = escape.AddChild("Subtitles").Add<Label>(),
            _darkScreen = escape.AddChild("DarkScreen").Add<Image>(),
            _subtitles = [new("film.escape.1"), new("film.escape.2")],
        });
        Frames();
        cutscene.Run(cutscene.Execute());
        Seconds(1);

        // No AudioSource is added in this test, so Require also demands that one of the attached
        // components made it.
        Assert.All([arrest, escape], film => Assert.Equal(0, film.Require<AudioSource>().Volume));
    }

    /// <summary>
    /// A length of 30 keeps the film running well past the single second that the sound test waits.
    /// </summary>
    private static VideoPlayer Projector(SceneObject root, bool playsOnStart) => new()
    {
        Film = new Film(new AudioClip("Track", 30, 1, 8000, _ => { }), new Take(30, new Template("Set", _ => { }), default, default)),
        Screen = root.Add<Image>(),
        PlaysOnStart = playsOnStart,
    };

    private static float Pulse(DestroyedWall wall) => wall._meshRenderer.OwnMaterial.GetFloat(Material.HighlightBlend);

    private DestroyedWall Wall()
    {
        var wall = SceneObject.Create("CrackedWall");
        // The initializer is evaluated before Add is called, so the renderer and audio source are
        // already on the object when DestroyedWall joins it.
        return wall.Add(new DestroyedWall
        {
            _maxHealth = 10,
            _meshRenderer = wall.Add(new MeshRenderer { Materials = [new Material()] }),
            _materials = cracks,
            _particleTemplate = new Template("Chips", _ => { }),
            _sfx = [wall.Add<AudioSource>()],
            _destroySFX = new Template("Crash", _ => { }),
            _destroyWallTemplate = new Template("Debris", _ => { }),
        });
    }
}
