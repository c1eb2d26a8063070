namespace Tarnwick.Mobile.Grids;

/// <summary>The name and description of the item last placed in a grid.</summary>
public sealed class TooltipManagerInventory : Component
{
    /// <summary>Shown for an item that has no description.</summary>
    private const string MissingDescription = "[Добавь описание предмета]";

    public required Label tooltip;
    public required Label desc;

    /// <summary>The panel that holds both labels, shown only while it has something to say.</summary>
    public required SceneObject tooltipObject;

    /// <summary>The one shown last: each screen with grids has its own.</summary>
    [NeverStale]
    public static TooltipManagerInventory? instance { get => field.Live(); private set; }

    public static void SetTooltip(ItemInInventory? item)
    {
        if (item?.item is not { } shown || instance is not { } manager)
            return;

        manager.tooltipObject.SetActive(true);
        manager.tooltip.Text = shown.GetName;
        var description = shown.GetDescription();
        manager.desc.Text = string.IsNullOrEmpty(description) ? MissingDescription : description;
    }

    public static void UnSetToolTip()
    {
        if (instance is not { } manager)
            return;

        manager.tooltip.Text = manager.desc.Text = "";
        manager.tooltipObject.SetActive(false);
    }

    protected override void OnEnable() => instance = this;
}
