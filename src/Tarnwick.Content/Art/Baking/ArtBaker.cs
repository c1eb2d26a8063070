using Tarnwick.Content.Art.Horses;
using Tarnwick.Content.Art.People;
using Tarnwick.Content.Characters;

namespace Tarnwick.Content.Art.Baking;

/// <summary>
/// Paints the skins of all whom the content names, their horses, the players of each race and all that can be worn, for
/// the build to keep beside the program. What else the game paints, such as a player's looks of his own making, it still
/// paints at load.
/// </summary>
public static class ArtBaker
{
    /// <returns>How many textures the bake holds.</returns>
    public static int Bake(GameContent content, string path)
    {
        using var recording = BakedArt.Record();
        Parallel.ForEach(Subjects(content), subject => _ = subject.Prototype);
        recording.Save(path);
        return recording.Textures.Count;
    }

    private static IEnumerable<Template> Subjects(GameContent content) =>
    [
        .. content.Library.All<Character>().Select(character => character.Horse is { } coat
            ? new Template(character.Id, root => HorseFigure.Build(root, coat))
            : Figure.Template(character.Id, character.Looks)),
        .. content.Library.All<Race>().SelectMany(race => (Template?[])[race.maleModel, race.femaleModel, race.maleFPS, race.femaleFPS])
            .OfType<Template>(),
        .. content.Library.All<Item>().OfType<ArmorItem>()
            .SelectMany(armor => (Template?[])[armor.MaleBipedModel, armor.FemaleBipedModel, armor.fpMaleModel]).OfType<Template>(),
    ];
}
