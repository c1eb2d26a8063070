/*
 * Turns written races, hair and eyes into records whose models are templates. Each reader takes
 * the appearance fields out of the list first, lets the content reader fill the record from the
 * rest, and then wraps a builder in a template named after the record's identifier.
 */
using Tarnwick.Content.Art.People;
using Tarnwick.Content.Art.People.Heads;
using Tarnwick.Content.Templates.People;

namespace Tarnwick.Content.Loading;

/// <summary>
/// Reads races, hair and eyes. Their models are made in code: from a race's <c>complexion</c>, a hair's <c>style</c> and
/// <c>color</c>, and the <c>color</c> of eyes.
/// </summary>
internal static class RaceRecords
{
    public static void ReadRace(ContentReader reader, Race race, List<ContentField> fields, ContentNode written)
    {
        // Taken before Fill, so that Fill does not meet a field that serves only to build the
        // models.
        var complexion = Take<Complexion>("complexion", reader, fields, written);
        reader.Fill(race, fields, written);
        race.maleModel = Body($"{race.ID} man", new Looks { IsMale = true, Complexion = complexion });
        race.femaleModel = Body($"{race.ID} woman", new Looks { IsMale = false, Complexion = complexion });
        // Both sexes share one template, since the arms depend on the complexion alone.
        race.maleFPS = race.femaleFPS = new Template($"{race.ID} arms", root => BodyRig.BuildArms(root, complexion));
    }

    public static void ReadHair(ContentReader reader, Hair hair, List<ContentField> fields, ContentNode written)
    {
        var style = Take<HairStyle>("style", reader, fields, written);
        var color = Take<HairColor>("color", reader, fields, written);
        reader.Fill(hair, fields, written);
        hair.mesh = Unbound(hair.ID, () => Hairdos.Model(style, color));
    }

    public static void ReadEye(ContentReader reader, Eye eye, List<ContentField> fields, ContentNode written)
    {
        var color = Take<EyeColor>("color", reader, fields, written);
        reader.Fill(eye, fields, written);
        eye.eyes = Unbound(eye.ID, () => Eyes.Model(color));
    }

    /// <summary>
    /// A field that is not in the list is asked of the record through Require, so these fields have
    /// no default.
    /// </summary>
    private static T Take<T>(string name, ContentReader reader, List<ContentField> fields, ContentNode written) =>
        reader.Read<T>(fields.Take(name) ?? written.Require(name));

    private static Template Body(string name, Looks looks) => new(name, root =>
    {
        BodyRig.BuildPlayers(root, looks);
        // Starts disabled, so nothing animates until other code enables it.
        root.Add(new Animator { Enabled = false });
    });

    /// <summary>
    /// The model comes as a function, so it is made when the template's builder runs and not while
    /// the record is read.
    /// </summary>
    private static Template Unbound(string name, Func<Model> model) => new(name, root =>
    {
        root.Add(new SkinnedMeshRenderer(model(), []));
        root.Add<AttachToMesh>();
    });
}
