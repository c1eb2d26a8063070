/*
 * Ties a button to one option of an object in the scene: Init stores the pair and labels the
 * button, and a click passes both to the player through DoAction, unless the object has gone by
 * then.
 */
namespace Tarnwick.Interface.Choices;

/// <summary>The button of one option of an interactive object.</summary>
public sealed class InteractiveObjectUI : Component
{
    public InteractiveObject_Behaviour? Object_Behaviour;
    public InteractiveOptions option;
    public required Label text;
    public required Button button;

    public void Init(InteractiveObject_Behaviour behaviour, InteractiveOptions option)
    {
        (Object_Behaviour, this.option) = (behaviour, option);
        text.Text = option.ToString();
        button.Clicked.AddListener(DoAction);
    }

    public void DoAction()
    {
        if (Object_Behaviour.Exists())
            TarnPlayer.instance?.DoInteractiveAction(Object_Behaviour, option);
    }
}
