/*
 * Loads small YAML texts through ContentLibrary and checks both the objects that come out and the
 * wording and position of the faults. Schema ties the folder "beasts" to the Beast classes, and
 * Load passes a text off as a file in that folder. The nested types are the target model: their
 * fields are the YAML keys, and their attributes steer how a value is read. Renaming a field or
 * type therefore changes the YAML and the messages expected here.
 */
namespace Tarnwick.Engine.Tests.Assets;

public sealed class ContentLoadingTests
{
    /// <summary>
    /// A kind is written without the base name, so DogBeast is "Dog". Cries are resolved from the
    /// listed names through the factory, and the last delegate stores a record's identifier.
    /// </summary>
    private static readonly ContentSchema Schema = new ContentSchema()
        .Kinds<Beast>()
        .Assets(["Bark", "Neigh"], name => new Cry(name))
        .Records<Beast>("beasts", (beast, id) => beast.Id = id);

    [Flags]
    public enum Gaits
    {
        Walk = 1,
        Trot = 2,
        Swim = 4,
    }

    /// <summary>
    /// Rex and Dobbin name each other, so references must be resolved after both objects exist.
    /// Fido merges Rex's keys and overrides three of them; its explicit null clears the inherited
    /// friend.
    /// </summary>
    [Fact]
    public void ReadsKindsShortFormsSharedFieldsAndReferencesInCircles()
    {
        var library = Load("""
            - &dog
              id: Rex
              kind: Dog
              friend: Dobbin
              rival: Rex
              cry: Bark
              gaits: [Walk, Swim]
              home: [1, 2.5, -3]
              facing: [0, 90, 0]
              coat: "#ff000080"
              meals: [bone, { food: stew, helpings: 2 }]
            - { <<: *dog, id: Fido, friend: null, meals: bone }
            - { id: Dobbin, kind: Horse, friend: Rex, shoes: 4 }
            """);

        var (rex, fido, dobbin) =
            (library.Get<DogBeast>("Rex"), library.Get<DogBeast>("Fido"), library.Get<HorseBeast>("Dobbin"));
        Assert.Equal([dobbin, null, rex], library.All<Beast>().Select(beast => beast.friend));
        Assert.Equal(("Bark", Gaits.Walk | Gaits.Swim, new Vector3(1, 2.5f, -3)), (fido.cry?.Name, fido.gaits, fido.home));
        Assert.True(rex.facing.IsNear(Quaternion.FromYaw(90)));
        // The last two hex digits are alpha: 80 is 128 of 255.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), rex.coat);
        // A bare word fills the short-form field and leaves helpings at its default of 1; a lone
        // meal also stands for a list of one.
        Assert.Equal([("bone", 1), ("stew", 2)], rex.meals!.Select(meal => (meal.food, meal.helpings)));
        Assert.Single(fido.meals!);
        // Left-out text and lists come out empty, not null, although the fields are nullable.
        Assert.Equal(("", 0), (dobbin.rival, dobbin.meals?.Length));
    }

