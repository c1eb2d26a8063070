using Tarnwick.Content.Art.People;
using Tarnwick.Content.Templates.Weapons;

namespace Tarnwick.Content.Templates.People;

/// <summary>Builds a figure together with the components through which the game dresses it and moves its face.</summary>
public static class BodyRig
{
    public static BodyData Build(SceneObject root, Looks looks)
    {
        var figure = Figure.Build(root, looks);
        figure.Head.Object.Add(new HeadBlendshapesManager
        {
            headMesh = figure.Head,
            blendshapesChildOfHead = Following(figure, Enum.GetValues<FaceShape>().Cast<int>()),
            blendshapesChildOfMouth = Following(figure, HeadBlendshapesManager.MouthShapes),
        });
        return root.Add(new BodyData
        {
            isMale = looks.IsMale,
            myAvatar = HumanSkeleton.Skeleton,
            head = figure.Head,
            eyes = figure.Eyes,
            upperbody = figure.UpperBody,
            arms = figure.Arms,
            hands = figure.Hands,
            lowerbody = figure.LowerBody,
            feet = figure.Feet,
            hair = figure.Hair,
            rHand = figure.RightHand,
            lHand = figure.LeftHand,
            upperChest = figure.UpperChest,
            hips = figure.Hips,

            // Armour worn over the clothes of the looks hides them, and they show again when it comes off.
            defaultUpperbody = figure.WornOn(BodyParts.UpperBody),
            defaultLowerbody = figure.WornOn(BodyParts.LowerBody),
        });
    }

    /// <summary>The living player is hit on his hit zone, so his limbs have no substance until he falls.</summary>
    public static void BuildPlayers(SceneObject root, Looks looks)
    {
        Build(root, looks);
        var rig = RagdollRig.Build(HumanSkeleton.Skeleton.Find(root));
        root.Add(new Ragdoll { rigidbodies = [.. rig.Bodies] });
        foreach (var part in rig.Parts)
            (part.Collider.Enabled, part.Collider.Object.Layer) = (false, TARNLayers.IgnorePlayer);
    }

    public static PCFPSArms BuildArms(SceneObject root, Complexion complexion)
    {
        root.Layer = TARNLayers.FirstPerson;
        var arms = FirstPersonArms.Build(root, complexion);
        root.Add<Animator>();
        root.Add<SwayEffect>();
        HeldWeapons.AddFists(root.AddChild("Fists"), null, arms.RightHand, arms.LeftHand);
        return root.Add(new PCFPSArms { arms = arms.Arms, hands = arms.Hands, rHand = arms.RightHand, lHand = arms.LeftHand });
    }

    private static BlendshapeChildOfHead[] Following(Figure figure, IEnumerable<int> shapes) =>
        [.. figure.FaceFollowers.SelectMany(_ => shapes, (mesh, shape) => new BlendshapeChildOfHead(mesh, shape, shape))];
}
