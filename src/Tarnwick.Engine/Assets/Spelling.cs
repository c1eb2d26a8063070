namespace Tarnwick.Engine.Assets;

/// <summary>Finds what a writer probably meant.</summary>
public static class Spelling
{
    /// <summary>The name that takes the fewest edits to reach, whatever the letter case; none if there are no names.</summary>
    public static string? Nearest(string written, IEnumerable<string> names) =>
        names.MinBy(name => Distance(written.ToUpperInvariant(), name.ToUpperInvariant()));

    private static int Distance(string from, string to)
    {
        var costs = Enumerable.Range(0, to.Length + 1).ToArray();
        foreach (var letter in from)
        {
            var diagonal = costs[0]++;
            for (var i = 1; i <= to.Length; i++)
            {
                var replaced = diagonal + (letter == to[i - 1] ? 0 : 1);
                diagonal = costs[i];
                costs[i] = Math.Min(replaced, Math.Min(costs[i], costs[i - 1]) + 1);
            }
        }

        return costs[^1];
    }
}