    /// <summary>
    /// A hint is given only when a close name would be valid: Rex exists but is no HorseBeast, so
    /// that message has none. Numbers for flags, type names for kinds and decimal commas are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("id: B, kind: Dog, freind: Rex", "There is no DogBeast field 'freind'. Did you mean 'friend'?")]
    [InlineData("id: B, kind: Dog, friend: rexx", "There is no Beast 'rexx'. Did you mean 'Rex'?")]
    [InlineData("id: B, kind: Dog, rival: Rez", "There is no Beast 'Rez'. Did you mean 'Rex'?")]
    [InlineData("id: B, kind: Dog, mount: Rex", "There is no HorseBeast 'Rex'.")]
    [InlineData("id: B, kind: Dog, cry: Neih", "There is no Cry 'Neih'. Did you mean 'Neigh'?")]
    [InlineData("id: B, kind: Dog, gaits: [Walk, 2]", "There is no Gaits '2'.")]
    [InlineData("id: B, kind: System.String", "There is no kind of Beast 'System.String'.")]
    [InlineData("id: B, kind: Dog, Id: C", "There is no DogBeast field 'Id'.")]
    [InlineData("id: B, kind: Dog, home: [1, 2]", "Expected a list of 3 numbers here.")]
    [InlineData("id: B, kind: Dog, home: [1, '1,5', 3]", "Expected a number, not '1,5'.")]
    [InlineData("id: B, kind: Dog, meals: { helpings: [1] }", "Expected a single value here.")]
    [InlineData("id: B, kind: Horse", "'shoes' is missing.")]
    [InlineData("kind: Dog", "'id' is missing.")]
    [InlineData("id: Rex, kind: Dog", "'Rex' is already the identifier of the Beast at beasts/farm.yaml:1.")]
    [InlineData("id: B, kind: Dog, kind: Dog", "Duplicate key")]
    public void AFaultNamesItsFileAndLine(string record, string message)
    {
        var fault = Assert.Throws<ContentException>(() => Load($"- {{ id: Rex, kind: Dog }}\n\n- {{ {record} }}"));
        Assert.StartsWith($"beasts/farm.yaml:3: {message}", fault.Message);
    }

    /// <summary>
    /// Syntax errors, an undefined alias and a root that is not a list must all surface as
    /// ContentException with the file's name, not as the parser's own exception.
    /// </summary>
    [Theory]
    [InlineData("- id: A\n  home: [1, 2\n  kind: Dog\n- id: B\n")]
    [InlineData("- { id: A, kind: Dog\n- { id: B, kind: Dog }\n")]
    [InlineData("- id: A\n kind: Dog\n")]
    [InlineData("- *nothing\n")]
    [InlineData("just words\n")]
    public void BrokenYamlIsAFaultOfItsFile(string text) =>
        Assert.StartsWith("beasts/farm.yaml:", Assert.Throws<ContentException>(() => Load(text)).Message);

    /// <summary>
    /// Loading goes on after a faulty record, so one exception carries both faults. A file in an
    /// unknown folder is a fault even when it is empty.
    /// </summary>
    [Fact]
    public void EveryFaultyRecordAndAStrayFileAreReported()
    {
        var faults =
            Assert.Throws<ContentException>(() => Load("- { id: A, kind: Dog, x: 1 }\n- { id: B, kind: Dog, y: 1 }")).Faults;
        Assert.Equal(2, faults.Count);

        var stray = Assert.Throws<ContentException>(() => ContentLibrary.Load(Schema, [new ContentFile("beats/farm.yaml", "")]));
        Assert.Equal("beats/farm.yaml:1: Nothing is read from this folder. Did you mean 'beasts'?", stray.Message);
    }

    private static ContentLibrary Load(string text) => ContentLibrary.Load(Schema, [new ContentFile("beasts/farm.yaml", text)]);

    public sealed record Cry(string Name);

    [ShortForm(nameof(food))]
    public sealed class Meal
    {
        public string? food;
        public int helpings = 1;
    }

    public abstract class Beast
    {
        public Beast? friend;
        /// <summary>
        /// The narrower type is enforced: a DogBeast's identifier is refused here but accepted for
        /// friend.
        /// </summary>
        public HorseBeast? mount;

        /// <summary>
        /// The value stays a string, but it must be the identifier of an existing Beast, so a
        /// misspelling is still a fault.
        /// </summary>
        [Names(typeof(Beast))]
        public string? rival;

        public Cry? cry;
        public Gaits gaits;
        public Vector3 home;
        public Quaternion facing;
        public Color coat;
        public Meal[]? meals;

        /// <summary>
        /// The schema's delegate sets this; a key "Id" in the YAML is refused.
        /// </summary>
        [NotAuthored]
        public string Id { get; set; } = "";
    }

    public sealed class DogBeast : Beast;

    public sealed class HorseBeast : Beast
    {
        /// <summary>
        /// The loader reports a required field that is left out instead of using 0.
        /// </summary>
        public required int shoes;
    }
}
