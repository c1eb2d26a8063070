/*
 * Builds the face sliders for the current model's head and reads its shape weights for the save.
 * EditFaceButton creates the rows and BackFromFaceButton destroys them, each also swapping the
 * panels and moving the camera. The head is reached through Body, which throws when there is no
 * model.
 */
namespace Tarnwick.Mobile.Creation;

// The face panel: one slider for each of the head's shapes that is not for speech.
public sealed partial class CharacterCreationManager
{
    private const string SpeechShapeMark = "FANIM_";

    public readonly List<Slider> faceBlendshapes = [];

    public void EditFaceButton()
    {
        LeftPanelMenu.SetActive(false);
        LeftPanelFaceMenu.SetActive(true);
        Cam_BodyToFace();

        faceBlendshapes.Clear();
        for (var index = 0; index < Body.head.BlendShapeCount; index++)
        {
            var name = Body.head.BlendShapeName(index);
            if (name.Contains(SpeechShapeMark))
                continue;

            var row = headBlendshapeTemplate.Create(headBlendshapeContent.Object).Require<BlendshapeInCreationList>();
            row.usesHeadBlendshapes = true;
            faceBlendshapes.Add(row.slider);
            // The head's own index is passed, not the row number: with shapes Jaw, FANIM_A and
            // Nose, the two rows get 0 and 2.
            row.AssignBlendshape(Body.head, index, name);
        }
    }

    public void BackFromFaceButton()
    {
        DestroyChildren(headBlendshapeContent);
        LeftPanelMenu.SetActive(true);
        LeftPanelFaceMenu.SetActive(false);
        Cam_FaceToBody();
    }

    public void RandomizeFace()
    {
        foreach (var slider in faceBlendshapes)
            slider.Value = Dice.Range(-100, 100);
    }

    /// <summary>
    /// Saves every shape of the head by its index, the speech shapes too, although they have no
    /// slider.
    /// </summary>
    public FaceBlendshapesSaveData GenerateFaceBlendshapeSaveData() => new()
    {
        allShapes =
        [
            .. Enumerable.Range(0, Body.head.BlendShapeCount)
                .Select(index => new FaceBlendshapeSaveData(index, Body.head.GetBlendShapeWeight(index))),
        ],
    };

    public void Cam_BodyToFace() => MoveCamera("bodyToFace");

    public void Cam_FaceToBody() => MoveCamera("faceToBody");

    private void MoveCamera(string trigger)
    {
        // Set before the trigger, so that the animator has the current sex when it acts on it.
        camAnimator.SetBool("isMale", isCreatingMale);
        camAnimator.SetTrigger(trigger);
    }
}
