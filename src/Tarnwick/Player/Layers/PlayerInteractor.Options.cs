namespace Tarnwick.Player.Layers;

// Interactive objects, which offer a choice of what to do with them.
public partial class PlayerInteractor
{
    /// <summary>A single option is carried out at once; several are put to the player.</summary>
    public void InteractWithObject(InteractiveObject_Behaviour thing)
    {
        isInteracting = true;
        if (thing.interactiveObj.InteractiveOptions is [var only])
            DoInteractiveAction(thing, only);
        else if (thing.interactiveObj.InteractiveOptions.Length > 1)
            OfferOptions(thing);
    }

    /// <summary>An option that the object does not offer does nothing but close the panel.</summary>
    public void DoInteractiveAction(InteractiveObject_Behaviour thing, InteractiveOptions option)
    {
        if (Array.IndexOf(thing.interactiveObj.InteractiveOptions, option) is >= 0 and var index)
        {
            if (thing.events[index].EvaluateConditions())
                TARNFunctions.ExecuteEvents(thing.events[index], Object);
            TARNFunctions.ExecuteScript(thing.resultScripts[index]);
        }

        EnableDisableControls(true);
        uiManager.interactiveObjectUIContainer.SetActive(false);
        uiManager.interactiveOptionContent.DestroyChildren();
        Run(EndInteraction());
    }

    private void OfferOptions(InteractiveObject_Behaviour thing)
    {
        EnableDisableControls(false);
        uiManager.interactiveObjectUIContainer.SetActive(true);
        uiManager.interactiveObjectName.Text = thing.interactiveObj.Name;
        uiManager.interactiveObjectDescription.Text = thing.interactiveObj.Description;
        foreach (var option in thing.interactiveObj.InteractiveOptions)
        {
            var button = uiManager.interactiveOptionUITemplate.Create(uiManager.interactiveOptionContent);
            button.Require<InteractiveObjectUI>().Init(thing, option);
        }
    }

    // The tap that chose the option must not count as an attack as well.
    private IEnumerator<Wait> EndInteraction()
    {
        yield return Wait.FrameEnd;
        isInteracting = false;
    }
}
