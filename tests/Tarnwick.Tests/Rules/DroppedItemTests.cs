using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Rules;

/// <summary>Items that lie about in the world, where the fallen drop them.</summary>
public sealed class DroppedItemTests : WorldTest
{
    [Fact]
    public void An_item_trodden_through_the_ground_is_put_back_where_it_lay()
    {
        Play(SaveIn("Field", "F0"));
        var sword = ItemsDatabase.GetItem("Sword")!.itemInWorld!.Create(new Vector3(3, 1, 3), Quaternion.Identity).Require<ItemInWorld>();
        Until(() => sword.rb.IsAtRest);
        var lay = sword.Transform.Position;

        // Pressed through the ground, it has nothing below it but the void.
        sword.Transform.Position = lay + (Vector3.Down * 3);
        Frames(150);

        Assert.True(sword.Transform.Position.DistanceTo(lay) < 0.3f, $"It lies at {sword.Transform.Position}, not at {lay}.");
    }
}
