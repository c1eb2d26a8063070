namespace Tarnwick.Mobile.Controls;

/// <summary>Types a spoken line, letter by letter, into the label on its object.</summary>
public sealed class NPCLine : Component
{
    private const float SecondsPerLetter = 0.05f;

    public required Button _dialogueSkipButton;

    private string line = "";
    private Routine? typing;

    public bool IsWriting { get; private set; }

    private Label Label => Require<Label>();

    public void StartWrite(string line)
    {
        Show(true);
        this.line = line;
        Stop(typing);
        typing = Run(Type());
    }

    public void ShowAllText()
    {
        Stop(typing);
        Label.Text = line;
        typing = Run(FinishAfterTheTap());
    }

    public void HideText() => Show(false);

    private void Show(bool show)
    {
        Object.SetActive(show);
        _dialogueSkipButton.Object.SetActive(show);
    }

    private IEnumerator<Wait> Type()
    {
        IsWriting = true;
        Label.Text = "";
        for (var typed = 1; typed <= line.Length; typed++)
        {
            Label.Text = line[..typed];
            yield return Wait.Seconds(SecondsPerLetter);
        }

        IsWriting = false;
    }

    // A skip tap is raised for two frames, and must not also end the line that it has just completed.
    private IEnumerator<Wait> FinishAfterTheTap()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        IsWriting = false;
    }
}
