using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tarnwick.Content.Art.People;

/// <summary>
/// Smooth noise in space from -1 to 1. Every pixel of a garment asks for it several times, so it is read from a table.
/// </summary>
internal static class Grain
{
    private const int Size = 16;
    private const int Wrap = Size - 1;

    // For each cell of a repeating lattice, the values at the four corners of its near face.
    private static readonly Vector4[] Faces = [.. Enumerable.Range(0, Size * Size * Size).Select(FaceOf)];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float At(Vector3 point)
    {
        var floor = Vector128.Floor(point.AsVector128()).AsVector3();
        var (x, y, z) = ((int)floor.X, (int)floor.Y, (int)floor.Z);
        var part = point - floor;
        part *= part * (new Vector3(3) - (2 * part));
        var cell = (((x & Wrap) * Size) + (y & Wrap)) * Size;

        // Every index is masked into the table, so the reads need no bounds checks.
        ref var faces = ref MemoryMarshal.GetArrayDataReference(Faces);
        var (near, far) = (Unsafe.Add(ref faces, cell + (z & Wrap)), Unsafe.Add(ref faces, cell + ((z + 1) & Wrap)));
        var face = Vector4.FusedMultiplyAdd(near, new Vector4(1 - part.Z), far * part.Z);
        return Maths.Blend(Maths.Blend(face.X, face.Y, part.X), Maths.Blend(face.Z, face.W, part.X), part.Y);
    }

    private static Vector4 FaceOf(int cell)
    {
        var (x, y, z) = (cell / Size / Size, cell / Size, cell);
        return new(Corner(x, y, z), Corner(x + 1, y, z), Corner(x, y + 1, z), Corner(x + 1, y + 1, z));
    }

    private static float Corner(int x, int y, int z) => (2 * new Noise(31).Hash(x & Wrap, y & Wrap, z & Wrap)) - 1;
}
