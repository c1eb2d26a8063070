namespace Tarnwick.Engine.Rendering;

/// <summary>Every running component that has a part in the picture, whichever scene it is in.</summary>
internal sealed class Visuals
{
    private static readonly PerRun<Visuals> Instance = new(() => new Visuals());

    private readonly HashSet<Renderer> loose = [];
    private readonly Atmosphere plain = new();

    public static Visuals Current => Instance.Value;

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<Atmosphere> Atmospheres { get; } = [];

    public List<Effect> Effects { get; } = [];

    public StaticScenery Scenery { get; } = new();

    public Atmosphere Atmosphere
    {
        get
        {
            var chosen = Atmospheres.Count > 0 ? Atmospheres[0] : plain;
            foreach (var atmosphere in Atmospheres)
                chosen = atmosphere.Priority >= chosen.Priority ? atmosphere : chosen;
            return chosen;
        }
    }

    public void Add(Renderer renderer) => loose.Add(renderer);

    public void Remove(Renderer renderer)
    {
        loose.Remove(renderer);
        Scenery.Remove(renderer);
    }

    public void Unsettle(Renderer renderer)
    {
        Scenery.Remove(renderer);
        renderer.IsRestless = true;
        loose.Add(renderer);
    }

    /// <summary>Hands static renderers to the scenery. That waits for a picture, as objects are set up after they wake.</summary>
    /// <param name="isWhole">Does all the work that is otherwise spread over frames.</param>
    public void Settle(bool isWhole)
    {
        foreach (var renderer in loose)
        {
            if (renderer is MeshRenderer { Object.IsStatic: true, IsRestless: false, Mesh: not null })
            {
                loose.Remove(renderer);
                Scenery.Add(renderer);
            }
        }

        Scenery.Update(isWhole);
    }

    /// <summary>Adds what is in sight of all that is not static scenery.</summary>
    public void CollectLoose(in Sight sight, List<DrawItem> items)
    {
        foreach (var renderer in loose)
        {
            if (!sight.Layers.Contains(renderer.Object.Layer) || !sight.Takes(renderer.Shadows) || !sight.Takes(renderer.Detail))
                continue;

            var bounds = renderer.WorldBounds;
            if (sight.Takes(bounds, renderer.MaxDistance))
                renderer.AddItemsTo(items, bounds, sight.FormOf(renderer));
        }
    }
}
