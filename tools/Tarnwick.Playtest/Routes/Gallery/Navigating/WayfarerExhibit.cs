/*
 * Tests path finding across two scenes that meet at x = 0, with an obstacle to go round and a
 * bridge with a way beneath it. BuildWest and BuildEast each lay a cell cut from the same Land, so
 * the ground matches at the seam. Play loads the east beside the west, starts both walkers with
 * one key press, and checks and photographs the huntress as she passes each landmark.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.Nature;
using Tarnwick.Content.Art.People;
using Tarnwick.Content.Art.Textures;
using Tarnwick.Content.Templates.Props;

namespace Tarnwick.Playtest.Routes.Gallery.Navigating;

/// <summary>A huntress walks round a cart, over a bridge while a guard passes beneath it, and on into the next scene.</summary>
public sealed class WayfarerExhibit : Exhibit
{
    private const float CellSize = 64;
    private const float GullyX = -12;
    private const float GullyDepth = 3.2f;

    private static readonly Vector2 CartAt = new(-23, 0);

    private static readonly Terrain Land = new(
        HeightAt,
        Road.Paving(Materials.Dirt, new Road(3, new(-60, 3), new(-28, 0), new(0, 0), new(12, 3))),
        Road.Paving(Materials.Dirt, new Road(3, new(GullyX, -40), new(GullyX, 40))),
        GroundCover.Cliffs());

    private static readonly Looks Huntress = new()
    {
        IsMale = false,
        Hair = HairStyle.Ponytail,
        Clothes =
            [new(GarmentStyle.Jerkin, Dyes.Rust), new(GarmentStyle.Trousers, Dyes.Forest), new(GarmentStyle.Boots, Dyes.Tan)],
    };

    private static readonly Looks Guard = new()
    {
        Hair = HairStyle.Cropped,
        Clothes =
            [new(GarmentStyle.Mail, Dyes.Woad), new(GarmentStyle.Trousers, Dyes.Soot), new(GarmentStyle.Boots, Dyes.Walnut)],
    };

    public override IReadOnlyList<SceneRecipe> Scenes { get; } =
        [new("West of the seam", BuildWest), new("East of the seam", BuildEast)];

    public override void Play(Pilot pilot)
    {
        var (huntress, guard) = (Walking("Huntress"), Walking("Guard"));
        var path = new NavPath();
        // Her goal is at x = 3, in the eastern cell, so this must be checked before that scene is
        // loaded.
        pilot.Expect("no way leads into a scene that is not there", () => !NavMesh.FindPath(At(huntress), huntress.Goal, path));
        // Added to the west, not put in its place; the sky, the camera and both walkers live
        // there.
        var load = Stage.Load(Scenes[1].Name, LoadMode.Added);
        pilot.WaitUntil("the east is loaded", () => load.IsDone);

        // One press starts both, as each Wayfarer waits for the same key. Both have about 18 units
        // to go to the bridge, she from x = -30 and he from z = 18, so a change to either start
        // upsets their meeting.
        pilot.Press(Key.Space);
        WalkUntil(pilot, huntress, "she is beside the cart", CartAt.X);
        pilot.Expect("she keeps clear of it", () => MathF.Abs(At(huntress).Z - CartAt.Y) > 1.4f);
        Shoot(pilot, "wayfarer-round-the-cart", huntress, new(5, 4, -9));

        WalkUntil(pilot, huntress, "she is on the bridge", GullyX);
        // The gap is hers minus his: over 3 up, which the gully's depth of 3.2 allows, and under 3
        // along the ground.
        pilot.Expect("the guard is right below her", () => At(huntress) - At(guard) is { Y: > 3 } gap && gap.XZ.Length() < 3);
        Shoot(pilot, "wayfarer-over-the-bridge", huntress, new(1, 0.6f, -12));

        WalkUntil(pilot, huntress, "she is across the seam", 1);
        Shoot(pilot, "wayfarer-across-the-seam", huntress, new(-7, 4, -8));
        pilot.WaitUntil("both have arrived", () => huntress.HasArrived && guard.HasArrived);
    }

    private static Wayfarer Walking(string name) => Stage.FindByName(name)!.Require<Wayfarer>();

    private static Vector3 At(Wayfarer wayfarer) => wayfarer.Transform.Position;

    /// <summary>
    /// The footing is checked on each frame of the wait, so a sink or a float between landmarks
    /// also fails.
    /// </summary>
    private static void WalkUntil(Pilot pilot, Wayfarer wayfarer, string what, float x) => pilot.WaitUntil(
        what,
        () => At(wayfarer).X >= x,
        eachFrame: () => pilot.Expect("her feet are on the ground", () => IsOnTheGround(wayfarer)));

    /// <summary>
    /// The ray starts 1 above her feet, so a hit at distance 1 is ground exactly underfoot; 1.05
    /// passes and 1.2 does not.
    /// </summary>
    private static bool IsOnTheGround(Wayfarer wayfarer) =>
        Probe.Ray(new Ray(At(wayfarer) + Vector3.Up, Vector3.Down), out var hit) && MathF.Abs(hit.Distance - 1) < 0.1f;

    private static void Shoot(Pilot pilot, string name, Wayfarer subject, Vector3 from)
    {
        var camera = Camera.Main!.Transform;
        camera.Position = At(subject) + from;
        // Aims above her feet by a third of the camera's own height: 4 up looks at about 1.33.
        camera.LookAt(At(subject) + (Vector3.Up * from.Y / 3));
        pilot.Shot(name);
    }

    // Level about the bridge, and rolling further out.
    private static float HeightAt(Vector2 point)
    {
        var fromGully = MathF.Abs(point.X - GullyX);
        var hills = (1.1f * MathF.Sin((point.X - GullyX) / 7)) + (0.9f * MathF.Sin(point.Y / 6));
        // The gully is at its full 3.2 within 2 of its middle line and gone by 4; the hills begin
        // at 6 and are whole at 20. Between 4 and 6 the ground is level at 0, which gives the
        // bridge even banks.
        return (hills * Maths.SmoothStep(6, 20, fromGully)) - (GullyDepth * Maths.SmoothStep(4, 2, fromGully));
    }

    private static void BuildWest(Scene scene)
    {
        var sky = scene.Add("Sky");
        sky.Transform.Angles = Light.AfternoonAngles;
        sky.Add(Light.Sun());
        sky.Add<Atmosphere>();
        scene.Add("Camera").Add<Camera>().Object.Tag = Camera.MainTag;

        var scenery = LayCell(scene, -CellSize);
        // Lies just above the level banks and serves as the bridge over the gully.
        scenery.Place("Jetty", new(GullyX, 0.06f, 0), yaw: 90);
        scenery.Place("Haystack", Land.PointAt(new(-30, 7)));
        var cart = scenery.Place("Cart", Land.PointAt(CartAt), yaw: 90);
        var outline = cart.Require<BoxCollider>();
        // Takes its box from the cart's own collider, so the hole carved in the walkable ground
        // fits the cart.
        cart.Add(new NavObstacle { Center = outline.Center, Size = outline.Size, Carves = true });

        AddWayfarer(scene, "Huntress", Huntress, new(-30, -0.5f), new(3, 0.5f));
        // One unit off the gully's middle line, where the floor is still at full depth.
        AddWayfarer(scene, "Guard", Guard, new(GullyX + 1, 18), new(GullyX + 1, -6));
    }

    private static void BuildEast(Scene scene)
    {
        var scenery = LayCell(scene, 0);
        scenery.Place("Cottage", Land.PointAt(new(14, 9)), yaw: 215);
        scenery.Place("Well", Land.PointAt(new(13, -2)));
    }

    /// <returns>The parent of the cell's static props.</returns>
    private static SceneObject LayCell(Scene scene, float left)
    {
        // Covers 64 units from the left edge, so the west spans x from -64 to 0 and the east from
        // 0 to 64.
        var region = new Rect(left, -CellSize / 2, CellSize, CellSize);
        var ground = scene.Add("Ground");
        ground.IsStatic = true;
        ground.Add(new MeshRenderer(Land.Build(region)));
        ground.Add(new MeshCollider { Mesh = Land.BuildShape(region) });
        ground.Add(new NavSurface { Area = Bounds.Around(region.Center.AtHeight(0), new Vector3(CellSize)) });

        // Trees grow only beyond z = 14, away from her way, and the height limit keeps them off
        // the gully's floor at -3.2.
        var trees = Placement.Scatter(Land, region, 7, static at => at.Z > 14 && at.Y > -2.1f ? 0.7f : 0, "Oak", "Birch");
        var grass = Placement.Scatter(Land, region, 2, static at => Land.IsGrassAt(at.XZ) ? 0.4f : 0, "Grass", "Daisies");
        foreach (var placement in trees.Concat(grass))
            placement.PlaceUnder(ground);
        return ground;
    }

    private static void AddWayfarer(Scene scene, string name, Looks looks, Vector2 from, Vector2 to)
    {
        var person = scene.Add(name, Land.PointAt(from));
        // The height is left at 0 so that the figure stands upright even when the goal is higher
        // or lower.
        person.Transform.Forward = (to - from).AtHeight(0);
        Figure.Build(person, looks);
        person.Add(new Animator { Controller = Locomotion.Controller });
        person.Add<NavAgent>();
        person.Add(new Wayfarer { Goal = Land.PointAt(to) });
    }
}
