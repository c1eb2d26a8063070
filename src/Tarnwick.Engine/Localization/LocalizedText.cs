namespace Tarnwick.Engine.Localization;

/// <summary>A term that stands for a text in whatever language is current. The default one is unset.</summary>
public readonly record struct LocalizedText(string? Term)
{
    /// <summary>Null when the term is unset or unknown.</summary>
    public string? Text => Localizer.Current.Find(Term);

    public override string ToString() => Text ?? "";
}
