namespace Tarnwick.Content.Scenes.Start;

/// <summary>Where New Game leads: it makes the fixed character and loads his game.</summary>
public sealed class OpeningScene() : SceneRecipe(
    "_Opening_", scene => scene.Add("NewGame").Add(new OnSceneStart(() => SaveSystemManager.Required.CreateNewGame())));
