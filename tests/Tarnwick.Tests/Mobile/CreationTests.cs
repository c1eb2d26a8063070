using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Mobile;

public sealed class CreationTests : WorldTest
{
    [Fact]
    public void ACharacterThatCannotBeWrittenIsNotLoaded()
    {
        Directory.CreateDirectory(SaveSystemManager.SavePath);
        _ = Saves;
        var load = Stage.Load(SceneNames.CharacterCreation);
        Until(() => load.IsDone);
        Frames();

        Stage.Find<CharacterCreationManager>()!.StartDemoOne();
        Frames();

        Assert.StartsWith("Failed to create character: ", Assert.Single(TakeErrors()));
        Assert.False(Stage.IsBusy);
        Assert.Equal("The character could not be saved.", AlertMessage.Required.uiElement.AlertText.Text);
    }
}
