using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tarnwick.Engine.Assets;

/// <summary>A value as it is written in a content file: a text, a list or a set of fields. It knows where it stands.</summary>
public readonly record struct ContentNode
{
    private const string MergeKey = "<<";

    private readonly YamlNode yaml;

    /// <summary>Set when this stands for one word of a longer text.</summary>
    private readonly string? word;

    private ContentNode(string file, YamlNode yaml, string? word = null) => (File, this.yaml, this.word) = (file, yaml, word);

    public string File { get; }

    /// <summary>"file:line".</summary>
    public string Place => $"{File}:{yaml.Start.Line}";

    public bool IsText => yaml is YamlScalarNode;

    public bool IsList => yaml is YamlSequenceNode;

    public bool HasFields => yaml is YamlMappingNode;

    /// <summary>Whether this is an unquoted <c>null</c> or <c>~</c>, which stands for no value.</summary>
    public bool IsNothing => yaml is YamlScalarNode { Style: ScalarStyle.Plain, Value: "null" or "~" };

    public string Text =>
        word ?? (yaml is YamlScalarNode scalar ? scalar.Value ?? "" : throw Fault("Expected a single value here."));

    /// <summary>The words of a text, each as a value of its own in the same place.</summary>
    public IEnumerable<ContentNode> Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Part);

    /// <summary>The entries of a list. Anything else counts as a list of one.</summary>
    public List<ContentNode> Entries => yaml is YamlSequenceNode list ? [.. list.Children.Select(Beside)] : [this];

    /// <summary>
    /// The fields in written order, followed by those that <c>&lt;&lt;: *anchor</c> lends and these do not replace.
    /// </summary>
    public List<ContentField> Fields
    {
        get
        {
            if (yaml is not YamlMappingNode mapping)
                throw Fault("Expected fields (name: value) here.");

            var fields = new List<ContentField>(mapping.Children.Count);
            foreach (var (key, value) in mapping.Children)
                fields.Add(new ContentField(Beside(key), Beside(value)));

            var merge = fields.FindIndex(written => written.Name == MergeKey);
            if (merge < 0)
                return fields;

            var lent = fields[merge].Value.Entries.SelectMany(lender => lender.Fields);
            fields.RemoveAt(merge);
            return [.. fields.Concat(lent).DistinctBy(written => written.Name)];
        }
    }

    /// <summary>The whole of a file; none if it holds nothing but comments.</summary>
    public static ContentNode? Parse(ContentFile file)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(file.Text));
        }
        catch (YamlException broken)
        {
            throw new ContentException($"{file.Path}:{broken.Start.Line}: {broken.Message}");
        }
        catch (InvalidOperationException)
        {
            // The parser says no more than this of a bracket that is still open when a later line begins.
            throw new ContentException($"{file.Path}: A bracket or brace is never closed.");
        }

        return stream.Documents switch
        {
            [] => null,
            [var only] => new ContentNode(file.Path, only.RootNode),
            _ => throw new ContentNode(file.Path, stream.Documents[1].RootNode).Fault("A file holds one document."),
        };
    }

    public ContentNode? Find(string name) => Fields.Find(written => written.Name == name)?.Value;

    public ContentNode Require(string name) => Find(name) ?? throw Fault($"'{name}' is missing.");

    public ContentException Fault(string message) => new($"{Place}: {message}");

    /// <summary>The fault that this text is none of <paramref name="valid"/>, with the nearest that is.</summary>
    public ContentException Unknown(string what, IEnumerable<string> valid) => Fault(
        $"There is no {what} '{Text}'." + (Spelling.Nearest(Text, valid) is { } nearest ? $" Did you mean '{nearest}'?" : ""));

    public override string ToString() => Place;

    private ContentNode Beside(YamlNode other) => new(File, other);

    private ContentNode Part(string text) => new(File, yaml, text);
}
