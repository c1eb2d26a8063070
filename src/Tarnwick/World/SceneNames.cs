namespace Tarnwick.World;

/// <summary>The scenes that the game loads by name. Each cell has one more.</summary>
public static class SceneNames
{
    public const string MainMenu = "_MainMenu_";
    public const string CharacterCreation = "_CharacterCreation_";
    public const string LoadingScreen = "_LoadingScreen_";
    public const string PersistentReferences = "_PersistentReferences_";
    public const string WorldLoader = "_WorldLoader_";
}
