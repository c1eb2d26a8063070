/*
 * Photographs people for the gallery in a field that starts with no figures in it. Play runs a
 * fixed list of shows; each builds its subject, sets the main camera, lets some frames pass, takes
 * its shots and destroys the subject, so that the next has the field to itself. Rows of people
 * come from LineUp and are framed by Aim, except by torchlight, while the arms hang from the
 * camera itself. That camera is shared and keeps its last settings, so the order matters: ShowArms
 * turns it but does not move it, and is taken from where ShowByTorchlight left it.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.People;

namespace Tarnwick.Playtest.Routes.Gallery.People;

/// <summary>Both bodies, the wardrobe standing and on the move, faces and their shapes, and the first-person arms.</summary>
public sealed class PeopleExhibit : Exhibit
{
    /// <summary>
    /// Carries the run of shape indices in Play five past the count of FaceShape values.
    /// </summary>
    private const int MouthShapes = 5;
    private const float BodySpacing = 1.15f;
    private const float BustSpacing = 0.66f;
    private const float HeadSpacing = 0.5f;
    private const float PlayersLens = 60;

    /// <summary>
    /// Figures are seen from afar through a narrow lens, so that those at the ends of a row stand like the others.
    /// </summary>
    private const float Distance = 12;

    public override IReadOnlyList<SceneRecipe> Scenes { get; } = [Paddock.Recipe("People", _ => { })];

    public override void Play(Pilot pilot)
    {
        var (man, woman) = (Sitters.Man, Sitters.Woman);
        // Yaws of 0, 85 and 170 give front, side and nearly back; the remainder starts the turn
        // afresh for the woman at place 3.
        ShowBodies(pilot, "bodies", [man, man, man, woman, woman, woman], place => place % 3 * 85);
        // The fourteen sitters make two pages of seven, numbered from 0 in the shot names.
        foreach (var (page, row) in Sitters.All.Chunk(7).Index())
        {
            ShowBodies(pilot, $"dressed-{page}", row, _ => 15);
            ShowBodies(pilot, $"walking-{page}", row, _ => 140, speed: 0.5f);
            ShowBodies(pilot, $"running-{page}", row, _ => 55, speed: 1);
        }

        ShowFaces(pilot, "man", [man, man, man], place => place * 42);
        ShowFaces(pilot, "woman", [woman, woman, woman], place => place * 42);
        foreach (var (page, row) in Sitters.All.Chunk(5).Index())
            ShowFaces(pilot, $"faces-{page}", row, _ => 18);
        // Ten to a shot, because ShowShapes has room for two lines of five.
        foreach (var shapes in Enumerable.Range(0, Enum.GetValues<FaceShape>().Length + MouthShapes).Chunk(10))
            ShowShapes(pilot, shapes);
        ShowByTorchlight(pilot, Sitters.All[2..6]);

        ShowArms(pilot, "bare");
        ShowArms(pilot, "tunic", new Garment(GarmentStyle.Tunic, Dyes.Moss));
        ShowArms(pilot, "mail", new(GarmentStyle.Mail, Dyes.Madder), new(GarmentStyle.Gloves, Dyes.Tan));
    }

    private static void ShowBodies(Pilot pilot, string name, Looks[] people, Func<int, float> yawAt, float speed = 0)
    {
        var row = LineUp(people, BodySpacing, yawAt, (_, person, _) =>
            person.Add(new Animator { Controller = Locomotion.Controller }).SetFloat("Speed", speed));
        Aim(new(0, 1.35f, 0), people.Length * BodySpacing, rise: 1);
        // Gives the animators time to take up the gait that the speed calls for.
        pilot.Wait(0.5f);
        Shoot(pilot, name, row);
    }

    /// <summary>
    /// These figures get no Animator, so they keep the pose they are built in.
    /// </summary>
    private static void ShowFaces(Pilot pilot, string name, Looks[] people, Func<int, float> yawAt)
    {
        Aim(new(0, 2.2f, 0), people.Length * BustSpacing, rise: 0);
        Shoot(pilot, name, LineUp(people, BustSpacing, yawAt));
    }

    /// <summary>Each blendshape in full on a head of its own, in reading order.</summary>
    private static void ShowShapes(Pilot pilot, int[] shapes)
    {
        const int Across = 5;
        // A spacing of 0 is enough here, as the callback places each head itself. It also hides
        // the rest of the body, or the upper line's bodies would cover the lower line's heads.
        var heads = LineUp([.. shapes.Select(_ => Sitters.Man)], 0, _ => 25, (place, person, figure) =>
        {
            var (line, column) = Math.DivRem(place, Across);
            person.Transform.LocalPosition = new Vector3((Across / 2) - column, 0.5f - line, 0) * HeadSpacing;
            figure.SetFaceShape(shapes[place], 100);
            foreach (var part in new[] { figure.UpperBody, figure.Arms, figure.Hands, figure.LowerBody, figure.Feet })
                part.Object.SetActive(false);
        });
        Aim(new(0, 2.4f, 0), Across * HeadSpacing, rise: 0);
        Shoot(pilot, $"shapes-from-{shapes[0]}", heads);
    }

    /// <summary>As the player meets people: through the game's own lens, a few paces off, by torchlight.</summary>
    private static void ShowByTorchlight(Pilot pilot, Looks[] people)
    {
        var row = LineUp(people, BodySpacing, _ => 0,
            (_, person, _) => person.Add(new Animator { Controller = Locomotion.Controller }));
        // The indoor air and the torch belong to the row, so they go when Shoot destroys it and
        // daylight returns for the arms.
        row.Add(Atmosphere.Interior()).Priority = 1;
        row.AddChild("Torch", new(1.5f, 3, 2.5f)).Add(Light.Torch());
        Camera.Main!.FieldOfView = PlayersLens;
        Camera.Main.Transform.SetPose(new(0, 2.3f, 3), Quaternion.FromAngles(10, 180, 0));
        Shoot(pilot, "torchlight", row);
    }

    /// <summary>
    /// Centres the row on x = 0: three people at spacing 1.15 stand at 1.15, 0 and -1.15. Place 0
    /// has the greatest x because the camera looks from +z, where that is the left. The callback
    /// runs once the figure is built, so it can reach the figure's parts.
    /// </summary>
    private static SceneObject LineUp(
        Looks[] people, float spacing, Func<int, float> yawAt, Action<int, SceneObject, Figure>? adjust = null)
    {
        var row = SceneObject.Create("Row");
        foreach (var (place, looks) in people.Index())
        {
            var person = row.AddChild("Person", new((((people.Length - 1) / 2f) - place) * spacing, 0, 0));
            person.Transform.LocalAngles = new(0, yawAt(place), 0);
            var figure = Figure.Build(person, looks);
            adjust?.Invoke(place, person, figure);
        }

        return row;
    }

    private static void ShowArms(Pilot pilot, string name, params Garment[] worn)
    {
        var camera = Camera.Main!;
        camera.FieldOfView = PlayersLens;
        var root = camera.Object.AddChild("Arms");
        var arms = FirstPersonArms.Build(root, Complexion.Fair);
        foreach (var garment in worn)
        {
            // Sharing the arms' bones makes the garment move with them; the bare skin it replaces
            // is then hidden, either hands or arms.
            FirstPersonArms.Template(garment).Create(root).Require<SkinnedMeshRenderer>().Bones = arms.Bones;
            (Wardrobe.PlaceOf(garment.Style) == BodyParts.Hands ? arms.Hands : arms.Arms).Object.SetActive(false);
        }

        root.Add(new Animator { Controller = ArmsClips.Controller });
        camera.Transform.LocalAngles = new(0, 140, 0);
        pilot.Frames(2);
        pilot.Shot($"people-fists-{name}");

        var open = ArmsPoses.Blank()
            .Hand(Side.Right, new(0.15f, -0.04f, 0.5f), pitch: -50, yaw: -50, roll: 75).Grip(Side.Right, 0.12f)
            .Hand(Side.Left, new(0.15f, -0.1f, 0.5f), pitch: -30, yaw: -10, roll: -70).Grip(Side.Left, 0.25f);
        // Swaps the fists for a controller with a single state that loops one still pose; Shoot's
        // two frames let it take hold.
        root.Require<Animator>().Controller = new("Open hands", it => it.Layer().State(Bake.Loop("Open", 1, _ => open)));
        Shoot(pilot, $"hands-{name}", root);
    }

    /// <summary>
    /// Fits a width by a vertical angle, hence the division by the aspect. Six bodies are 6.9 wide;
    /// at an aspect of 2 that is 1.725 up and down from the middle, and 2 * atan(1.725 / 12) is
    /// about 16.4 degrees.
    /// </summary>
    private static void Aim(Vector3 middle, float width, float rise)
    {
        var camera = Camera.Main!;
        camera.FieldOfView = 2 * MathF.Atan2(width / 2 / camera.Aspect, Distance) * Maths.ToDegrees;
        camera.Transform.Position = middle + new Vector3(0, rise, Distance);
        camera.Transform.LookAt(middle);
    }

    /// <summary>
    /// Owns the subject from here on: it is destroyed after the shot and must not be used again.
    /// </summary>
    private static void Shoot(Pilot pilot, string name, SceneObject subject)
    {
        pilot.Frames(2);
        pilot.Shot($"people-{name}");
        subject.Destroy();
    }
}
