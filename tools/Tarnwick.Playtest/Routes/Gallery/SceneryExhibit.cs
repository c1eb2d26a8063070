/*
 * Builds two scenes from scenery props and photographs each from fixed viewpoints. BuildOutdoors
 * and BuildIndoors both start with Begin, which adds the main camera and returns the static root
 * that holds the rest. Row and Place set props out by hand, while SowWood scatters plants over the
 * shared Ground. Play takes the outdoor shots, loads the indoor scene and takes the others; its
 * viewpoints are written for the builders' coordinates, so a prop and its view must move together.
 */
using Tarnwick.Content.Art;
using Tarnwick.Content.Art.Buildings;
using Tarnwick.Content.Art.Meshes;
using Tarnwick.Content.Art.Nature;
using Tarnwick.Content.Art.Textures;
using Tarnwick.Content.Templates.Props;

namespace Tarnwick.Playtest.Routes.Gallery;

/// <summary>The building and nature sets: a village street, a gate, a wood, and torchlit rooms.</summary>
public sealed class SceneryExhibit : Exhibit
{
    /// <summary>
    /// Scenes and the load in Play must use the same name, so both take it from here.
    /// </summary>
    private const string Indoors = "Scenery indoors";
    private const float EyeHeight = 2.4f;

    /// <summary>
    /// The height factor grows from 0 at x = -30 to 9 at x = -70, so the village lies flat and the
    /// wood is hilly. At x = -46 the smooth step is about 0.35, which leaves roughly 3.2 times the
    /// noise. Props placed at a literal height of 0 depend on the flat part.
    /// </summary>
    private static readonly Terrain Ground = new(
        point => 9 * Maths.SmoothStep(-30, -70, point.X) * new Noise(2).Fractal(point / 22),
        Road.Paving(Materials.Dirt, new Road(5, new(-70, -10), new(-40, 6), new(0, 0), new(70, 0))),
        Road.Paving(Materials.Cobbles, new Road(15, new(0, 0), new(8, 0))),
        GroundCover.Cliffs());

    public override IReadOnlyList<SceneRecipe> Scenes { get; } =
        [new("Scenery outdoors", BuildOutdoors), new(Indoors, BuildIndoors)];

    /// <summary>
    /// Expects the outdoor scene to be showing already, as the first five views are taken without a
    /// load.
    /// </summary>
    public override void Play(Pilot pilot)
    {
        Look(pilot, "scenery-street", new(-17, -3), new(8, 4, 5));
        Look(pilot, "scenery-workshops", new(-2, 5), new(10, 3, -12));
        Look(pilot, "scenery-gate", new(25, -2), new(52, 7, 2));
        Look(pilot, "scenery-pieces", new(22, -49), new(27, 2, -34));
        Look(pilot, "scenery-nature", new(-24, 3), new(-55, 5, 4));

        var load = Stage.Load(Indoors);
        pilot.WaitUntil("the rooms are loaded", () => load.IsDone);
        Look(pilot, "scenery-taproom", new(-6, -4.6f), new(2, 1.9f, 4));
        Look(pilot, "scenery-cell", new(9.4f, -2.6f), new(17, 2, 2));
        Look(pilot, "scenery-mine", new(21, 0), new(34, 2.4f, 0.5f));
    }

    private static void Look(Pilot pilot, string shot, Vector2 from, Vector3 at)
    {
        var eye = Camera.Main!.Transform;
        eye.Position = from.AtHeight(EyeHeight);
        eye.LookAt(at);
        // Lets the moved camera draw before the picture is taken; without it the shot could show
        // the previous view.
        pilot.Frames(3);
        pilot.Shot(shot);
    }

    private static SceneObject Begin(Scene scene, Atmosphere air)
    {
        var eye = scene.Add("Camera");
        // Look aims through Camera.Main, so the camera of each scene needs this tag.
        eye.Tag = Camera.MainTag;
        eye.Add<Camera>();
        eye.Add(air);
        var root = scene.Add("Scenery");
        root.IsStatic = true;
        return root;
    }

    private static void BuildOutdoors(Scene scene)
    {
        var root = Begin(scene, new Atmosphere());
        var sun = scene.Add("Sun");
        sun.Transform.LocalAngles = Light.AfternoonAngles;
        sun.Add(Light.Sun());
        root.AddChild("Ground").Add(new MeshRenderer(Ground.Build(new Rect(-96, -60, 176, 116))));
        Row(root, new(-10, 0, 13), 14, 180, "Cottage", "Inn", "Townhouse", "StoneCottage");
        Row(root, new(2, 0, -14), 14, 0, "Smithy", "Stable");
        Row(root, new(-6, 0, 7.5f), 4.2f, 180, "Barrel", "LampPost", "Bench", "Crate", "Woodpile", "StandingTorch", "Stall");
        Row(root, new(3, 0, -9.5f), 5, 20, "Anvil", "Trough", "Cart", "Sack", "Haystack");
        Row(root, new(14, 0, -34), 4, 0, "StoneWall", "Arch", "Bars", "StoneDoorway", "PlasterDoorway", "PlankWall", "Pillar");
        Row(root, new(12, 0, -39.3f), 22, 0, "StoneStairs", "WoodenStairs");
        // Row puts StoneDoorway, the fourth piece, at 14 + 3 * 4 = 26, so the door stands 1.1 to
        // one side of its middle, turned by 50 degrees. Moving that row means moving the door too.
        root.Place("Door", new(24.9f, 0, -34), 50);
        Row(root, new(34, 0, -11), 4, 0, "Palisade", "Palisade");
        Row(root, new(38, 0, 6), 6, 230, "Campfire", "Tent");
        Row(root, new(-46, 0, 9), 4, 0, "Fence", "Fence", "Fence", "Signpost");
        root.Place("Well", new(3, 0, 0));
        root.Place("Gatehouse", new(54, 0, 0), 270);
        root.Place("Rampart", new(54, 0, -13), 270);
        root.Place("Tower", new(56, 0, 14), 270);
        SowWood(root);
    }

