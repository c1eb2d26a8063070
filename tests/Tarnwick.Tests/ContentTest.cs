using Tarnwick.Content;

namespace Tarnwick.Tests;

/// <summary>A test in a running engine that has the databases, filled with the shipped content.</summary>
public abstract class ContentTest : EngineTest
{
    protected ContentTest(params IEnumerable<SceneRecipe> scenes)
        : base(GameContent.Shipped.Texts, scenes) => GameContent.Shipped.AddDatabases(SceneObject.Create("Databases"));

    protected static T ItemOf<T>(string id)
        where T : Item => GameContent.Shipped.Library.Get<T>(id);

    protected static SceneObject Tagged(string tag)
    {
        var made = SceneObject.Create(tag);
        made.Tag = tag;
        return made;
    }
}
