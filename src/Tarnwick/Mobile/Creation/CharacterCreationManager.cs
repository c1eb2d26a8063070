/*
 * Runs character creation around one live model, to which each choice of race, sex, hair and eyes
 * is applied at once. A change of race or sex goes through LoadRaceCharacter, which replaces the
 * model, while stepping hair or eyes alters the model in place. ContinueButton opens either the
 * name error or the confirmation, and StartDemoOne creates the save and loads it. Body throws
 * while there is no model, so OnStart puts the default race on show before anything else can need
 * it.
 */
namespace Tarnwick.Mobile.Creation;

/// <summary>Lets the player shape a character on a live model, then writes its save and loads it.</summary>
public sealed partial class CharacterCreationManager : Component
{
    private static readonly LocalizedText FailureNotice = new("creation.failed");

    public required Race[] playableRaces;
    public required Race defaultRace;
    public required AnimatorController animControllerMale;
    public required AnimatorController animControllerFemale;
    public required ActionInput input;
    public required Animator camAnimator;
    public required SceneObject LeftPanelMenu;
    public required SceneObject LeftPanelFaceMenu;
    public required TextField characterNameField;
    public required SceneObject messagePanel;
    public required SceneObject messageBoxErrorName;
    public required SceneObject messageBoxConfirmation;
    public required Transform characterT;
    public required Toggle maleToggle;
    public required Button editFaceButton;
    public required Template headBlendshapeTemplate;
    public required Transform headBlendshapeContent;
    public required Label raceNameText;
    public required Label hairTypeText;
    public required Label eyesTypeText;
    public required SceneObject ModeSelectionUI;

    public Race? selectedRace;
    public bool isCreatingMale = true;
    public BodyData? currentCharacter;
    public int selectedHair = Race.NoHair;
    public int selectedEyes;
    public int selectedRaceIndex;

    private Race Race => selectedRace ?? defaultRace;

    private BodyData Body => currentCharacter.Live() ?? throw new InvalidOperationException("No model is on show.");

    private List<Hair> Hairdos => isCreatingMale ? Race.maleHairTypes : Race.femaleHairTypes;

    /// <summary>
    /// Hair and eye indexes are reset because they point into lists that depend on the race, and
    /// for hair on the sex. The old model has to go before the new one is created under the same
    /// parent, or DestroyChildren would take both. The race must have a model for the chosen sex.
    /// </summary>
    public void LoadRaceCharacter(Race race)
    {
        (selectedHair, selectedEyes) = (Race.NoHair, 0);
        DestroyChildren(characterT);

        var model = (isCreatingMale ? race.maleModel : race.femaleModel)!.Create(characterT.Object);
        currentCharacter = model.Require<BodyData>();
        if (model.Get<Animator>() is { } animator)
            (animator.Controller, animator.Enabled) = (isCreatingMale ? animControllerMale : animControllerFemale, true);
        raceNameText.Text = race.raceName;
    }

    public void OnMaleToggleChanges()
    {
        // Set first, because LoadRaceCharacter picks the model and the controller by it.
        isCreatingMale = maleToggle.IsOn;
        LoadRaceCharacter(Race);
    }

    public void RaceRightButton() => StepRace(1);

    public void RaceLeftButton() => StepRace(-1);

    public void HairRightButton() => StepHair(1);

    public void HairLeftButton() => StepHair(-1);

    public void EyesRightButton() => StepEyes(1);

    public void EyesLeftButton() => StepEyes(-1);

    public void OnHairChanges()
    {
        Body.hair.Live()?.Object.Destroy();
        // An index outside the list gives null, which is how having no hair reaches PutOnHair and
        // the label.
        var hair = Hairdos.ElementAtOrDefault(selectedHair);
        PlayerFigure.PutOnHair(Body, hair);
        hairTypeText.Text = hair?.hairName ?? "NONE";
    }

    public void OnEyesChanges()
    {
        var eye = Race.eyeTypes.ElementAtOrDefault(selectedEyes);
        PlayerFigure.ColorEyes(Body, eye);
        eyesTypeText.Text = eye?.eyesName ?? "";
    }

    public void ContinueButton()
    {
        messagePanel.SetActive(true);
        (characterNameField.Text.Length == 0 ? messageBoxErrorName : messageBoxConfirmation).SetActive(true);
    }

    public void ConfirmCreation()
    {
        if (TARNSettings.ENABLE_DEMO_SELECTION)
            ModeSelectionUI.SetActive(true);
        else
            StartDemoOne();
    }

    public void StartDemoOne()
    {
        var saves = SaveSystemManager.Required;
        // The face weights are read from the live model here, so it must still be on show. The
        // messages close whether or not a save was created; without one, the player gets an alert
        // instead of a load.
        var created = saves.CreateNewCharacter(
            characterNameField.Text, !isCreatingMale, Race.ID, GenerateFaceBlendshapeSaveData(), selectedHair, selectedEyes);
        CloseMessages();

        if (created.Exists())
            saves.LoadSaveGame(created.fileInfo, created.saveFile);
        else
            AlertMessage.instance?.InitAlertMessage(FailureNotice.Text ?? "", AlertMessage.DEFAULT_MESSAGE_DURATION_LONG);
    }

    public void CloseMessages()
    {
        // ContinueButton opens one box without closing the other, so both are hidden here along
        // with their panel.
        messageBoxErrorName.SetActive(false);
        messageBoxConfirmation.SetActive(false);
        ModeSelectionUI.SetActive(false);
        messagePanel.SetActive(false);
    }

    protected override void OnStart()
    {
        TarnInput.LoadInputSave();
        TarnInput.SetPlayerInputInstance(input);
        LoadRaceCharacter(selectedRace = defaultRace);
    }

    /// <summary>One step round a list.</summary>
    private static int Cycle(int index, int step, int count) => count == 0 ? 0 : (index + step + count) % count;

    private static void DestroyChildren(Transform parent)
    {
        foreach (var child in parent.Object.Children)
            child.Destroy();
    }

    private void StepRace(int step)
    {
        // Cycle adds the count before taking the remainder, so a step left from 0 wraps to the
        // end: with four races, (0 - 1 + 4) % 4 = 3.
        selectedRaceIndex = Cycle(selectedRaceIndex, step, playableRaces.Length);
        LoadRaceCharacter(selectedRace = playableRaces[selectedRaceIndex]);
    }

    // Having no hair is one more step, between the list's ends.
    private void StepHair(int step)
    {
        // Adding one makes no hair position 0 of the cycle. With three styles, a step right from
        // index 2 gives (3 + 1 + 4) % 4 = 0, so selectedHair becomes -1; a step left from there
        // gives 3, and so 2 again.
        selectedHair = Cycle(selectedHair + 1, step, Hairdos.Count + 1) - 1;
        OnHairChanges();
    }

    private void StepEyes(int step)
    {
        selectedEyes = Cycle(selectedEyes, step, Race.eyeTypes.Count);
        OnEyesChanges();
    }
}
