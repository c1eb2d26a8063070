namespace Tarnwick.Interface.Belongings;

/// <summary>
/// One row of an item list: an entry's icon, name and figures, and what a click on it does. The looting and trade rows
/// derive from the seven kinds, and so share their display, their drop and their pointer handling.
/// </summary>
public abstract class ItemInInventoryUI : Component, IHoverListener, ISelectionListener
{
    public const string BusyHandsAlert = "You cannot change weapons and armor while attacking.";
    public const string QuestItemAlert = "You can't drop Quest Items";

    public Image Icon = null!;
    public Label Name = null!;
    public Label DamageVal = null!;
    public Label ArmorVal = null!;
    public Label WeightVal = null!;
    public Label GoldsVal = null!;
    public Label AmountVal = null!;
    public SceneObject tooltipObject = null!;
    public Label tooltipText = null!;
    public SceneObject equippedIcon = null!;
    public SceneObject stolenIcon = null!;

    /// <summary>The row's own drop control, which only the player's list shows.</summary>
    public Button? dropButton;

    /// <summary>The manager that filled the row.</summary>
    public ItemsInListPoolManager? pool;

    public Button Button => Require<Button>();

    /// <summary>The entry the row shows: the kind's own entry field.</summary>
    public abstract ItemInInventory? Entry { get; set; }

    /// <summary>The entry's item, when it is of the row's kind.</summary>
    public abstract Item? ShownItem { get; }

    /// <summary>The pool of the row's own kind in <see cref="pool"/>.</summary>
    public abstract ItemsInListPool? KindPool { get; }

    /// <summary>Takes the item from the entry, and shows both.</summary>
    public virtual void Init() { }

    public virtual void OnClick(bool takeAll) { }

    public virtual void OnClickForDrop() { }

    public virtual void DropItem() { }

    public virtual void ConfirmButtonCumulableItem(int amount) { }

    public virtual void ConfirmTrade(int amount, ConfirmTradeAction action) { }

    public virtual void UpdateItem() { }

    public virtual void OnPointerEnter() => ShowTooltip(true);

    public virtual void OnPointerExit() => ShowTooltip(false);

    public virtual void OnSelect()
    {
        if (ShownItem is not null)
            ShowTooltip(true);
    }

    public virtual void OnDeselect()
    {
        if (ShownItem is not null)
            ShowTooltip(false);
    }

    /// <summary>
    /// Returns the row to its pool: out of both lists of bound rows, without listeners, hidden. Every way that empties
    /// an entry ends here, so that no hidden row can act on a click again.
    /// </summary>
    public void Release()
    {
        pool.Live()?.usedObjects.Remove(this);
        KindPool.Live()?.usedObjects.Remove(this);
        Button.Clicked.RemoveAllListeners();
        dropButton.Live()?.Clicked.RemoveAllListeners();
        Object.SetActive(false);
    }

    public static void Alert(string text, float seconds) =>
        AlertMessage.instance?.InitAlertMessage(text, seconds, allowDuplication: false);

    protected static void PlayOnGeneralSource(AudioClip? clip)
    {
        if (clip is not null)
            GameAudioManager.instance?.PlayOneShot(AudioSources.GeneralSounds, clip);
    }

    protected override void OnEnable() => tooltipObject.Live()?.SetActive(false);

    protected virtual void ShowTooltip(bool show)
    {
        if (ShownItem is not { usesTooltip: true } item)
            return;

        tooltipObject.SetActive(show);
        if (show)
            tooltipText.Text = item.tooltipValue;
    }
}
