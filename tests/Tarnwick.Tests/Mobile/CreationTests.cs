/*
 * Drives the character creation screen through its own buttons and fields, then checks the written
 * save file, the errors or the model on show. Each test starts with Open, which loads the scene
 * and returns its manager once loading is done. StartDemoOne is the step that writes the save, so
 * choices must be made before it.
 */
using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Mobile;

public sealed class CreationTests : WorldTest
{
    [Fact]
    public void ACharacterThatCannotBeWrittenIsNotLoaded()
    {
        // A directory standing at the save file's path makes writing the file fail.
        Directory.CreateDirectory(SaveSystemManager.SavePath);
        Open().StartDemoOne();
        Frames();

        Assert.StartsWith("Failed to create character: ", Assert.Single(TakeErrors()));
        Assert.False(Stage.IsBusy);
        Assert.Equal("The character could not be saved.", AlertMessage.Required.uiElement.AlertText.Text);
    }

    [Fact]
    public void ANewModelForgetsTheHairAndTheSaveKeepsEveryShapeOfTheFace()
    {
        var manager = Open();
        // Hair and eyes are both changed before the model is switched; the save must then hold -1
        // for hair and 0 for eyes.
        manager.HairRightButton();
        manager.EyesRightButton();
        manager.maleToggle.Object.Parent!.GetAllInChildren<Toggle>().Single(tab => tab != manager.maleToggle).IsOn = true;
        // A name of two spaces must bring up the confirmation, not the name error, and is saved
        // unchanged.
        manager.characterNameField.Text = "  ";
        manager.ContinueButton();
        Assert.Equal((true, false), (manager.messageBoxConfirmation.IsActive, manager.messageBoxErrorName.IsActive));

        manager.StartDemoOne();
        var written = SaveJson.Read(File.ReadAllText(SaveSystemManager.SavePath)).PlayerData;
        Assert.Equal(("  ", true, -1, 0), (written.playerName, written.playerSex, written.hairType, written.eyesType));
        Assert.Equal(manager.currentCharacter!.head.BlendShapeCount, written.faceData.allShapes.Count);
        Assert.Contains(written.faceData.allShapes, shape => manager.currentCharacter.head.BlendShapeName(shape.index).Contains("FANIM_"));
    }

    [Fact]
    public void TheRaceArrowsGoRoundTheListAndEachRaceComesWithItsOwnModel()
    {
        var manager = Open();
        var last = manager.playableRaces.Length - 1;
        // Going left from index 0 wraps to the last race, and going right from there returns to 0.
        manager.RaceLeftButton();
        Frames();
        Assert.Equal((last, manager.playableRaces[last].raceName), (manager.selectedRaceIndex, manager.raceNameText.Text));
        // A frame has passed since the switch, so the previous race's model must be gone, leaving
        // one child.
        Assert.Single(manager.characterT.Object.Children);

        manager.RaceRightButton();
        Frames();
        Assert.Equal((0, manager.playableRaces[0]), (manager.selectedRaceIndex, manager.selectedRace));
        Assert.Single(manager.characterT.Object.Children);
    }

    private CharacterCreationManager Open()
    {
        // The value is discarded; the property is read only for what its evaluation does, before
        // the scene loads.
        _ = Saves;
        var load = Stage.Load(SceneNames.CharacterCreation);
        Until(() => load.IsDone);
        Frames();
        return Stage.Find<CharacterCreationManager>()!;
    }
}
