namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>The kind of ground that something is sown on.</summary>
public enum Habitat
{
    /// <summary>Any grass that can be walked on.</summary>
    Grass,

    /// <summary>Grass that is well away from roads, water and settled places.</summary>
    Wild,

    /// <summary>The woods, and the slopes beyond the border.</summary>
    Wood,

    /// <summary>The edges of roads.</summary>
    Verge,

    /// <summary>The water's edge.</summary>
    Shore,

    /// <summary>The foot and face of the cliffs along the border.</summary>
    Cliff,

    Anywhere,
}
