namespace Tarnwick.Interface.Choices;

/// <summary>An interactive object in a scene, and what each of its options does there.</summary>
public sealed class InteractiveObject_Behaviour : Component
{
    public required InteractiveObject interactiveObj;

    // One of each for every option, in the options' order. An empty script name runs nothing.
    public Events[] events = [];
    public string[] resultScripts = [];

    public bool canInteract = true;
}
