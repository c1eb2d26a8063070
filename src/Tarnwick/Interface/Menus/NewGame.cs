namespace Tarnwick.Interface.Menus;

public static class NewGame
{
    private const int OpeningSceneIndex = 4;

    /// <summary>Empties the "Saves" folder and plays the opening, at whose end the new character is made.</summary>
    public static void Begin()
    {
        SaveSystemManager.Required.DeleteAllSaves();
        Stage.Load(OpeningSceneIndex);
    }
}
