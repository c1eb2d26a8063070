namespace Tarnwick.Interface.Belongings;

/// <summary>The figure of the player that the inventory screen shows. It wears whatever the player wears.</summary>
public sealed class PlayerInInventory : Singleton<PlayerInInventory>
{
    /// <summary>On an object tagged <see cref="Tags.PlayerInInventory"/>.</summary>
    public Equipment? equipment;

    protected override DuplicateRule Duplicates => DuplicateRule.KeepQuietly;

    public void SpawnNewPlayer(Race race, Template character, int sex, FaceBlendshapesSaveData faceData, int hairType, int eyesType) =>
        equipment.Live()?.characterModel = PlayerFigure.Create(Object, race, character, sex, faceData, hairType, eyesType);

    public void OnEquipmentChangesHands() => ThirdPersonPlayer.instance?.OnEquipmentChangesHands();

    public void OnEquipmentChangesAmmo() => ThirdPersonPlayer.instance?.OnEquipmentChangesAmmo();

    public void ShowHideCharacter(bool show) { }
}
