/*
 * Lines up six people and photographs them in each gait, with checks on turning, crouching and
 * gazing. Stock builds the row when the scene loads; Play then drives all their animators together
 * through two local helpers, Switch for the flags and Show for the pose and picture. Flags stay
 * set from one picture to the next, so each is switched off before a stance that must not have it.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.People;

namespace Tarnwick.Playtest.Routes.Gallery;

/// <summary>A file of men and women in each way of standing and going, and looking at who comes by.</summary>
public sealed class GaitsExhibit : Exhibit
{
    private const int People = 6;
    private const float Spacing = 1.5f;

    /// <summary>
    /// The row runs from z = 0 to z = -7.5 in steps of 1.5, so its middle is at -1.5 * 5 / 2 =
    /// -3.75.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 1.35f, -Spacing * (People - 1) / 2);

    private static readonly Looks Man = new()
    {
        Hair = HairStyle.Tousled,
        Clothes =
            [new(GarmentStyle.Tunic, Dyes.Woad), new(GarmentStyle.Trousers, Dyes.Sacking), new(GarmentStyle.Boots, Dyes.Walnut)],
    };

    private static readonly Looks Woman = new()
    {
        IsMale = false,
        Hair = HairStyle.Braids,
        Clothes = [new(GarmentStyle.Dress, Dyes.Madder), new(GarmentStyle.Shoes, Dyes.Walnut)],
    };

    public override IReadOnlyList<SceneRecipe> Scenes { get; } = [Paddock.Recipe("Gaits", Stock)];

    public override void Play(Pilot pilot)
    {
        Animator[] people = [.. Stage.FindAll<Animator>()];
        Show("idle", 0, 0, facing: 65);
        Show("walk", 0.5f, 0);
        Show("run", 1, 0);
        Show("backward", -0.5f, 0);
        Show("sidestep", 0, 0.5f, facing: 90);

        Switch("isRotating", true);
        Show("turn", 0, 0, facing: 50);
        // All are given the same flags, so the first stands for the rest.
        pilot.Expect("people who turn step on the spot", () => people[0].CurrentState().Name == Locomotion.TurnState);

        Switch("isRotating", false);
        Switch("isCrouched", true);
        Show("crouch", 0, 0, facing: 40);
        // Found once and kept, as the gaze check below reads the same head.
        var head = people[0].Object.FindDescendant(nameof(HumanBone.Head))!.Transform;
        pilot.Expect("a crouch brings the head down", () => head.Position.Y < 1.7f);
        Show("sneak", 0.5f, 0);

        Switch("isCrouched", false);
        // Added only now, or the heads would follow the camera in the earlier pictures too.
        Array.ForEach(people, person => person.GazeSource = person.Object.Add<Onlooker>());
        Show("look", 0, 0, facing: 35);
        pilot.Expect(
            "heads turn to the camera", () => head.Forward.AngleTo(Camera.Main!.Transform.Position - head.Position) < 15);

        void Switch(string parameter, bool isOn) => Array.ForEach(people, person => person.SetBool(parameter, isOn));

        // Facing is set anew each time, so a picture that gives none goes back to 0.
        void Show(string name, float speed, float sideways, float facing = 0)
        {
            Array.ForEach(people, person => person.Transform.Angles = new(0, facing, 0));
            Paddock.Stagger(pilot, people, speed, sideways);
            Paddock.Shoot(pilot, $"gait-{name}", Middle, 90, 10);
        }
    }

    private static void Stock(Scene scene)
    {
        for (var index = 0; index < People; index++)
        {
            var person = scene.Add($"Person {index}", Vector3.Back * index * Spacing);
            // The persons at index 2 and 5 are women, the other four men.
            Figure.Build(person, index % 3 == 2 ? Woman : Man);
            person.Add(new Animator { Controller = Locomotion.Controller });
        }
    }

    private sealed class Onlooker : Component, IGazeSource
    {
        /// <summary>
        /// Read from the camera at each call, so the gaze follows wherever the camera is moved.
        /// </summary>
        public Gaze? Gaze => new Gaze(Camera.Main!.Transform.Position, Body: 0.2f, Clamp: 0.3f);
    }
}
