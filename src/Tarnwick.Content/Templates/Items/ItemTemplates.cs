using Tarnwick.Content.Art.Items;
using Tarnwick.Content.Templates.Weapons;

namespace Tarnwick.Content.Templates.Items;

/// <summary>The objects that an item becomes: lying in the world, or carried on a body.</summary>
internal static class ItemTemplates
{
    // A note or a ring is too thin to rest on the ground, or to be found, by its true size.
    private const float LeastThickness = 0.08f;

    public static void Supply(Item item, ItemLook look)
    {
        item.itemInWorld = new Template(item.ItemID, root => BuildLying(root, item, look.Lying));
        if (item is ArmorItem { isStaticObject: true } shield)
            shield.maleStaticObject = shield.femaleStaticObject = HeldWeapons.Shield(shield, look);
        else if (item is WeaponItem weapon)
            HeldWeapons.Supply(weapon, look);
        else if (item is AmmoItem ammo)
            MissileTemplates.Supply(ammo, look);
    }

    private static void BuildLying(SceneObject root, Item item, Model model)
    {
        var size = Vector3.Max(model.Mesh.Bounds.Size, new Vector3(LeastThickness));
        (root.Tag, root.Layer) = (Tags.ItemInWorld, TARNLayers.LooseItem);
        root.Add(new MeshRenderer(model));
        root.Add(new BoxCollider { Center = Vector3.Up * (size.Y / 2), Size = size });
        root.Add(new ItemInWorld { Item = item, rb = root.Add(new RigidBody { Mass = Math.Clamp(item.Weight, 0.5f, 5) }) });
    }
}
