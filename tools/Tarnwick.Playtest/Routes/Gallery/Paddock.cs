using Tarnwick.Content.Art.Meshes;
using Tarnwick.Content.Art.Textures;

namespace Tarnwick.Playtest.Routes.Gallery;

/// <summary>A sunlit field with a camera, in which figures show their paces.</summary>
internal static class Paddock
{
    public static SceneRecipe Recipe(string name, Action<Scene> stock) => new(name, scene =>
    {
        var field = new MeshBuilder(Materials.Grass).Block(Vector3.Down, new(160, 1, 160)).Build("Field");
        scene.Add("Field").Add(new MeshRenderer(field));
        scene.Add("Air").Add<Atmosphere>();
        scene.Add("Sun").Add(Light.Sun()).Transform.Angles = new(32, -125, 0);
        scene.Add("Camera").Add(new Camera { FieldOfView = 30 }).Object.Tag = Camera.MainTag;
        stock(scene);
    });

    /// <summary>Takes a shot of a point, from a bearing that is 0 in front of what faces +z.</summary>
    public static void Shoot(Pilot pilot, string name, Vector3 point, float bearing, float distance, float pitch = 6)
    {
        var camera = Camera.Main!.Transform;
        camera.Position = point + (Quaternion.FromAngles(-pitch, bearing, 0) * Vector3.Forward * distance);
        camera.LookAt(point);
        pilot.Shot(name);
    }

    /// <summary>
    /// Sets the figures going, each further through its stride than the one before, so one shot shows all of it.
    /// </summary>
    public static void Stagger(Pilot pilot, IReadOnlyList<Animator> figures, float speed, float sideways = 0)
    {
        foreach (var figure in figures)
        {
            figure.SetFloat("Speed", speed);
            figure.SetFloat("Sideways", sideways);
        }

        pilot.Wait(0.5f);
        foreach (var (index, figure) in figures.Index())
            figure.Play(figure.CurrentState().Name, normalizedTime: (float)index / figures.Count);
    }
}
