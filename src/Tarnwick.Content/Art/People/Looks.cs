namespace Tarnwick.Content.Art.People;

/// <summary>All that tells one person from another, as plain data. <see cref="Figure"/> builds it.</summary>
public sealed record Looks
{
    public bool IsMale { get; init; } = true;

    public Complexion Complexion { get; init; }

    public Girth Girth { get; init; }

    /// <summary>Scales the whole figure; people range from about 0.92 to 1.05.</summary>
    public float Stature { get; init; } = 1;

    /// <summary>Lines the face.</summary>
    public bool IsOld { get; init; }

    public HairStyle Hair { get; init; }

    /// <summary>Of the brows and the beard too.</summary>
    public HairColor HairColor { get; init; }

    public BeardStyle Beard { get; init; }

    public EyeColor Eyes { get; init; }

    /// <summary>Blendshape weights, from 0 to 100.</summary>
    public Dictionary<FaceShape, float> Face { get; init; } = [];

    /// <summary>Worn for good, as part of the figure. What can be taken off is equipment.</summary>
    public Garment[] Clothes { get; init; } = [];
}
