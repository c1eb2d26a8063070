/*
 * Checks the lookup of terms and the switching of languages on the current localizer, with English
 * first and Russian second.
 */
namespace Tarnwick.Engine.Tests.Localization;

public sealed class LocalizerTests : EngineTest
{
    [Fact]
    public void An_unset_or_unknown_term_gives_no_text_and_a_missing_translation_falls_back_to_the_first_language()
    {
        Host.Options.Texts.Add("bread", new Dictionary<string, string> { ["en"] = "Bread", ["ru"] = "Хлеб" });
        Host.Options.Texts.Add("ale", new Dictionary<string, string> { ["en"] = "Ale" });
        var changes = 0;
        Localizer.Current.Changed += () => changes++;

        // Index 9 is out of range and must be ignored without raising Changed, so only the switch
        // to 1 is counted.
        Localizer.Current.LanguageIndex = 9;
        Localizer.Current.LanguageIndex = 1;

        Assert.Equal(("ru", 1), (Localizer.Current.Language.Code, changes));
        Assert.Equal(["Хлеб", "Ale", null, null, null], new[] { "bread", "ale", "cheese", "", null }.Select(Localizer.Current.Find));
    }
}
