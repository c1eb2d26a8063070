namespace Tarnwick.Player.Layers;

public partial class PlayerInteractor
{
    public void TakeItemInWorld(ItemInWorld item) { }

    public void OpenLootPoint(LootingPoint point) { }

    public void UseDoor(Door door) { }
}
