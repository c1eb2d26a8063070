using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>
/// What pulling the string through one kept way has found. From a bend on, the string runs on the same whichever spot
/// it is pulled from, so a walker who asks again every step works out only the stretch from where it stands and reads
/// the rest back from here. A note is what the same work gave on the very same points, bit for bit, so nothing comes
/// out otherwise than it would if worked out anew.
/// </summary>
/// <remarks>The notes hold while the kept way does, for the mesh and the way both stay as they were.</remarks>
internal sealed class PullNotes
{
    // A way has a handful of bends; past this many notes the walker has long left the first ones behind.
    private const int Most = 64;

    // Room from the start for as many notes as a way mostly needs, so that walking on allocates nothing.
    private const int Room = 32;

    private readonly List<Bend> bends = new(Room);
    private readonly List<Sighting> sightings = new(Room);
    private (int Portal, Vector2 Post, Place Corner)? first;

    public void Forget()
    {
        bends.Clear();
        sightings.Clear();
        first = null;
    }

    /// <summary>
    /// Where the string from a bend bends next, among the <paramref name="length"/> portals from number
    /// <paramref name="at"/> of the way on.
    /// </summary>
    /// <returns>Whether that was noted. <paramref name="next"/> is null when the string runs straight to the end.</returns>
    public bool TryBend(Vector2 apex, int at, int length, Vector2 end, out (int Portal, Place Corner)? next)
    {
        foreach (ref readonly var bend in CollectionsMarshal.AsSpan(bends))
        {
            if (bend.At == at && bend.Length == length && IsSame(bend.Apex, apex) && IsSame(bend.End, end))
            {
                next = bend.Portal < 0 ? null : (bend.Portal - at, bend.Corner);
                return true;
            }
        }

        next = null;
        return false;
    }

    /// <param name="next">The bend found, by the portal's number among those looked through.</param>
    public void NoteBend(Vector2 apex, int at, int length, Vector2 end, (int Portal, Vector2 Post, Place Corner)? next)
    {
        if (bends.Count == Most)
            bends.Clear();
        var (portal, post, corner) = next is var (local, where, place) ? (at + local, where, place) : (-1, default, default);
        bends.Add(new Bend(apex, at, length, end, portal, post, corner));
    }

    /// <summary>The corner at a post of portal number <paramref name="portal"/> of the way, if one was noted there.</summary>
    public bool TryCorner(int portal, Vector2 post, out Place corner)
    {
        if (first is var (firstPortal, firstPost, firstCorner) && firstPortal == portal && IsSame(firstPost, post))
        {
            corner = firstCorner;
            return true;
        }

        foreach (ref readonly var bend in CollectionsMarshal.AsSpan(bends))
        {
            if (bend.Portal == portal && IsSame(bend.Post, post))
            {
                corner = bend.Corner;
                return true;
            }
        }

        corner = default;
        return false;
    }

    /// <summary>Notes the corner of the first bend from where the walker stands, which it comes to step after step.</summary>
    public void NoteFirstCorner(int portal, Vector2 post, Place corner) => first = (portal, post, corner);

    public bool TrySees(in Place from, in Place to, out bool sees)
    {
        foreach (ref readonly var sighting in CollectionsMarshal.AsSpan(sightings))
        {
            if (sighting.From.Patch == from.Patch && IsSame(sighting.From.Position, from.Position) && IsSame(sighting.To, to.Position))
            {
                sees = sighting.Sees;
                return true;
            }
        }

        sees = false;
        return false;
    }

    public void NoteSees(in Place from, in Place to, bool sees)
    {
        if (sightings.Count == Most)
            sightings.Clear();
        sightings.Add(new Sighting(from, to.Position, sees));
    }

    private static bool IsSame(Vector2 a, Vector2 b) => Unsafe.BitCast<Vector2, long>(a) == Unsafe.BitCast<Vector2, long>(b);

    private static bool IsSame(Vector3 a, Vector3 b) =>
        IsSame(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)) && Unsafe.BitCast<float, int>(a.Z) == Unsafe.BitCast<float, int>(b.Z);

    /// <param name="Portal">The number in the way of the portal at whose post the string bends, or -1 for none.</param>
    private readonly record struct Bend(Vector2 Apex, int At, int Length, Vector2 End, int Portal, Vector2 Post, Place Corner);

    private readonly record struct Sighting(Place From, Vector3 To, bool Sees);
}
