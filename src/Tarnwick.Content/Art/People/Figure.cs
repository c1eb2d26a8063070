using Tarnwick.Content.Art.People.Bodies;
using Tarnwick.Content.Art.People.Heads;

namespace Tarnwick.Content.Art.People;

/// <summary>
/// A person as built from <see cref="Looks"/>: the skeleton, the seven meshes, hair and clothes, for wiring up.
/// </summary>
public sealed class Figure
{
    /// <summary>Heads are a little larger than life, so that faces read at the picture's low resolution.</summary>
    private const float HeadScale = 1.07f;

    private readonly SceneObject root;
    private readonly List<(BodyParts Place, SkinnedMeshRenderer Mesh)> worn = [];

    private Figure(SceneObject root, Looks looks)
    {
        this.root = root;
        root.Transform.LocalScale = new Vector3(looks.Stature);
        Bones = HumanSkeleton.Build(root);
        Bones[(int)HumanBone.Head].LocalScale = new Vector3(HeadScale);

        var body = BareBody.Of(new(looks.IsMale, looks.Girth), looks.Complexion);
        var face = new Face(looks.IsMale, looks.Complexion, looks.HairColor, looks.IsOld, looks.Beard != BeardStyle.None);
        var hidden = looks.Clothes.Aggregate(BodyParts.None, (parts, garment) => parts | Wardrobe.HiddenBy(garment.Style));
        Head = Show("HeadMesh", face.Model);
        Eyes = Show("EyesMesh", Heads.Eyes.Model(looks.Eyes));
        UpperBody = Show("UpperBodyMesh", body.UpperBody, hidden & BodyParts.UpperBody);
        Arms = Show("ArmsMesh", body.Arms, hidden & BodyParts.Arms);
        Hands = Show("HandsMesh", body.Hands, hidden & BodyParts.Hands);
        LowerBody = Show("LowerBodyMesh", body.LowerBody, hidden & BodyParts.LowerBody);
        Feet = Show("FeetMesh", body.Feet, hidden & BodyParts.Feet);
        if (looks.Hair != HairStyle.None)
            Hair = Show("Hair", Hairdos.Model(looks.Hair, looks.HairColor), hidden & BodyParts.Hair);

        FaceFollowers = looks.Beard is BeardStyle.None or BeardStyle.Stubble
            ? [Eyes]
            : [Eyes, Show("Beard", Beards.Model(looks.Beard, looks.HairColor))];
        foreach (var garment in looks.Clothes)
            worn.Add((Wardrobe.PlaceOf(garment.Style), Show(garment.Style.ToString(), Wardrobe.Model(garment, looks.IsMale, looks.Girth))));
        foreach (var (shape, weight) in looks.Face)
            SetFaceShape((int)shape, weight);
    }

    /// <summary>In the order of <see cref="HumanBone"/>.</summary>
    public Transform[] Bones { get; }

    /// <summary>Has the blendshapes of <see cref="FaceShape"/>, then five for the mouth.</summary>
    public SkinnedMeshRenderer Head { get; }

    public SkinnedMeshRenderer Eyes { get; }

    public SkinnedMeshRenderer UpperBody { get; }

    public SkinnedMeshRenderer Arms { get; }

    public SkinnedMeshRenderer Hands { get; }

    public SkinnedMeshRenderer LowerBody { get; }

    public SkinnedMeshRenderer Feet { get; }

    public SkinnedMeshRenderer? Hair { get; }

    /// <summary>
    /// The eyes and any beard: they have the head's blendshapes under the same indices, and must follow its weights.
    /// </summary>
    public IReadOnlyList<SkinnedMeshRenderer> FaceFollowers { get; }

    public Transform RightHand => Point(HumanBone.RightHand, HumanSkeleton.RightHandPoint);

    public Transform LeftHand => Point(HumanBone.LeftHand, HumanSkeleton.LeftHandPoint);

    public Transform UpperChest => Point(HumanBone.Chest, HumanSkeleton.UpperChestPoint);

    public Transform Hips => Point(HumanBone.Hips, HumanSkeleton.HipsPoint);

    public Transform HeadPoint => Point(HumanBone.Head, HumanSkeleton.HeadPoint);

    /// <summary>The garment of the looks that is worn on that part of the body, if any.</summary>
    public SkinnedMeshRenderer? WornOn(BodyParts place) => worn.Find(garment => garment.Place.HasFlag(place)).Mesh;

    /// <summary>Builds the person under <paramref name="root"/>, which stands at the feet and is scaled to the stature.</summary>
    public static Figure Build(SceneObject root, Looks looks) => new(root, looks);

    /// <summary>
    /// Paints a person's meshes ahead of time, so that building them costs next to nothing. For worker threads.
    /// </summary>
    public static void Prepare(Looks looks) => _ = Template("Sitter", looks).Prototype;

    public static Template Template(string name, Looks looks) => new(name, root => Build(root, looks));

    /// <summary>Sets a blendshape on the head and on all that follows it.</summary>
    public void SetFaceShape(int index, float weight)
    {
        foreach (var mesh in FaceFollowers.Append(Head))
            mesh.SetBlendShapeWeight(index, weight);
    }

    private Transform Point(HumanBone bone, string name) => Bones[(int)bone].Object.FindChild(name)!.Transform;

    private SkinnedMeshRenderer Show(string name, Model model, BodyParts covered = BodyParts.None)
    {
        var part = root.AddChild(name);
        part.SetActive(covered == BodyParts.None);
        return part.Add(new SkinnedMeshRenderer(model, Bones));
    }
}
