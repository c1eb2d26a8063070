/*
 * Reads a garment from content, either field by field or from a short text whose style and dyes
 * are looked up by name, and reports a fault at the written node when a word is unknown.
 */
using Tarnwick.Content.Art.People;

namespace Tarnwick.Content.Characters;

/// <summary>A garment is written as its fields, or as its style, its dye and that of any trim: "Tunic Moss Gold".</summary>
internal static class GarmentForm
{
    private static readonly Dictionary<string, Color> DyesByName =
        typeof(Dyes).GetProperties().ToDictionary(dye => dye.Name, dye => (Color)dye.GetValue(null)!);

    public static Garment Read(ContentReader reader, ContentNode written)
    {
        if (written.HasFields)
            return (Garment)reader.ReadRecord(typeof(Garment), written.Fields, written);
        // Two or three words pass: 'Tunic Moss' leaves the trim empty, so it becomes linen, and a
        // fourth word is a fault. The name check is needed because Enum.Parse would also take a
        // number.
        if (written.Text.Split(' ') is not [var style, var dye, .. { Length: < 2 } trim] || !Enum.IsDefined(typeof(GarmentStyle), style))
            throw written.Fault($"Expected a style and a dye, as in 'Tunic Moss', not '{written.Text}'.");

        return new Garment(Enum.Parse<GarmentStyle>(style), DyeOf(dye)) { Trim = trim is [var second] ? DyeOf(second) : Dyes.Linen };

        Color DyeOf(string name) => DyesByName.TryGetValue(name, out var color)
            ? color
            : throw written.Fault($"There is no dye '{name}'. Did you mean '{Spelling.Nearest(name, DyesByName.Keys)}'?");
    }
}
