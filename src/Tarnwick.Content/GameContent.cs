using Microsoft.Extensions.Logging;
using Tarnwick.Content.Art.Items;
using Tarnwick.Content.Art.Sounds;
using Tarnwick.Content.Characters;
using Tarnwick.Content.Loading;

namespace Tarnwick.Content;

/// <summary>All that the content folder holds, loaded and checked. The game only reads it, so runs can share it.</summary>
public sealed class GameContent
{
    /// <exception cref="ContentException">With the file and line of every fault.</exception>
    public GameContent(IReadOnlyList<ContentFile> files)
    {
        var texts = new TextCatalog();
        foreach (var file in files.Where(TextCatalog.Holds))
            texts.AddTerms(file);

        Library = ContentLibrary.Load(GameSchema.Describe(texts), files.Where(file => !TextCatalog.Holds(file)));
        Texts = texts.Table;
        World = new WorldPlan(Library);
    }

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The content that ships beside the program.</summary>
    public static GameContent Shipped => Recipe.Once(ref field, () => new GameContent(ContentFile.ReadFolder(Folder)));

    public ContentLibrary Library { get; }

    public TextTable Texts { get; }

    public WorldPlan World { get; }

    public SceneCatalog Scenes => Recipe.Once(ref field, () => GameScenes.Of(this));

    /// <summary>What every run of this content starts from, in the program and under a pilot alike.</summary>
    public HostOptions OptionsFor(DataFolder data, ILogger log) =>
        new() { Scenes = Scenes, Texts = Texts, Data = data, Logger = log };

    /// <summary>Puts the eleven databases on an object. Look-ups work from its creation on.</summary>
    public void AddDatabases(SceneObject holder)
    {
        var sounds = SoundBank.All.Select(clip => KeyValuePair.Create(clip.Name, clip));
        var icons = Emblems.Names.Select(name => KeyValuePair.Create(name, Emblems.Of(name)));
        var cast = Library.All<Character>().Select(character => KeyValuePair.Create(character.Id, character.Template));
        holder.Add(new AIDatabase { file = new() { dictionary = { cast } } });
        holder.Add(new AudioClipsDatabase { file = new() { dictionary = { sounds } } });
        holder.Add(new BehaviourDatabase { file = new() { dictionary = { Library.ById<Tarnwick_BT>() } } });
        holder.Add(new DialoguesDatabase { file = new() { dictionary = { Library.ById<DialogueGraph>() } } });
        holder.Add(new FactionsDatabase { file = new() { dictionary = { Library.ById<Faction>() } } });
        holder.Add(new IconsDatabase { file = new() { dictionary = { icons } } });
        holder.Add(new ItemsDatabase { file = new() { dictionary = { Library.ById<Item>() } } });
        holder.Add(new QuestsDatabase { file = new() { dictionary = { Library.ById<Quest>() } } });
        holder.Add(new RaceDatabase { file = new() { dictionary = { Library.ById<Race>() } } });
        holder.Add(new SpellsDatabase { file = new() { dictionary = { Library.ById<Spell>() } } });
        holder.Add(new WorldspaceDatabase { file = new() { dictionary = { Library.ById<Worldspace>() } } });
    }
}
