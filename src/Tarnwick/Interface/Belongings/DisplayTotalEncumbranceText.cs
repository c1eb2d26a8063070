using System.Globalization;

namespace Tarnwick.Interface.Belongings;

/// <summary>Shows the weight that the player may carry, as its page opens.</summary>
public sealed class DisplayTotalEncumbranceText : Component
{
    protected override void OnEnable()
    {
        if (Inventory.PlayerInventory is { } inventory)
            Require<Label>().Text = inventory.Encumbrance.ToString("0.##", CultureInfo.InvariantCulture);
    }
}
