namespace Tarnwick.Content.Art.Skins;

/// <summary>A grid of points. Its face is the side from which rows run downward and columns from right to left.</summary>
public sealed class Sheet
{
    private readonly SkinPoint[,] points;

    public Sheet(int rows, int columns, Func<int, int, SkinPoint> pointAt)
    {
        points = new SkinPoint[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                points[row, column] = pointAt(row, column);
        }
    }

    public int Rows => points.GetLength(0);

    public int Columns => points.GetLength(1);

    public SkinPoint this[int row, int column] => points[row, column];

    /// <summary>
    /// A tube through hoops given from the top down, with a flat side to the front. A hoop of no size closes it.
    /// </summary>
    public static Sheet Tube(int sides, params IEnumerable<Hoop> hoops) => Arc(-180f / sides, 360 - (180f / sides), sides, hoops);

    /// <summary>The part of a tube between two angles from its front.</summary>
    public static Sheet Arc(float from, float to, int sides, params IEnumerable<Hoop> hoops)
    {
        Hoop[] rows = [.. hoops];
        return new(rows.Length, sides + 1, (row, side) =>
            new(rows[row].At(Maths.Repeat(Maths.Blend(from, to, (float)side / sides), 360)), rows[row].Weights));
    }

    /// <summary>
    /// A tube whose hoops turn to follow its course, with their fronts as near to <paramref name="front"/> as can be.
    /// </summary>
    public static Sheet Limb(int sides, Vector3 front, params Hoop[] hoops) => Tube(sides, hoops.Select((hoop, index) =>
    {
        var up = (hoops[Math.Max(index - 1, 0)].Center - hoops[Math.Min(index + 1, hoops.Length - 1)].Center).Normalized;
        return hoop with { Turn = Quaternion.Looking(front.ProjectOnPlane(up), up) };
    }));

    public Sheet Select(Func<SkinPoint, SkinPoint> change) => new(Rows, Columns, (row, column) => change(points[row, column]));

    public Sheet Moved(Func<Vector3, Vector3> move) => Select(point => point with { Position = move(point.Position) });
}
