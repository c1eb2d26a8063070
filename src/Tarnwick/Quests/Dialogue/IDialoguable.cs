namespace Tarnwick.Quests.Dialogue;

/// <summary>Someone who takes part in conversations.</summary>
public interface IDialoguable : ISceneMember
{
    SceneObject GetEntityObject();
}
