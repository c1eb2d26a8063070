namespace Tarnwick.Interface.Choices;

/// <summary>What an interactive object can offer. A member's name is the text of its button.</summary>
public enum InteractiveOptions
{
    Use,
    Sleep,
    Exit,
    Take,
}
