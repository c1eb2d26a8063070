namespace Tarnwick.Interface.Hud;

/// <summary>Sweeps a capital letter through its label's text, on real time, and then hides itself.</summary>
public sealed class SaveLabel : Component
{
    private const float SecondsPerLetter = 0.1f;

    private Label _label = null!;

    protected override void OnCreate() => _label = Require<Label>();

    protected override void OnEnable() => Run(Sweep());

    private IEnumerator<Wait> Sweep()
    {
        var text = _label.Text;
        for (var i = 0; i < text.Length; i++)
        {
            _label.Text = $"{text[..i]}{char.ToUpperInvariant(text[i])}{text[(i + 1)..]}";
            yield return Wait.RealSeconds(SecondsPerLetter);
        }

        Object.SetActive(false);
    }
}
