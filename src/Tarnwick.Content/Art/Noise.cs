namespace Tarnwick.Content.Art;

/// <summary>Seeded, smooth randomness from 0 to 1, with features about one unit apart. It holds no state.</summary>
public readonly record struct Noise(int Seed)
{
    /// <summary>An unrelated value for every whole point.</summary>
    public float Hash(int x, int y = 0, int z = 0)
    {
        var bits = (uint)((x * 374761393) + (y * 668265263) + (z * 1440662683) + ((Seed + 1) * 1274126177));
        bits = (bits ^ (bits >> 15)) * 2246822519;
        bits = (bits ^ (bits >> 13)) * 3266489917;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    public float At(Vector2 point) => Layer(point.X, point.Y, 0, int.MaxValue, int.MaxValue);

    public float At(Vector3 point)
    {
        var z = (int)MathF.Floor(point.Z);
        return Maths.Blend(
            Layer(point.X, point.Y, z, int.MaxValue, int.MaxValue),
            Layer(point.X, point.Y, z + 1, int.MaxValue, int.MaxValue),
            Ease(point.Z - z));
    }

    /// <summary>Several layers, each twice as fine and half as strong as the one before.</summary>
    public float Fractal(Vector2 point, int octaves = 3)
    {
        var (sum, total) = (0f, 0f);
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
        {
            sum += Layer(point.X * scale, point.Y * scale, octave, int.MaxValue, int.MaxValue) / scale;
            total += 1f / scale;
        }
        return sum / total;
    }

    /// <summary>Repeats over the unit square, with so many features across and down.</summary>
    public float Tiled(Vector2 uv, int across, int down) => Layer(uv.X * across, uv.Y * down, across, across, down);

    /// <summary>Cloudy noise that repeats over the unit square.</summary>
    public float Clouds(Vector2 uv, int features)
    {
        var (fine, finest) = (features * 2, features * 4);
        return ((4 * Tiled(uv, features, features)) + (2 * Tiled(uv, fine, fine)) + Tiled(uv, finest, finest)) / 7;
    }

    private static float Ease(float t) => t * t * (3 - (2 * t));

    private static int Wrap(int index, int period) => index % period is var rest && rest < 0 ? rest + period : rest;

    private float Layer(float x, float y, int z, int periodX, int periodY)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (left, right) = (Wrap(column, periodX), Wrap(column + 1, periodX));
        var (top, bottom) = (Wrap(row, periodY), Wrap(row + 1, periodY));
        var across = Ease(x - column);
        return Maths.Blend(
            Maths.Blend(Hash(left, top, z), Hash(right, top, z), across),
            Maths.Blend(Hash(left, bottom, z), Hash(right, bottom, z), across),
            Ease(y - row));
    }
}
