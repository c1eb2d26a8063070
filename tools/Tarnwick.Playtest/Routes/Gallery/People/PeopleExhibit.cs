using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.Meshes;
using Tarnwick.Content.Art.People;
using Tarnwick.Content.Art.Textures;

namespace Tarnwick.Playtest.Routes.Gallery.People;

/// <summary>Both bodies, the wardrobe standing and on the move, faces and their shapes, and the first-person arms.</summary>
public sealed class PeopleExhibit : Exhibit
{
    private const int MouthShapes = 5;
    private const float BodySpacing = 1.15f;
    private const float FaceSpacing = 0.42f;

    /// <summary>Figures are seen from afar through a narrow lens, so that those at the ends of a row stand like the others.</summary>
    private const float Distance = 12;

    public override IReadOnlyList<SceneRecipe> Scenes { get; } = [new("People", BuildStudio)];

    public override void Play(Pilot pilot)
    {
        var (man, woman) = (Sitters.Man, Sitters.Woman);
        ShowBodies(pilot, "bodies", [man, man, man, woman, woman, woman], place => place % 3 * 85);
        foreach (var (page, row) in Sitters.All.Chunk(7).Index())
        {
            ShowBodies(pilot, $"dressed-{page}", row, _ => 15);
            ShowBodies(pilot, $"walking-{page}", row, _ => 140, speed: 0.5f);
            ShowBodies(pilot, $"running-{page}", row, _ => 55, speed: 1);
        }

        ShowFaces(pilot, "portraits", [man, man, man, woman, woman, woman], place => place % 3 * 42);
        foreach (var (page, row) in Sitters.All.Chunk(8).Index())
            ShowFaces(pilot, $"faces-{page}", row, _ => 18);
        ShowShapes(pilot);

        ShowArms(pilot, "bare");
        ShowArms(pilot, "tunic", new Garment(GarmentStyle.Tunic, Dyes.Moss));
        ShowArms(pilot, "mail", new(GarmentStyle.Mail, Dyes.Madder), new(GarmentStyle.Gloves, Dyes.Tan));
    }

    private static void BuildStudio(Scene scene)
    {
        var sun = scene.Add("Sun");
        sun.Transform.LocalAngles = new(27, 205, 0);
        sun.Add(Light.Sun());
        sun.Add(new Atmosphere());
        var camera = scene.Add("Camera");
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera());
        var ground = new MeshBuilder(Materials.Leather).Box(new(0, -0.5f, 0), new(200, 1, 200));
        scene.Add("Ground").Add(new MeshRenderer(ground.Build("Ground")));
    }

    private static void ShowBodies(Pilot pilot, string name, Looks[] people, Func<int, float> yawAt, float speed = 0)
    {
        var row = SceneObject.Create("Row");
        foreach (var (place, looks) in people.Index())
        {
            var person = row.AddChild("Person", new((((people.Length - 1) / 2f) - place) * BodySpacing, 0, 0));
            person.Transform.LocalAngles = new(0, yawAt(place), 0);
            Figure.Build(person, looks);
            person.Add(new Animator { Controller = Locomotion.Controller }).SetFloat("Speed", speed);
        }

        Aim(new(0, 1.35f, 0), people.Length * BodySpacing * 0.57f, rise: 1);
        pilot.Wait(0.5f);
        Shoot(pilot, name, row);
    }

    /// <summary>Heads alone, in two rows.</summary>
    private static void ShowFaces(Pilot pilot, string name, Looks[] people, Func<int, float> yawAt, Action<int, Figure>? adjust = null)
    {
        var (wall, across) = (SceneObject.Create("Faces"), (people.Length + 1) / 2);
        foreach (var (place, looks) in people.Index())
        {
            var (line, column) = Math.DivRem(place, across);
            var person = wall.AddChild("Person", new((((across - 1) / 2f) - column) * FaceSpacing * 1.25f, -0.55f * line, 1.5f * line));
            person.Transform.LocalAngles = new(0, yawAt(place), 0);
            var figure = Figure.Build(person, looks with { Stature = 1 });
            adjust?.Invoke(place, figure);
        }

        Aim(new(0, 2.16f, 0), MathF.Max(1.15f, across * FaceSpacing * 0.72f), rise: 0);
        Shoot(pilot, name, wall);
    }

    private static void ShowShapes(Pilot pilot)
    {
        var shapes = Enumerable.Range(0, Enum.GetValues<FaceShape>().Length + MouthShapes);
        foreach (var (page, row) in shapes.Chunk(10).Index())
            ShowFaces(pilot, $"shapes-{page}", [.. row.Select(_ => Sitters.Man)], _ => 25, (place, figure) => figure.SetFaceShape(row[place], 100));
    }

    private static void ShowArms(Pilot pilot, string name, params Garment[] worn)
    {
        var camera = Camera.Main!;
        camera.FieldOfView = 60;
        var root = camera.Object.AddChild("Arms");
        var arms = FirstPersonArms.Build(root, Complexion.Fair);
        foreach (var garment in worn)
        {
            FirstPersonArms.Template(garment).Create(root).Require<SkinnedMeshRenderer>().Bones = arms.Bones;
            (Wardrobe.PlaceOf(garment.Style) == BodyParts.Hands ? arms.Hands : arms.Arms).Object.SetActive(false);
        }

        root.Add(new Animator { Controller = ArmsClips.Controller });
        camera.Transform.LocalAngles = new(0, 170, 0);
        Shoot(pilot, $"arms-{name}", root);
    }

    private static void Aim(Vector3 middle, float height, float rise)
    {
        var camera = Camera.Main!;
        camera.FieldOfView = 2 * MathF.Atan2(height / 2, Distance) * Maths.ToDegrees;
        camera.Transform.Position = middle + new Vector3(0, rise, Distance);
        camera.Transform.LookAt(middle);
    }

    private static void Shoot(Pilot pilot, string name, SceneObject subject)
    {
        pilot.Frames(2);
        pilot.Shot($"people-{name}");
        subject.Destroy();
    }
}
