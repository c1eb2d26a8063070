/*
 * Shows one known spell in a row built for items, and toggles it as the spell in use.
 * SpellsPoolManager sets the spell, refreshes the row and routes its clicks to EquipUnequip, which
 * in turn asks the manager to refresh the whole list.
 */
using System.Globalization;

namespace Tarnwick.Interface.Belongings;

/// <summary>A row of a spell that the player knows. A click makes it the spell in use, or puts it away.</summary>
public sealed class SpellInUI : ItemInInventoryUI
{
    public SpellsPoolManager? poolManager;
    public Spell? spell;

    /// <summary>Whether it was the spell in use at the last refresh.</summary>
    public bool isEquipped;

    /// <summary>
    /// A spell is no inventory entry, so the item members answer null and ignore what is set.
    /// </summary>
    public override ItemInInventory? Entry { get => null; set { } }

    public override Item? ShownItem => null;

    public override ItemsInListPool? KindPool => null;

    public void Init(Spell spell)
    {
        this.spell = spell;
        UpdateItem();
    }

    public override void OnClick(bool takeAll) => EquipUnequip();

    public override void UpdateItem()
    {
        if (spell is null)
            return;

        Icon.Sprite = spell.spellIcon;
        Name.Text = spell.spellName;
        DamageVal.Text = spell.magnitude.ToString("0.#", CultureInfo.InvariantCulture);
        (ArmorVal.Text, WeightVal.Text, GoldsVal.Text, AmountVal.Text) = ("-", "-", "-", "");
        // Compared by spellID; with no spell in use the row is unmarked.
        isEquipped = SpellsKnowledge.Player?.spellInUse is { } inUse && inUse.spellID == spell.spellID;
        equippedIcon.SetActive(isEquipped);
    }

    public void EquipUnequip()
    {
        if (spell is null || SpellsKnowledge.Player is not { } knowledge)
            return;

        // The mark from the last refresh decides the direction. A refusal skips the sound and the
        // weapon display, but the rows are still refreshed.
        if (isEquipped ? knowledge.UnequipSpell() : knowledge.EquipSpell(spell))
        {
            PlayOnGeneralSource(spell.sOnEquip);
            PlayerCombat.instance?.SetWeaponUI();
        }

        UpdateItem();
        // The row of the spell that was in use before must lose its mark too.
        poolManager.Live()?.UpdateAllSpellsUI();
    }

    /// <summary>
    /// The base tests ShownItem, which is null here, so it would not show the tooltip.
    /// </summary>
    public override void OnSelect()
    {
        if (spell is not null)
            ShowTooltip(true);
    }

    public override void OnDeselect()
    {
        if (spell is not null)
            ShowTooltip(false);
    }

    protected override void ShowTooltip(bool show)
    {
        if (spell is not { usesTooltip: true })
            return;

        tooltipObject.SetActive(show);
        if (show)
            tooltipText.Text = spell.tooltipValue;
    }
}
