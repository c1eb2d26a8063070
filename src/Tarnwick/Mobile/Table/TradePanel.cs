namespace Tarnwick.Mobile.Table;

/// <summary>
/// The trade table between the merchant's grid and the player's. It keeps the balance of what lies on it at plain values,
/// and settles it all at once: a positive balance is paid to the player, a negative one taken from him.
/// </summary>
public sealed class TradePanel : Component
{
    public required Button _tradeButton;
    public required Label _priceLabel;
    public required Inventory _inventory;
    public required Fenhollow.InventoryUI _inventoryUI;
    public required Fenhollow.InventoryUI _merchantInventoryUI;
    public Color _plusColor = Color.Hex(0x9fd06c);
    public Color _minusColor = Color.Hex(0xf0745c);
    public required Fenhollow.InventoryUI _playerInventoryUI;
    public AudioSource? _buySFX;
    public int _money;

    /// <summary>The one created last.</summary>
    [NeverStale]
    public static TradePanel? Instance { get => field.Live(); private set; }

    /// <summary>Whether the entry carries the mark of the character whose inventory this is.</summary>
    public static bool IsItemInInventory(ItemInInventory? item, Inventory inventory) =>
        item is not null && inventory.Get<TarnAI>() is { } owner && item.metadata.ownerID == owner.entityID;

    /// <summary>Sums the table: what is owned costs the player, the rest is paid to him.</summary>
    public void Upgrade()
    {
        _money = 0;
        foreach (var entry in _inventory.Items)
        {
            var worth = (entry.item?.Value ?? 0) * entry.Amount;
            _money += entry.metadata.isOwned ? -worth : worth;
        }

        _priceLabel.Show($"{_money}<sprite=0>");
        _priceLabel.Color = _money < 0 ? _minusColor : _money > 0 ? _plusColor : Color.White;
        _tradeButton.Interactable = PlayersGold() >= -_money && _inventory.Items.Count > 0;
    }

    /// <summary>Settles the table: purchases go to the player, sales to the merchant, and the balance in gold.</summary>
    public void OnClick()
    {
        if (PlayersGold() < -_money || Inventory.PlayerInventory is not { } player
            || _merchantInventoryUI.GetInventory() is not { } merchant || merchant.Get<TarnAI>() is not { } trader)
        {
            return;
        }

        if (_money > 0)
            player.AddItem(Item.GoldID, _money);
        else if (_money < 0)
            player.RemoveItem(Item.GoldID, -_money, true);

        foreach (var entry in _inventory.Items)
        {
            if (entry.metadata.isOwned)
            {
                (entry.metadata.isOwned, entry.metadata.position, entry.metadata.ownerID) = (false, ItemMetadata.Unplaced, "");
                player.AddItem(entry, out _);
            }
            else
            {
                (entry.metadata.isOwned, entry.metadata.ownerID, entry.metadata.position) =
                    (true, trader.entityID, ItemMetadata.Unplaced);
                merchant.AddItem(entry, out _);
            }
        }

        _inventoryUI.Close();
        var merchantName = _merchantInventoryUI.GetInventoryName();
        _merchantInventoryUI.Close();
        foreach (var entry in merchant.Items)
        {
            if (entry.externalItemID != Item.GoldID)
                entry.metadata.position = ItemMetadata.Unplaced;
        }

        var playerName = _playerInventoryUI.GetInventoryName();
        _playerInventoryUI.Close();
        _inventory.ClearInventory();
        _inventoryUI.Open(_inventory, "");
        _playerInventoryUI.Open(player, playerName);
        _merchantInventoryUI.Open(merchant, merchantName);
        _buySFX.Live()?.Play();
    }

    /// <summary>Gives everything on the table back: what has no owner to the player, the rest to the merchant.</summary>
    public void ReturnItems()
    {
        var merchant = _merchantInventoryUI.GetInventory();
        foreach (var entry in _inventory.Items)
        {
            var owner = string.IsNullOrEmpty(entry.metadata.ownerID) ? Inventory.PlayerInventory : merchant;
            if (entry.item is { } item)
                owner?.AddItem(item, entry.metadata, entry.Amount);
        }

        _inventory.ClearInventory();
    }

    protected override void OnCreate()
    {
        Instance = this;
        _tradeButton.Clicked.AddListener(OnClick);
    }

    protected override void OnStart() => Upgrade();

    protected override void OnFrame() => Upgrade();

    protected override void OnDestroy() => _tradeButton.Clicked.RemoveListener(OnClick);

    private static int PlayersGold() => Inventory.PlayerInventory is { } player ? TARNFunctions.GetItemCount(player, Item.GoldID) : 0;
}
