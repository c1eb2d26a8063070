/*
 * Checks how place files are read, by building the shipped content with one extra file and looking
 * either at the refusal or at the feature that comes of it.
 */
using Tarnwick.Content.Places.Features;

namespace Tarnwick.Tests.World;

public sealed class PlaceFormatTests : WorldTest
{
    [Theory]
    [InlineData("{ porp: Barrel }", "Did you mean 'prop'?")]
    [InlineData("{ prop: Barel }", "Did you mean 'Barrel'?")]
    [InlineData("{ door: Trap, to: InnExti }", "Did you mean 'InnExit'?")]
    [InlineData("{ item: Apple }, { item: Apple }", "placed twice")]
    [InlineData("{ prop: Barrel, persistent: true }", "needs an 'id'")]
    public void A_faulty_feature_is_refused_with_its_line(string features, string fault)
    {
        // The features stand on the third line of this text, which is why the message has to begin
        // with the path and ':3: '.
        var file = new ContentFile("world/places/faulty.yaml", $"- id: faulty\n  cell: Inn\n  features: [{features}]");
        var message = Assert.Throws<ContentException>(() => WithShipped(file)).Message;
        Assert.StartsWith("world/places/faulty.yaml:3: ", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void A_feature_is_placed_in_its_layouts_frame_on_the_ground_of_the_cell_where_it_lands()
    {
        const string Layout =
            "- { id: turned, worldspace: Valley, origin: [30, 0], yaw: 90, features: { marker: M, at: [0, 5], lift: 1 } }";
        var marker = WithShipped(new ContentFile("world/places/turned.yaml", Layout)).World.Find<MarkerFeature>("M")!;
        Assert.True(marker.Position.DistanceTo(marker.Layout.PointOf(new(new(0, 5))) + Vector3.Up) < 0.001f);
        // The yaw of 90 turns the offset of 5 along Z into 5 along X, so the marker lands at 30 +
        // 5 = 35, and its cell is the one at that point rather than at the origin.
        Assert.Equal((35, 90, "Valley_1_0"), (MathF.Round(marker.Position.X), marker.Heading, marker.Cell.ID));
        Assert.Equal(marker.Layout.Ground!.HeightAt(new(35, 0)) + 1, marker.Position.Y, 2);
    }
}
