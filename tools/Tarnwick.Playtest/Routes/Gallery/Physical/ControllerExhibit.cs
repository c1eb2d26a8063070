/*
 * Drives a character controller over a course by key presses and checks its height, footing and
 * pace. Build lays the course along +x, its pieces joined end to end, and adds a KeyWalker that
 * reads the keys. Play holds keys through WalkTo, one leg after another; each leg starts where the
 * last one ended, so their order and their x values must match the course. The crossing also
 * depends on the Ferry's timetable, which Play follows through Berth.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.Meshes;
using Tarnwick.Content.Art.People;
using Tarnwick.Content.Art.Textures;

namespace Tarnwick.Playtest.Routes.Gallery.Physical;

/// <summary>A walk along a rampart: up stairs and a ramp, along the parapet, and over a gap on a moving platform.</summary>
public sealed class ControllerExhibit : Exhibit
{
    private const float Landing = 2.4f;
    private const float Rampart = 4.8f;
    private const float Tower = 6.8f;
    private const float Width = 4;

    public override IReadOnlyList<SceneRecipe> Scenes { get; } = [new("Rampart", Build)];

    public override void Play(Pilot pilot)
    {
        // Both are found once and read live by the checks below. The walker starts in the air, so
        // its landing is awaited before any leg demands footing.
        var walker = Stage.Find<KeyWalker>()!;
        var ferry = Stage.Find<Ferry>()!;
        pilot.WaitUntil("the walker stands", () => walker.Controller.IsGrounded);

        WalkTo(4.5f, "controller-stairs", Key.D);
        WalkTo(9, null, Key.D);
        ExpectHeight("the stairs are climbed", Landing);
        WalkTo(14.5f, "controller-slope", Key.D);
        WalkTo(18, null, Key.D);
        ExpectHeight("the slope is climbed", Rampart);

        // Pushes diagonally into the parapet, whose near face is at z = 1.5, so that the walker
        // slides along it.
        WalkTo(24, "controller-wall", Key.D, Key.W);
        pilot.Expect("the walker is at the parapet", () => MathF.Abs(walker.Feet.Z - 1) < 0.05f);
        // Leads back from z = 1 to about -0.2, near the middle of the platform to come.
        WalkTo(25.2f, null, Key.D, Key.S);

        // Seeing it leave and return catches the start of a two-second wait; the 3.3 units to its
        // middle take 0.94 seconds.
        pilot.WaitUntil("the platform is away", () => ferry.Berth is null);
        pilot.WaitUntil("the platform is back", () => ferry.Berth == 0);
        WalkTo(28.5f, null, Key.D);
        pilot.WaitUntil("the platform is halfway", () => walker.Feet.X > 32);
        pilot.Shot("controller-platform");
        pilot.WaitUntil("the platform is across", () => ferry.Berth == 1);
        WalkTo(39, null, Key.D);
        ExpectHeight("the walker is on the tower", Tower);

        void ExpectHeight(string what, float height) => pilot.Expect(what, () => MathF.Abs(walker.Feet.Y - height) < 0.05f);

        // No step, seam or block of the wall may cost the walker its pace or its footing.
        void WalkTo(float x, string? shot, params Key[] keys)
        {
            // Two keys share the speed between two axes, so x advances by only 1/√2 of it: 6 units
            // take 6 / 3.5 * 1.41 = 2.42 seconds. The extra 0.1 is all the delay a leg may have.
            var seconds = (x - walker.Feet.X) / KeyWalker.Speed * MathF.Sqrt(keys.Length);
            Array.ForEach(keys, key => pilot.Input.SetKey(key, true));
            pilot.WaitUntil($"the walker is at x = {x}", () => walker.Feet.X >= x, seconds + 0.1f, KeepsFooting);
            if (shot is not null)
                pilot.Shot(shot);
            Array.ForEach(keys, key => pilot.Input.SetKey(key, false));
        }

        void KeepsFooting() => pilot.Expect("the walker keeps its footing", () => walker.Controller.IsGrounded);
    }

    private static void Build(Scene scene)
    {
        var eye = Yard.Lay(scene, Vector3.Up, Vector3.Right);
        // Eight steps of 0.6 by 0.3 end at x = 6.8 and a height of 2.4, just where the first
        // walkway begins.
        Yard.AddStairs(scene, new(2, 0, 0), 8, new(0.6f, 0.3f, Width));
        AddWalkway(scene, 6.8f, Landing, 12, Landing);
        AddWalkway(scene, 12, Landing, 17, Rampart);
        AddWalkway(scene, 17, Rampart, 22, Rampart);
        AddWalkway(scene, 22, Rampart, 27, Rampart);
        AddWalkway(scene, 37, Tower, 42, Tower);
        for (var i = 0; i < 9; i++)
        {
            var size = new Vector3(1.11f, i % 2 == 0 ? 2.3f : 1.5f, 0.5f);
            Yard.AddBlock(scene, "Parapet", Materials.Masonry, new(17 + ((i + 0.5f) * size.X), Rampart, 1.75f), size);
        }

        // Its top is level with the rampart and it spans 27.05 to 30.05; at the far end it reaches
        // 36.95 and the tower's height, leaving gaps of 0.05.
        Yard.AddBlock(scene, "Platform", Materials.Planks, new(28.55f, Rampart - 0.3f, 0), new(3, 0.3f, 3.4f))
            .Add(new Ferry { Way = new(6.9f, Tower - Rampart, 0) });

        Yard.Furnish(scene, ("Barrel", 8, -3), ("Crate", 9.6f, -3), ("Cottage", 10, 13), ("Haystack", 33, 6));

        var walker = scene.Add("Walker", new(-1, 1.4f, 0));
        var figure = walker.AddChild("Figure");
        Figure.Build(figure, Folk.Guard);
        walker.Add(new KeyWalker
        {
            Controller = walker.Add(new CharacterController { Height = HumanSkeleton.Height }),
            Figure = figure.Add(new Animator { Controller = Locomotion.Controller }),
            Eye = eye,
        });
    }

    /// <summary>A stretch of wall whose top is cut into many small triangles.</summary>
    private static void AddWalkway(Scene scene, float fromX, float fromHeight, float toX, float toHeight)
    {
        const float Side = Width / 2;
        Vector3[] top =
            [new(fromX, fromHeight, -Side), new(fromX, fromHeight, Side), new(toX, toHeight, Side), new(toX, toHeight, -Side)];
        var walkway = new MeshBuilder(Materials.Flagstones) { CellSize = 0.7f }.Quad(top[0], top[1], top[2], top[3]);
        walkway.Use(Materials.Masonry).CellSize = 3;
        // Hangs a side from each edge of the top down to height 0; the remainder joins the last
        // corner to the first.
        for (var i = 0; i < top.Length; i++)
            walkway.Quad(top[(i + 1) % 4].Flat, top[(i + 1) % 4], top[i], top[i].Flat);
        Yard.AddMesh(scene, walkway.Build("Walkway"));
    }
}
