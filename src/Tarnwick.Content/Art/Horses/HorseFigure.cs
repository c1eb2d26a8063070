namespace Tarnwick.Content.Art.Horses;

/// <summary>Puts a horse together. Its clips are in <see cref="HorseClips"/>.</summary>
public static class HorseFigure
{
    /// <summary>The top of the saddle's seat, which moves with the horse's back.</summary>
    public const string SeatPoint = "Seat";

    private static readonly RecipeBook<HorseCoat, Model> Bodies = new(coat => new HorseHide(coat).Body());
    private static readonly RecipeBook<HorseCoat, Model> Manes = new(coat => new HorseHide(coat).Hair());
    private static readonly RecipeBook<Color, Model> Tack = new(HorseTack.Make);

    /// <summary>Where the seat is at rest, in the figure's space.</summary>
    public static Vector3 Seat => new(0, 2.21f, 0.02f);

    /// <summary>The tread of the right stirrup at rest, in the figure's space.</summary>
    public static Vector3 Stirrup => HorseTack.Stirrup;

    /// <summary>Makes bones, meshes and the seat under <paramref name="figure"/>, and gives the bones in order.</summary>
    public static Transform[] Build(SceneObject figure, HorseCoat coat, bool isSaddled = true)
    {
        var bones = HorseSkeleton.Skeleton.Build(figure);
        bones[(int)HorseBone.Barrel].Object.AddChild(SeatPoint, Seat - HorseSkeleton.PositionOf(HorseBone.Barrel));
        figure.AddChild("Hide").Add(new SkinnedMeshRenderer(Bodies[coat], bones));
        figure.AddChild("Mane").Add(new SkinnedMeshRenderer(Manes[coat], bones));
        if (isSaddled)
            figure.AddChild("Tack").Add(new SkinnedMeshRenderer(Tack[coat.Blanket], bones));
        return bones;
    }
}
