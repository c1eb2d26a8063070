namespace Tarnwick.Content.Screens.Menus;

/// <summary>A hidden modal box with a text and a row for its answers.</summary>
public sealed class MessageBox
{
    public MessageBox(SceneObject parent, string name, string text = "")
    {
        Root = parent.Shade(name).Hidden();
        var panel = Root.Panel().Wide(520).At(Anchor.Center).Spaced(gap: 22, padding: 38);
        Text = panel.Label(text).Centered().Verbatim();
        Answers = panel.Row();
    }

    public SceneObject Root { get; }

    public Label Text { get; }

    public SceneObject Answers { get; }

    /// <summary>The answer that changes nothing, which is the one that is selected first.</summary>
    public Button Decline(string text = "menu.no") => Answers.Button(text).Grow().SelectedFirst();

    public Button Accept(string text = "menu.yes") => Answers.MainButton(text).Grow();
}
