namespace Tarnwick.Foundation.Items;

/// <summary>Anything that is worn, and shields. A model is a template whose root has the skinned mesh.</summary>
public sealed class ArmorItem : Item
{
    public Template? MaleBipedModel;
    public Template? FemaleBipedModel;
    public Template? maleStaticObject;
    public Template? femaleStaticObject;

    /// <summary>Whether it is a rigid object in the hand rather than a mesh on the skeleton.</summary>
    public bool isStaticObject;

    public BlendShapes[] Male_Blendshapes = [];
    public BlendShapes[] Female_Blendshapes = [];
    public bool useFirstPersonModel;
    public Template? fpMaleModel;
    public Template? fpFemaleModel;
    public BipedObject[] Bipeds = [];
    public WeightType WeightType;
    public float Health = 500;

    /// <summary>The percentage of damage that it keeps off.</summary>
    public float ArmorRating;

    public float blockingMultiplier = 0.5f;
    public bool HideHair;
    public bool HideAmulet;
    public bool HideRings;
    public bool hideHead;
    public bool hideUpperbody;
    public bool hideArms;
    public bool hideHands;
    public bool hideLegs;
    public bool hideFeet;
    public AudioClip? blockingSound;

    public override ItemTypes itemType => ItemTypes.ArmorItem;

    public bool Covers(BipedObject place) => Array.IndexOf(Bipeds, place) >= 0;

    public override string GetDescription() => DescribeWith(ArmorRating, sprite: 1);
}