    private static void SowWood(SceneObject root)
    {
        var region = new Rect(-92, -40, 62, 80);
        Placement[] wood =
        [
            .. Placement.Scatter(Ground, region, 10, OnGrass, "Oak", "Oak2", "Birch", "Birch2", "Pine", "Pine2", "DeadTree"),
            .. Placement.Scatter(Ground, region, 7, OnGrass, "Bush", "Bush", "Rock", "Boulder", "Stump", "Log", "Rubble"),
            .. Placement.Scatter(
                Ground, new Rect(-56, -16, 48, 32), 1.8f, OnGrass, "Grass", "Grass", "Grass", "Daisies", "Heather"),
        ];
        foreach (var placement in wood)
            placement.PlaceUnder(root);

        // Gives no weight to ground that is not grass, which keeps the plants off the paved roads.
        static float OnGrass(Vector3 point) => Ground.IsGrassAt(point.XZ) ? 0.7f : 0;
    }

    private static void BuildIndoors(Scene scene)
    {
        var root = Begin(scene, Atmosphere.Interior());
        var (left, right) = (new Opening(Sides.Left, 0), new Opening(Sides.Right, 0));
        AddRoom(0, new Room(new(16, 5, 12), right) { Wall = Materials.Plaster, Floor = Materials.Planks });
        // Rooms are centred on their x: the first ends at 8, this one runs from 8.6 to 18.6 and
        // the last starts at 19.2, leaving 0.6 between neighbours. A change of width has to shift
        // the rooms after it.
        AddRoom(13.6f, new Room(new(10, 5, 8), left, right) { HasBeams = false, Ceiling = Materials.Masonry });
        AddRoom(29.2f, new Room(new(20, 5.2f, 6.4f), left)
        {
            Wall = Materials.Rock,
            Ceiling = Materials.Rock,
            Floor = Materials.Dirt,
            HasBeams = false,
            Roughness = 0.7f,
        });
        FurnishTaproom(root);
        Row(root, new(11, 0, 3), 2.6f, 90, "Bucket", "Stool", "StrawBed");
        root.Place("WallTorch", new(15.6f, 3, 4), 180);
        root.Place("Brazier", new(17, 0, -2.5f));
        root.Place("Bars", new(14, 0, 2), 90);
        Row(root, new(26, 0, 0), 6, 90, "PitProps", "PitProps", "PitProps");
        Row(root, new(27, 0, 1.8f), 3.4f, 0, "Lantern", "Rubble", "Crate", "StandingTorch");

        void AddRoom(float x, Room room) => root.AddChild("Room", new Vector3(x, 0, 0)).Add(new MeshRenderer(room.Build()));
    }

    private static void FurnishTaproom(SceneObject root)
    {
        root.Place("Hearth", new(0, 0, 6), 180);
        root.Place("WallTorch", new(8, 3, -2.6f), 270);
        Row(root, new(-4.7f, 0, 5.5f), 9.4f, 180, "Shelves", "Chest");
        Row(root, new(-3.2f, 3, 6), 6.4f, 180, "WallTorch", "WallTorch");
        // Both stand on the table placed at x = 0, z = -1, so they must move with it.
        Row(root, new(-0.6f, Furniture.TableHeight, -1), 1.1f, 0, "Candle", "Jug");
        Row(root, new(-2.6f, 0, -1), 5.2f, 90, "Chair", "Stool");
        root.Place("Table", new(0, 0, -1));
        root.Place("Bench", new(0, 0, -2.5f));
        root.Place("Rug", new(0, 0, 2.2f));
        root.Place("Bed", new(6.8f, 0, 4.2f), 180);
        root.Place("Counter", new(-5.6f, 0, 2.6f));
        root.Place("Barrel", new(7, 0, -2.6f));
        root.Place("Banner", new(8, 4.6f, 3.4f), 270);
    }

    /// <summary>
    /// Sets props out along x with one yaw, adding start.Y to the terrain's height under each, so
    /// start.Y is a height above ground. The taproom's two wall torches land at x = -3.2 and 3.2,
    /// one each side of the hearth. Indoor rows use the same terrain and rely on its flat part.
    /// </summary>
    private static void Row(SceneObject root, Vector3 start, float spacing, float yaw, params string[] props)
    {
        for (var i = 0; i < props.Length; i++)
            root.Place(props[i], Ground.PointAt(start.XZ + new Vector2(i * spacing, 0)) + new Vector3(0, start.Y, 0), yaw);
    }
}
