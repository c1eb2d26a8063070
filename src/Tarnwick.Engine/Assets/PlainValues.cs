/*
 * Turns a content node into a plain value. Read sends enumerations to Enumeration and looks other
 * types up in Forms by exact type; it gives null when the type is in neither group, and
 * ContentReader then tries its other written forms. A node that does not fit a plain type throws
 * instead. Numbers are parsed by the invariant culture, so a text reads alike on every machine.
 */
using System.Globalization;

namespace Tarnwick.Engine.Assets;

/// <summary>
/// The written forms of numbers, flags and the like. Vectors are <c>[x, y, z]</c>, rotations <c>[pitch, yaw, roll]</c> in
/// degrees, colours <c>"#rrggbb"</c>, <c>"#rrggbbaa"</c> or <c>[r, g, b]</c>, and sets of enumeration flags are lists.
/// </summary>
internal static class PlainValues
{
    private static readonly Dictionary<Type, Func<ContentNode, object>> Forms = new()
    {
        [typeof(string)] = node => node.Text,
        [typeof(bool)] = node => Parse<bool>(node, "true or false"),
        [typeof(int)] = node => Parse<int>(node, "a whole number"),
        [typeof(uint)] = node => Parse<uint>(node, "a whole number from 0 up"),
        [typeof(long)] = node => Parse<long>(node, "a whole number"),
        [typeof(float)] = node => Number<float>(node),
        [typeof(double)] = node => Number<double>(node),
        [typeof(Vector2)] = node => new Vector2(Numbers(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Numbers(node, 3)),
        [typeof(Vector4)] = node => new Vector4(Numbers(node, 4)),
        [typeof(Quaternion)] = node => Quaternion.FromAngles(new Vector3(Numbers(node, 3))),
        [typeof(Color)] = node => node.IsText ? HexColor(node) : ChannelColor(node),
    };

    /// <summary>The value; none if <paramref name="type"/> is not a plain one.</summary>
    public static object? Read(ContentNode node, Type type) =>
        type.IsEnum ? Enumeration(node, type) : Forms.GetValueOrDefault(type)?.Invoke(node);

    private static T Parse<T>(ContentNode node, string expected)
        where T : struct, IParsable<T> =>
        T.TryParse(node.Text, CultureInfo.InvariantCulture, out var value) ? value : throw Expected(node, expected);

    // Without separators of thousands, so that "1,5" is refused and not taken for fifteen.
    private static T Number<T>(ContentNode node)
        where T : struct, INumberBase<T> =>
        T.TryParse(node.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw Expected(node, "a number");

    /// <summary>
    /// The count must match exactly, and a bad entry is refused at its own node.
    /// </summary>
    private static float[] Numbers(ContentNode node, int count) => node.Entries.Count == count
        ? [.. node.Entries.Select(Number<float>)]
        : throw node.Fault($"Expected a list of {count} numbers here.");

    private static Color HexColor(ContentNode node)
    {
        if (node.Text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
        {
            throw Expected(node, "a colour such as \"#a0522d\", in quotes");
        }

        // With eight digits the last two are the alpha: "#a0522d80" gives the colour a0522d and
        // alpha 128 / 255, about 0.5. The shift leaves 24 bits, which fit an int.
        return digits.Length == 6 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8), (bits & 255) / 255f);
    }

    private static Color ChannelColor(ContentNode node)
    {
        // Any count but four is held against three, so two or five entries fault.
        var channels = Numbers(node, node.Entries.Count == 4 ? 4 : 3);
        return new Color(channels[0], channels[1], channels[2], channels.Length == 4 ? channels[3] : 1);
    }

    private static object Enumeration(ContentNode node, Type type)
    {
        var names = Enum.GetNames(type);
        var bits = 0L;
        // Flags are joined by OR: names worth 1 and 4 give 5, and an empty list gives 0. Any other
        // enumeration is one name, read from the node itself.
        foreach (var entry in type.IsDefined(typeof(FlagsAttribute), inherit: false) ? node.Entries : [node])
        {
            // Enum.Parse alone would also take numbers and comma-joined names; this look-up admits
            // only declared names, in their exact case.
            var name = names.Contains(entry.Text) ? entry.Text : throw entry.Unknown(type.Name, names);
            bits |= Convert.ToInt64(Enum.Parse(type, name));
        }

        return Enum.ToObject(type, bits);
    }

    private static ContentException Expected(ContentNode node, string expected) =>
        node.Fault($"Expected {expected}, not '{node.Text}'.");
}
