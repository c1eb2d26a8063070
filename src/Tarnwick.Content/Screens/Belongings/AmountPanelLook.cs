namespace Tarnwick.Content.Screens.Belongings;

/// <summary>The panel that asks how many units of a stack. It covers the whole screen, its close button too.</summary>
public static class AmountPanelLook
{
    /// <param name="screen">The screen's root, so that the panel lies over all of it.</param>
    /// <param name="confirm">The term of what confirming does.</param>
    public static DropItemsPanel Build(SceneObject screen, string title, string confirm)
    {
        var shade = screen.Shade("AmountPanel");
        var window = shade.Window(title, 480);
        var amount = window.Label("", 34).Bold().Centered().Tinted(Theme.Gold).High(44);
        var slider = window.Slider("Amount", 1, 1, 1, whole: true).High(Theme.Target);
        var choices = window.Row();
        var cancel = choices.Button("amount.cancel").Grow().With(new BackButton());
        var ok = choices.MainButton(confirm).Grow();

        var panel = shade.Add(new DropItemsPanel { slider = slider, Amount = amount });
        slider.Changed.Bind(_ => panel.UpdateAmountUI());
        cancel.Clicked.Bind(panel.CancelButton);
        ok.Clicked.Bind(panel.ConfirmButton);
        shade.SetActive(false);
        return panel;
    }
}
