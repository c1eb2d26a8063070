/*
 * Ties a slider to one blendshape: AssignBlendshape loads the mesh's present weight into the row,
 * and ChangeShape writes later slider values back.
 */
namespace Tarnwick.Foundation.Appearance;

/// <summary>A row of character creation whose slider works one blendshape.</summary>
public sealed class BlendshapeInCreationList : Component
{
    public SkinnedMeshRenderer? skinnedRenderer;
    public int index;
    public string name = "";
    public required Label text;
    public required Slider slider;
    public bool usesHeadBlendshapes;
    public HeadBlendshapesManager? headBlendshapes;

    public void AssignBlendshape(SkinnedMeshRenderer renderer, int shapeIndex, string shapeName)
    {
        (skinnedRenderer, index, name) = (renderer, shapeIndex, shapeName);
        text.Text = name;
        slider.Value = renderer.GetBlendShapeWeight(index);
        // Added after the value is set, so a first assignment does not send the loaded weight
        // through ChangeShape.
        slider.Changed.AddListener(ChangeShape);
        if (usesHeadBlendshapes)
            headBlendshapes = renderer.Get<HeadBlendshapesManager>();
    }

    public void ChangeShape(float value)
    {
        skinnedRenderer.Live()?.SetBlendShapeWeight(index, value);
        // Has to follow the write above, because the followers copy the head's current weights.
        headBlendshapes.Live()?.AdjustChildBlendshapes();
    }
}
