namespace Tarnwick.Engine.Input;

/// <summary>The actions that apply in one situation, such as free play or one screen.</summary>
public sealed class ActionMap(string name, params InputAction[] actions)
{
    public string Name => name;

    public ReadOnlySpan<InputAction> Actions => actions;

    public InputAction? Find(string actionName)
    {
        foreach (var action in actions)
        {
            if (action.Name == actionName)
                return action;
        }

        return null;
    }
}
