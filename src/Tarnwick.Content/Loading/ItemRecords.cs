using Tarnwick.Content.Art.Items;
using Tarnwick.Content.Art.People;
using Tarnwick.Content.Art.Sounds;
using Tarnwick.Content.Templates.Items;
using Tarnwick.Content.Templates.Weapons;

namespace Tarnwick.Content.Loading;

/// <summary>
/// Reads items and spells, and gives them what is made in code. An item has the art of its own identifier, or of the one
/// that its <c>look</c> names; worn armour has a <c>garment</c> of the wardrobe instead.
/// </summary>
internal sealed class ItemRecords(TextTable texts)
{
    private const float PairGap = 0.01f;

    public static void ReadSpell(ContentReader reader, Spell spell, List<ContentField> fields, ContentNode written)
    {
        reader.Fill(spell, fields, written);
        spell.spellIcon = reader.Read<Sprite>(written.Require("id"));
        spell.magicProjectile = MissileTemplates.Spell(spell);
        SetUsualIcons([.. spell.onCasterEffects, .. spell.onTargetEffects]);
    }

    public void ReadItem(ContentReader reader, Item item, List<ContentField> fields, ContentNode written)
    {
        var look = item is ArmorItem armor && fields.Take("garment") is { } garment
            ? Tailor(armor, reader.Read<Garment>(garment))
            : FindLook(fields.Take("look") ?? written.Require("id"));

        SetUsualSounds(item);
        reader.Fill(item, fields, written);
        item.ItemName = texts.Find(item.Name.Term ?? "", texts.Languages[0]) ?? item.ItemName;
        DescribeInLists(item);
        item.ItemIcon = look.Icon;
        ItemTemplates.Supply(item, look);
        if (item is ConsumableItem consumable)
            SetUsualIcons(consumable.effects);
    }

    // The lists show a plain text as an item's tooltip, as they show its plain name: the description, in the first
    // language, unless the item is given a tooltip of its own.
    private void DescribeInLists(Item item)
    {
        if (item.tooltipValue.Length == 0 && texts.Find(item.Description.Term ?? "", texts.Languages[0]) is { Length: > 0 } description)
            (item.usesTooltip, item.tooltipValue) = (true, description);
    }

    private static ItemLook FindLook(ContentNode name) =>
        ItemArt.All.GetValueOrDefault(name.Text) ?? throw name.Unknown("look", ItemArt.All.Keys);

    private static ItemLook Tailor(ArmorItem armor, Garment garment)
    {
        armor.MaleBipedModel = Wardrobe.Template(garment, isMale: true);
        armor.FemaleBipedModel = Wardrobe.Template(garment, isMale: false);

        // The first-person arms have a skeleton of their own, which the body's model would not fit.
        armor.useFirstPersonModel = true;
        armor.fpMaleModel = armor.fpFemaleModel = FirstPersonArms.Shows(garment.Style) ? FirstPersonArms.Template(garment) : null;

        var hidden = Wardrobe.HiddenBy(garment.Style);
        armor.HideHair = hidden.HasFlag(BodyParts.Hair);
        armor.hideHead = hidden.HasFlag(BodyParts.Head);
        armor.hideUpperbody = hidden.HasFlag(BodyParts.UpperBody);
        armor.hideArms = hidden.HasFlag(BodyParts.Arms);
        armor.hideHands = hidden.HasFlag(BodyParts.Hands);
        armor.hideLegs = hidden.HasFlag(BodyParts.LowerBody);
        armor.hideFeet = hidden.HasFlag(BodyParts.Feet);
        return ItemArt.OfGarment(armor.ItemID, () => OffTheBody(garment));
    }

    private static Model OffTheBody(Garment garment)
    {
        var worn = Wardrobe.Model(garment, isMale: garment.Style != GarmentStyle.Dress);
        return garment.Style == GarmentStyle.Gloves ? worn with { Mesh = SideBySide(worn.Mesh) } : worn;
    }

    /// <summary>Closes the gap that the body leaves between a left and a right piece.</summary>
    private static Mesh SideBySide(Mesh pair)
    {
        var inward = pair.Positions.Min(position => MathF.Abs(position.X)) - PairGap;
        return new Mesh
        {
            Name = pair.Name,
            Positions = Array.ConvertAll(pair.Positions, at => at with { X = at.X - MathF.CopySign(inward, at.X) }),
            Normals = pair.Normals,
            Uvs = pair.Uvs,
            Colors = pair.Colors,
            Indices = pair.Indices,
            Sections = pair.Sections,
        };
    }

    private static void SetUsualSounds(Item item) => item.sOnPickUp = item.sOnEquipOrUse = SoundBank.Named(item switch
    {
        ArmorItem => "Cloth",
        BookItem => "Page",
        _ => "PickUp",
    });

    private static void SetUsualIcons(IEnumerable<EffectOnEntity> effects)
    {
        foreach (var effect in effects.Where(effect => effect.effectIconID == EffectOnEntity.NoIcon))
            effect.effectIconID = effect.effectType.ToString();
    }
}
