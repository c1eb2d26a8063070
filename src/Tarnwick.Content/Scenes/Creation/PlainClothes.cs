/*
 * Dresses a body by adding a skinned renderer for each garment of one fixed outfit, then shows
 * only those body meshes that the garments leave uncovered.
 */
using Tarnwick.Content.Art.People;

namespace Tarnwick.Content.Scenes.Creation;

/// <summary>What the model of character creation wears. It is only for show, and no part of the save.</summary>
internal static class PlainClothes
{
    private static readonly Garment[] Outfit =
        [new(GarmentStyle.Tunic, Dyes.Woad), new(GarmentStyle.Trousers, Dyes.Walnut), new(GarmentStyle.Boots, Dyes.Tan)];

    public static void PutOn(BodyData body)
    {
        var covered = BodyParts.None;
        foreach (var garment in Outfit)
        {
            // Sharing the head's bones makes the garment move with the body.
            var worn = new SkinnedMeshRenderer(Wardrobe.Model(garment, body.isMale), body.head.Bones);
            body.Object.AddChild(garment.Style.ToString()).Add(worn);
            covered |= Wardrobe.HiddenBy(garment.Style);
        }

        // Set both ways, so an uncovered part is switched on again. The head is left alone.
        body.upperbody.Enabled = !covered.HasFlag(BodyParts.UpperBody);
        body.arms.Enabled = !covered.HasFlag(BodyParts.Arms);
        body.lowerbody.Enabled = !covered.HasFlag(BodyParts.LowerBody);
        body.feet.Enabled = !covered.HasFlag(BodyParts.Feet);
    }
}
