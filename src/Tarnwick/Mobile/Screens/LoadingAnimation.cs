/*
 * Builds all the label's texts once at the start, then shows them in an endless loop on real time,
 * so it keeps moving at time scale 0.
 */
namespace Tarnwick.Mobile.Screens;

/// <summary>Runs a capital letter along the label on its object, and adds a dot after each pass.</summary>
public sealed class LoadingAnimation : Component
{
    private const int Passes = 3;
    private const float StepSeconds = 0.05f;

    public required LocalizedText _localizedString;

    protected override void OnStart() => Run(Animate([.. Cycle(_localizedString.ToString())]));

    /// <summary>
    /// For "ab" this gives Ab, aB, Ab., aB., ab. and so on, ending with "ab..."; that last text
    /// also keeps the array from being empty.
    /// </summary>
    private static IEnumerable<string> Cycle(string text)
    {
        for (var pass = 0; pass < Passes; pass++, text += ".")
        {
            for (var i = 0; i < text.Length; i++)
                yield return $"{text[..i]}{char.ToUpperInvariant(text[i])}{text[(i + 1)..]}";
        }

        yield return text;
    }

    private IEnumerator<Wait> Animate(string[] cycle)
    {
        var label = Require<Label>();
        for (var step = 0; ; step = (step + 1) % cycle.Length)
        {
            label.Text = cycle[step];
            yield return Wait.RealSeconds(StepSeconds);
        }
    }
}
