/*
 * Renders a model to a small icon on the processor. Picture wraps the work in a texture's delayed
 * function; Shoot then turns the model, Frame fits it to an oversized film, Expose draws its
 * triangles against a depth buffer, and Develop shrinks the film and adds the outline. Film and
 * depths belong to one camera, and Shoot makes a new one for each picture.
 */
namespace Tarnwick.Content.Art.Items;

/// <summary>Takes a lit picture of a model without a graphics device, filling the frame and outlined for any background.</summary>
public sealed class IconCamera
{
    private const int Size = 96;
    private const int Oversampling = 3;
    private const int FilmSize = Size * Oversampling;
    /// <summary>
    /// The share of the frame left empty on each side, about 6.7 of 96 pixels. It keeps Expose
    /// within the film and leaves room for the outline.
    /// </summary>
    private const float Margin = 0.07f;

    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, 0.65f, -0.6f));
    /// <summary>
    /// Halfway between the direction to the light and the direction to the viewer, which is -z. A
    /// surface facing this way shows the strongest highlight.
    /// </summary>
    private static readonly Vector3 ToGlint = Vector3.Normalize(ToLight - Vector3.UnitZ);
    private static readonly Color Outline = Color.Hex(0x120c07);

    private readonly Rgba[] film = new Rgba[FilmSize * FilmSize];
    private readonly float[] depths = new float[FilmSize * FilmSize];

    /// <summary>
    /// Starting at the largest depth lets the first surface drawn at a point win.
    /// </summary>
    private IconCamera() => Array.Fill(depths, float.MaxValue);

    /// <summary>The picture is taken, and the model made, only when it is first shown.</summary>
    /// <param name="turn">Turns the model in front of the camera, which looks along z.</param>
    public static Sprite Picture(string name, Func<Model> model, Quaternion turn) =>
        new(new Texture(Size, Size, () => Shoot(model(), turn)) { Name = name, Smooth = true, Tiles = false });

    private static Rgba[] Shoot(Model model, Quaternion turn)
    {
        var camera = new IconCamera();
        var points = Frame(Array.ConvertAll(model.Mesh.Positions, position => turn * position));
        // Normals are turned but do not get Frame's upside-down y, so Light works with y up.
        var normals = Array.ConvertAll(model.Mesh.Normals, normal => turn * normal);
        foreach (var (section, material) in model.Mesh.Sections.Zip(model.Materials))
        {
            for (var i = section.Start; i < section.Start + section.Count; i += 3)
                camera.Expose(model.Mesh, model.Mesh.Indices.AsSpan(i, 3), points, normals, material);
        }

        return camera.Develop();
    }

    private static Vector3[] Frame(Vector3[] points)
    {
        var bounds = Bounds.Of(points);
        // The larger of width and height fills 86% of the film, about 248 of 288 points. One of
        // them must be above zero, as it is the divisor.
        var scale = FilmSize * (1 - (2 * Margin)) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        // Film rows count downward, hence the negative y. Depth takes the same scale, and smaller
        // z stays nearer.
        return Array.ConvertAll(points, point => ((point - bounds.Center) * new Vector3(scale, -scale, scale)) + new Vector3(FilmSize / 2f));
    }

    private static Color Light(Color surface, Vector3 normal, Material material)
    {
        if (!material.IsLit)
            return surface;

        // Normals pointing clearly away from the camera are flipped, so the back of a thin sheet
        // is lit like a front. The threshold of 0.2 spares smoothed normals that tip just past the
        // silhouette.
        var facing = (normal.Z > 0.2f ? -normal : normal).Normalized;
        var glint = MathF.Pow(MathF.Max(Vector3.Dot(facing, ToGlint), 0), 28) * 0.28f;
        return (surface * (0.62f + (0.72f * MathF.Max(Vector3.Dot(facing, ToLight), 0)))) + Color.Grey(glint) + material.Glow;
    }

    private static Color Sample(Texture? texture, Vector2 uv) => texture is null
        ? Color.White
        : texture[(int)(Maths.Repeat(uv.X, 1) * texture.Width), (int)(Maths.Repeat(uv.Y, 1) * texture.Height)];

    /// <summary>
    /// Twice the area as seen by the camera, with a sign that depends on the corners' order. z
    /// plays no part.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;

    private void Expose(Mesh mesh, ReadOnlySpan<int> corners, Vector3[] points, Vector3[] normals, Material material)
    {
        var (i, j, k) = (corners[0], corners[1], corners[2]);
        var (a, b, c) = (points[i], points[j], points[k]);
        var area = Area(a, b, c);
        var bounds = Bounds.Of([a, b, c]);
        // A triangle seen edge-on has no area and is skipped, which also avoids dividing by zero
        // below.
        for (var y = (int)bounds.Min.Y; y <= bounds.Max.Y && area != 0; y++)
        {
            for (var x = (int)bounds.Min.X; x <= bounds.Max.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                // The weight of each corner at this point. For corners (0,0), (4,0), (0,4) and
                // point (1.5,1.5) the areas 4, 6, 6 over 16 give 0.25, 0.375, 0.375. Dividing by
                // the signed area makes either corner order work; a negative weight means outside.
                var share = new Vector3(Area(point, b, c), Area(a, point, c), Area(a, b, point)) / area;
                var depth = Vector3.Dot(share, new Vector3(a.Z, b.Z, c.Z));
                if (Vector3.LessThanAny(share, Vector3.Zero) || depth >= depths[(y * FilmSize) + x])
                    continue;

                var tint = ((Color)mesh.Colors[i] * share.X) + ((Color)mesh.Colors[j] * share.Y) + ((Color)mesh.Colors[k] * share.Z);
                var texel = Sample(material.Texture, (mesh.Uvs[i] * share.X) + (mesh.Uvs[j] * share.Y) + (mesh.Uvs[k] * share.Z));
                // Leaving before depth is written lets whatever lies behind a hole in the texture
                // show through.
                if (texel.A < 0.5f)
                    continue;

                var normal = (normals[i] * share.X) + (normals[j] * share.Y) + (normals[k] * share.Z);
                film[(y * FilmSize) + x] = Light(texel * tint * material.Color, normal, material) with { A = 1 };
                depths[(y * FilmSize) + x] = depth;
            }
        }
    }

    private Rgba[] Develop()
    {
        // Colours are weighted by their alpha here, so that the empty film does not darken edges.
        var reduced = new Vector4[Size * Size];
        for (var i = 0; i < film.Length; i++)
        {
            var grain = new Vector4(film[i].R, film[i].G, film[i].B, film[i].A) / (255 * Oversampling * Oversampling);
            // Nine film points add up to one pixel. Film index 1159 is row 4, column 7, and lands
            // in row 1, column 2, which is index 98.
            reduced[(i / FilmSize / Oversampling * Size) + (i % FilmSize / Oversampling)] += grain;
        }

        var picture = new Rgba[Size * Size];
        // The first and last rows are left out so that the neighbours above and below exist.
        for (var i = Size; i < picture.Length - Size; i++)
        {
            var own = reduced[i];
            // Coverage spreads from the four neighbours, and the part the pixel lacks itself is
            // filled with outline colour. An empty pixel beside a full one becomes solid outline.
            var cover = MathF.Min(own.W + reduced[i - 1].W + reduced[i + 1].W + reduced[i - Size].W + reduced[i + Size].W, 1);
            var seen = new Color(own.X, own.Y, own.Z) + (Outline * (cover - own.W));
            // The sums are weighted by coverage, so dividing by it restores the plain colour; zero
            // coverage is kept out of the division.
            picture[i] = cover > 0 ? (seen * (1 / cover)) with { A = cover } : Color.Clear;
        }

        return picture;
    }
}
