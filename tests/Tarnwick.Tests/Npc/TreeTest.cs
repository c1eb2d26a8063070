using Tarnwick.Content;
using Tarnwick.Content.Characters;

namespace Tarnwick.Tests.Npc;

/// <summary>Runs trees, written as content writes them, on real NPCs.</summary>
public abstract class TreeTest : ContentTest
{
    /// <summary>The lines that trees have logged since this was last asked, run together.</summary>
    protected string Said()
    {
        var said = string.Concat(Logged.Lines.Select(line => line.Text).Where(text => text.Length == 1));
        Assert.Empty(TakeErrors());
        return said;
    }

    protected static Tarnwick_BT Tree(string fields, string id = "Test")
    {
        var schema = new ContentSchema().Records<Tarnwick_BT>("trees", (tree, name) => tree.ID = name, TreeReader.Read);
        return ContentLibrary.Load(schema, [new ContentFile("trees/test.yaml", $"{{ id: {id}, {fields} }}")]).Get<Tarnwick_BT>(id);
    }

    /// <summary>An NPC that has started, and whose trees tick by themselves from the next frame on.</summary>
    protected static TarnAI Spawn(Tarnwick_BT purpose, Tarnwick_BT? combat = null)
    {
        var character = new Character
        {
            Id = "Subject",
            Tree = purpose,
            CombatTree = combat ?? GameContent.Shipped.Library.Get<Tarnwick_BT>("BTC_Flee"),
        };
        var npc = character.Template.Create().Require<TarnAI>();
        npc.DelayedStart();
        return npc;
    }

    /// <summary>Ticks the tree by hand, and gives the initials of the root's results.</summary>
    protected static string Tick(TarnAI npc, int times = 1) =>
        string.Concat(Enumerable.Range(0, times).Select(_ => $"{npc.currentBehaviour!.Root!.Execute(npc)}"[0]));

    protected static object ValueOf(TarnAI npc, string variable) =>
        BTReference.SolveReference(npc.currentBehaviour!, variable, npc)!.GetValue();
}
