namespace Tarnwick.Interface.Choices;

/// <summary>A kind of thing that offers the player a choice of what to do with it.</summary>
public sealed class InteractiveObject : Asset
{
    public string Name = "";

    /// <summary>The verb of its prompt.</summary>
    public string Action = "";

    public string Description = "";
    public InteractiveOptions[] InteractiveOptions = [];
}
