/*
 * Creates the model under its holder and then applies face, hair and eyes in turn. An index
 * outside the race's list gives null, and that step is then skipped, so the model keeps what it
 * came with.
 */
namespace Tarnwick.Player;

/// <summary>Makes a model look as the player chose to: for the visible body, and for the inventory's preview.</summary>
public static class PlayerFigure
{
    public const int Female = 1;

    /// <summary>The model comes without an animator: its holder's moves it.</summary>
    public static BodyData Create(
        SceneObject holder, Race race, Template model, int sex, FaceBlendshapesSaveData face, int hairType, int eyesType)
    {
        var body = model.Create(holder).Require<BodyData>();
        // It goes at once, so that it is gone before ThirdPersonPlayer binds the holder's animator
        // to the new body.
        body.Get<Animator>()?.DestroyAtOnce();

        foreach (var shape in face.allShapes)
            body.head.SetBlendShapeWeight(shape.index, shape.weight);
        body.head.Require<HeadBlendshapesManager>().AdjustChildBlendshapes();

        var hairdos = sex == Female ? race.femaleHairTypes : race.maleHairTypes;
        PutOnHair(body, hairdos.ElementAtOrDefault(hairType));
        ColorEyes(body, race.eyeTypes.ElementAtOrDefault(eyesType));
        body.Object.GetInChildren<AIHeadPos>()?.Object.SetActive(false);
        return body;
    }

    public static void PutOnHair(BodyData body, Hair? hair)
    {
        // The hair takes over the head's bones, so it follows the head without a skeleton of its
        // own.
        if (hair?.mesh is { } mesh)
            body.hair = MeshOf(mesh.Create(body.head.Object, dormant => MeshOf(dormant).Bones = body.head.Bones));
    }

    public static void ColorEyes(BodyData body, Eye? eye)
    {
        // The materials are read from the prototype, so no eye object is created.
        if (eye?.eyes is { } eyes)
            body.eyes.Materials = [.. MeshOf(eyes.Prototype).Materials];
    }

    private static SkinnedMeshRenderer MeshOf(SceneObject obj) => obj.Require<SkinnedMeshRenderer>();
}
