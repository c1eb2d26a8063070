namespace Tarnwick.Interface.Compasses;

/// <summary>A marked place: while it is in the worldspace or cell where the player is, its icon rides the strip compass.</summary>
public sealed class CompassLocation : Component
{
    /// <summary>Its icon on the band, made when it registers.</summary>
    public Image? im;

    public Sprite? icon;
    public bool isInExteriorWorldspace;
    public string WorldspaceID = "";
    public string CellID = "";

    protected override void OnEnable()
    {
        if (TARNSettings.HORIZONTAL_COMPASS_ENABLED)
            HorizontalCompass.instance?.AddCompassLocation(this);
    }

    protected override void OnDisable() => HorizontalCompass.instance?.RemoveCompassLocation(this);
}
