/*
 * Sets out one horse for each coat in a row and photographs them standing, walking and galloping,
 * then checks that the saddle moves with the gallop. Stock builds the row on loading, and Play
 * sets the pace of all the animators at once before each group of pictures.
 */
using Tarnwick.Content.Art.Horses;

namespace Tarnwick.Playtest.Routes.Gallery;

/// <summary>A horse of each coat, standing, walking and galloping.</summary>
public sealed class HorseExhibit : Exhibit
{
    private const float Spacing = 5.2f;

    public override IReadOnlyList<SceneRecipe> Scenes { get; } = [Paddock.Recipe("Horses", Stock)];

    public override void Play(Pilot pilot)
    {
        Animator[] horses = [.. Stage.FindAll<Animator>()];
        // With a spacing of 5.2 the second point is at z = 0.4 - 7.8 = -7.4, near the middle of a
        // row of four.
        var (first, middle) = (new Vector3(0, 1.6f, 0.3f), new Vector3(0, 1.6f, 0.4f - (Spacing * 1.5f)));
        Paddock.Shoot(pilot, "horse-side", first, 90, 7);
        Paddock.Shoot(pilot, "horse-front", first, 25, 7.5f);
        Paddock.Shoot(pilot, "horse-behind", first, 135, 8.5f, pitch: 16);
        Paddock.Shoot(pilot, "horse-head", new(0, 2.5f, 1.7f), 50, 2.8f);

        Paddock.Stagger(pilot, horses, 0.5f);
        Paddock.Shoot(pilot, "horses-walking", middle, 90, 23);

        Paddock.Stagger(pilot, horses, 1);
        Paddock.Shoot(pilot, "horses-galloping", middle, 90, 23);
        Paddock.Shoot(pilot, "horses-galloping-near", first + (Vector3.Back * 2), 35, 10);

        var seat = horses[0].Object.FindDescendant(HorseFigure.SeatPoint)!.Transform;
        // Needs the gallop set above to be still running: the seat must dip 0.1 below its built
        // height, then pass above it, each within a second.
        pilot.WaitUntil("the saddle sinks in the gallop", () => seat.Position.Y < HorseFigure.Seat.Y - 0.1f, seconds: 1);
        pilot.WaitUntil("the saddle rises again", () => seat.Position.Y > HorseFigure.Seat.Y, seconds: 1);
    }

    private static void Stock(Scene scene)
    {
        foreach (var (index, coat) in HorseCoat.All.Index())
        {
            var horse = scene.Add(coat.Name, Vector3.Back * index * Spacing);
            HorseFigure.Build(horse, coat, isSaddled: coat != HorseCoat.Grey);
            horse.Add(new Animator { Controller = HorseClips.Controller });
        }
    }
}
