/*
 * Notes whether the pointer is over the area and, on entry, copies the figure's local angles for
 * reference. The figure is handed over by SpawnNewPlayer; without one, entering only sets the
 * flag.
 */
namespace Tarnwick.Interface.Belongings;

/// <summary>The area over the player's figure. It follows the pointer, but the figure does not turn.</summary>
public sealed class RotateWithMouse : Component, IHoverListener
{
    public SceneObject? PlayerInInventory;
    public float rotateAmount;
    public bool isOver;
    public float _sensitivity;
    public Vector2 _mouseReference;
    public Vector2 _mouseOffset;
    public Vector3 _rotation;
    public bool _isRotating;
    public Vector3 center;
    public bool isClickingToRotate;

    public void OnPointerEnter()
    {
        isOver = true;
        if (!_isRotating && PlayerInInventory.Live() is { } figure)
            _mouseReference = figure.Transform.LocalAngles.XY;
    }

    public void OnPointerExit() => isOver = false;

    public void RotatePlayer() { }

    /// <summary>
    /// Overwrites whatever sensitivity and rotation were set before the start.
    /// </summary>
    protected override void OnStart() => (_sensitivity, _rotation) = (0.4f, Vector3.Zero);
}
