/*
 * Defines the two films as a score followed by timed takes, each with a set and a camera move from
 * a first view to a last one. A take's set is a template around one of the private methods below,
 * which first calls FilmSets for the scenery and then places the cast in it. Actor positions,
 * headings and camera points share the coordinates of that scenery, so moving one usually means
 * moving the others. A heading of 0 faces along +z and 180 faces back.
 */
using Tarnwick.Content.Art.Items;
using Tarnwick.Content.Art.Sounds;

namespace Tarnwick.Content.Films;

/// <summary>The two films. Their takes are cut to the moments at which the cutscenes change subtitles.</summary>
public static class Screenplays
{
    /// <summary>
    /// The six takes add up to 27.5 seconds. Lengthening one delays all that follow it, against
    /// both score and subtitles.
    /// </summary>
    public static Film Arrest => Recipe.Once(ref field, () => new Film(
        FilmScores.Arrest(),
        new Take(5.5f, Set(OnTheRoad), new(new(-3, 7, -58), new(0, 6, 0)), new(new(2.2f, 2.6f, -47), new(-1, 5, 0))) { FadeIn = 1.4f },
        new Take(3, Set(Halted), new(new(-2.6f, 2.3f, 15.5f), new(0.4f, 2.5f, 26)), new(new(-2.2f, 2.3f, 16.8f), new(0.4f, 2.4f, 26))),
        new Take(5.5f, Set(Charged), new(new(-1.7f, 2.2f, 20.6f), new(0, 2.15f, 25)), new(new(-0.9f, 2.25f, 22.2f), new(0, 2.25f, 25)))
        {
            FieldOfView = 26,
            FadeOut = 0.4f,
        },
        new Take(3.5f, Set(LedAway), new(new(3, 1.2f, 9), new(-1, 6, 32)), new(new(2.4f, 1.2f, 11), new(-3, 8.5f, 32))) { FadeIn = 0.4f, FadeOut = 0.4f },
        new Take(5.5f, Set(LedDown), new(new(1.4f, 2, -3), new(0, 2.2f, -11)), new(new(0.9f, 2.1f, 1.6f), new(0, 2.2f, -3.5f))) { FadeIn = 0.4f },
        new Take(4.5f, Set(LockedIn), new(new(0, 2.3f, -4), new(0, 2.1f, 3)), new(new(0, 2.3f, -0.6f), new(0, 2.3f, 3))) { FadeOut = 1.2f }));

    public static Film Escape => Recipe.Once(ref field, () => new Film(
        FilmScores.Escape(),
        new Take(4.6f, Set(Wading), new(new(1.4f, 1.1f, -3), new(0, 2.2f, 18)), new(new(0.8f, 1.7f, 4.4f), new(0, 2.2f, 18))) { FadeIn = 0.8f, FadeOut = 0.6f },
        new Take(5.4f, Set(Free), new(new(1.5f, 2.2f, -17.4f), new(-0.6f, 2.6f, 0)), new(new(3, 5.6f, -23), new(0, 5, 30))) { FadeIn = 0.6f, FadeOut = 1 }));

    /// <summary>
    /// The template is named after the method, so pass a named method here: a lambda would not give
    /// a readable name.
    /// </summary>
    private static Template Set(Action<SceneObject> dress) => new(dress.Method.Name, dress);

    private static void OnTheRoad(SceneObject set)
    {
        FilmSets.Approach(set);
        set.Walker(FilmCast.Wayfarer, new(0, 0, -45), 0);
    }

    private static void Halted(SceneObject set)
    {
        FilmSets.Approach(set);
        set.Actor(FilmCast.Wayfarer, new(-0.4f, 0, 21), 8);
        set.Actor(FilmCast.Guard, new(-1.3f, 0, 25.4f), 170, Acting.Halting);
        set.Actor(FilmCast.Guard, new(2.4f, 0, 25.8f), 200);
        set.Walker(FilmCast.Bailiff, new(0.7f, 0, 30), 180);
    }

    private static void Charged(SceneObject set)
    {
        FilmSets.Approach(set);
        set.Actor(FilmCast.Guard, new(-1, 0, 27.4f), 175);
        set.Actor(FilmCast.Guard, new(2.3f, 0, 27.2f), 200);
        set.Actor(FilmCast.Bailiff, new(0, 0, 25), 190, Acting.Reading).Speak();

        // Hangs in the air about half a unit in front of the bailiff, who stands at z = 25 and
        // faces the camera. It is not attached to him, so it must be moved whenever he is.
        var warrant = set.AddChild("Warrant", new(-0.1f, 1.84f, 24.44f));
        warrant.Transform.LocalAngles = new Vector3(-28, 10, 0);
        warrant.Add(new MeshRenderer(ItemArt.Of("PrisonNote").Held));
    }

    private static void LedAway(SceneObject set)
    {
        FilmSets.Approach(set, isDusk: true);
        set.Escort(FilmCast.Wayfarer, new(0, 0, 21), 0);
    }

    private static void LedDown(SceneObject set)
    {
        FilmSets.Passage(set, isDrain: false);
        // From here on the prisoner wears the convict's rags. The escort walks toward +z while the
        // camera backs away before it, from z = -3 to 1.6.
        set.Escort(FilmCast.Convict, new(0, 0, -10.5f), 0);
    }

    private static void LockedIn(SceneObject set)
    {
        FilmSets.Gaol(set);
        // Stands behind the bars at z = 0 and faces the camera, which stops just outside them at z
        // = -0.6.
        set.Actor(FilmCast.Convict, new(0, 0, 1.6f), 180, Acting.LookingRound);
    }

    private static void Wading(SceneObject set)
    {
        FilmSets.Passage(set, isDrain: true);
        set.Walker(FilmCast.Convict, new(0, 0, 4), 0);
    }

    private static void Free(SceneObject set)
    {
        FilmSets.Valley(set);
        set.Actor(FilmCast.Convict, new(0, 0, -13), 10, Acting.LookingRound);
    }
}
