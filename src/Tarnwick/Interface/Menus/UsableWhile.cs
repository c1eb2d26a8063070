namespace Tarnwick.Interface.Menus;

/// <summary>Greys out the control on its object while a condition fails.</summary>
public sealed class UsableWhile(Func<bool> condition) : Component
{
    protected override void OnFrame() => Require<Control>().Interactable = condition();
}
