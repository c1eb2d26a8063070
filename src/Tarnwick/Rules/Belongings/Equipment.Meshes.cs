/*
 * Builds the visible objects for worn armour and switches off the body parts beneath. Equipment
 * calls SpawnArmorsMeshes after each change, which destroys what armorsMeshes holds and starts
 * again from armorsEquipped. Skinned armour is bound to the bones of the body or the first-person
 * arms, while shields are placed in a hand. Record keeps each new object for the next round to
 * destroy.
 */
namespace Tarnwick.Rules.Belongings;

// How worn armour shows. First-person meshes and static objects use the male variants on every body.
public sealed partial class Equipment
{
    [NeverStale]
    private PCFPSArms? FirstPersonArms => IsPlayers ? PlayerCombat.instance?.fpsArms.Live() : null;

    /// <summary>Makes the objects of all worn armour anew, and hides the parts of the body that it covers.</summary>
    public void SpawnArmorsMeshes()
    {
        armorsMeshes.ForEach(old => old.Destroy());
        armorsMeshes.Clear();
        foreach (var entry in armorsEquipped)
        {
            var armor = (ArmorItem)entry.item!;
            // A static object takes precedence over a mesh. Armour with neither shows nothing but
            // still hides the parts it covers.
            if (armor.isStaticObject)
                SpawnIfShield(armor);
            else if (armor.useMesh)
                SpawnMeshes(armor);

            // TakeOff shows the parts of removed armour before this rebuild, so a part that other
            // worn armour also covers is hidden again here.
            ShowCoveredParts(armor, false);
        }
    }

    /// <summary>A copy of the armour's mesh on the body's bones; none without a body or a model.</summary>
    public SkinnedMeshRenderer? AttachToMesh(ArmorItem armor) => characterModel.Live() is { } body
        ? CopyOnto(body.upperbody, body.isMale ? armor.MaleBipedModel : armor.FemaleBipedModel)
        : null;

    public SkinnedMeshRenderer? AttachToFPMesh(ArmorItem armor)
    {
        // Null for anyone but the player. Without a first-person model of its own, the armour uses
        // its male body model.
        var mesh = IsPlayers ? CopyOnto(FP_Arms, armor.useFirstPersonModel ? armor.fpMaleModel : armor.MaleBipedModel) : null;
        mesh?.Object.Layer = TARNLayers.FirstPerson;
        return mesh;
    }

    public SceneObject? SpawnStaticObject(ArmorItem armor, StaticObjectSlot slot) =>
        CopyInto(slot == StaticObjectSlot.LeftHand ? characterModel.Live()?.lHand : characterModel.Live()?.rHand, armor);

    public SceneObject? SpawnStaticFPObject(ArmorItem armor, StaticObjectSlot slot)
    {
        var spawned = CopyInto(slot == StaticObjectSlot.LeftHand ? FirstPersonArms?.lHand : FirstPersonArms?.rHand, armor);
        spawned?.SetLayerOfAll(TARNLayers.FirstPerson);
        return spawned;
    }

    private static SkinnedMeshRenderer? CopyOnto(SkinnedMeshRenderer? body, Template? model)
    {
        if (!body.Exists() || model is null)
            return null;

        // The copy becomes a sibling of the body's mesh and follows its pose through the shared
        // bones. Skin weights refer to bones by index, so the model needs its bones in the same
        // order as the body.
        return model.Create(body.Object.Parent, dormant => dormant.Require<SkinnedMeshRenderer>().Bones = body.Bones)
            .Require<SkinnedMeshRenderer>();
    }

    private static SceneObject? CopyInto(Transform? hand, ArmorItem armor) =>
        hand.Exists() ? armor.maleStaticObject?.Create(hand.Object) : null;

    private void SpawnIfShield(ArmorItem armor)
    {
        // Other static armour gets no object here.
        if (!armor.Covers(BipedObject.Shield))
            return;

        // Either call may give null, for want of a hand or a model, and the field is then emptied;
        // Record passes over the null.
        Record(currentShieldObject = SpawnStaticObject(armor, StaticObjectSlot.LeftHand));
        Record(currentFPShieldObject = SpawnStaticFPObject(armor, StaticObjectSlot.LeftHand));
    }

    private void SpawnMeshes(ArmorItem armor)
    {
        Record(AttachToMesh(armor)?.Object);
        // First-person copies are made only for armour on the hands or upper body.
        if (armor.Covers(BipedObject.Hand) || armor.Covers(BipedObject.UpperBody))
            Record(AttachToFPMesh(armor)?.Object);
    }

    private void Record(SceneObject? spawned)
    {
        if (spawned is not null)
            armorsMeshes.Add(spawned);
    }

    /// <summary>
    /// Touches only the parts that this armour covers. One that covers UpperBody and sets hideArms
    /// switches defaultUpperbody, arms and the first-person arms, and leaves the feet as they were.
    /// </summary>
    private void ShowCoveredParts(ArmorItem armor, bool show)
    {
        if (characterModel.Live() is not { } body)
            return;

        Switch(body.defaultUpperbody, armor.Covers(BipedObject.UpperBody));
        Switch(body.defaultLowerbody, armor.Covers(BipedObject.LowerBody));
        Switch(body.hair, armor.HideHair);
        Switch(body.head, armor.hideHead);
        Switch(body.upperbody, armor.hideUpperbody);
        Switch(body.arms, armor.hideArms);
        Switch(body.hands, armor.hideHands);
        Switch(body.lowerbody, armor.hideLegs);
        Switch(body.feet, armor.hideFeet);
        Switch(FirstPersonArms?.arms, armor.hideArms);
        Switch(FirstPersonArms?.hands, armor.hideHands);

        void Switch(Renderer? part, bool isCovered)
        {
            if (isCovered && part.Exists())
                part.Enabled = show;
        }
    }
}
