/*
 * Builds the fight-related parts of the HUD. The constructor adds a hidden blood picture and a
 * bottom row with the spell icon and two slots, which stay reachable through the properties.
 * AddDeathPanel stands apart: it is static, needs no instance, and makes a screen of its own under
 * the parent it is given. The code only creates widgets and hands them to components, which do the
 * work afterwards.
 */
namespace Tarnwick.Content.Screens.Hud;

/// <summary>What the HUD shows of a fight: the weapon, the spell and the throwable, the red of a wound, and the end.</summary>
internal sealed class CombatHud
{
    private const float SlotSize = 52;
    private const int DeathOrder = 60;

    public CombatHud(PlayerHud hud)
    {
        AddBloodFlash(hud.Instruments);
        var row = hud.Instruments.Row(8, align: Anchor.Bottom).Named("Weapons").At(Anchor.Bottom, 0, 14);
        Spell = row.Icon(size: 44).Named("Spell");
        Weapon = AddSlot(row, "Weapon");
        Throwable = AddSlot(row, "Throwable");
    }

    public PCWeaponUI Weapon { get; }

    public PCWeaponUI Throwable { get; }

    public Image Spell { get; }

    /// <summary>Clear in the middle, so that the enemy can still be seen.</summary>
    private static Texture Wound => Recipe.Once(ref field, () => new Painter(96, 54, false)
        .Fill(uv => Color.Hex(0xb00a04) with { A = Maths.SmoothStep(0.15f, 0.62f, Vector2.Distance(uv, new Vector2(0.5f))) })
        .ToTexture(nameof(Wound)));

    public static void AddDeathPanel(SceneObject parent)
    {
        var screen = parent.Screen("Death", DeathOrder);
        var shade = screen.Shade().Tinted(Color.Hex(0x240302, 0.72f)).Hidden();
        var window = shade.Window("combat.died", width: 420);
        window.Icon(Glyphs.Skull, 72);
        var buttons = window.Column().Named("Buttons");
        var load = buttons.MainButton("combat.load").Named("Load");
        // The panel needs the load button as its default, and the button's click needs the panel,
        // so the button is made first without a handler and bound once the panel exists.
        var panel = screen.Add(new PlayerDeathScreen { ui = shade, buttonsT = buttons, defaultButton = load });
        load.Clicked.Bind(panel.LoadButton);
        buttons.Button("combat.quit", panel.QuitButton).Named("Quit");
    }

    private static void AddBloodFlash(SceneObject instruments)
    {
        var flash = instruments.Picture(Wound).Named("BloodFlash").Inset().Hidden();
        // First among its siblings, the picture is drawn beneath the other instruments, so bars
        // and crosshair stay readable over the red.
        flash.Object.SiblingIndex = 0;
        instruments.Add(new BloodScreenEffect { _background = flash });
    }

    private static PCWeaponUI AddSlot(SceneObject row, string name)
    {
        var slot = row.Well(name).AsRow(6, (6, 4));
        // The icon is made before the label and so precedes it in the row. Its size is 52 - 8 =
        // 44, the same as the spell's icon.
        return slot.Add(new PCWeaponUI { weaponIcon = slot.Icon(size: SlotSize - 8), ammoAmount = slot.Label().Bold().OneLine() });
    }
}
