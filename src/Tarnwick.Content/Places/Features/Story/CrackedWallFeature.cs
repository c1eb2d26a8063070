using Tarnwick.Content.Templates.Opening;

namespace Tarnwick.Content.Places.Features.Story;

/// <summary>The wall that the stone breaks. It is struck from its front.</summary>
public sealed class CrackedWallFeature : Feature
{
    public override void Prepare() => _ = (Dungeon.CrackedWall, Dungeon.CrackedMasonry(1), Dungeon.CrackedMasonry(2), Dungeon.CrackedMasonry(3));

    public override void Build(CellBuilder cell)
    {
        var wall = cell.Add(this);
        BreakableWall.Build(wall);
        wall.Add(new NavObstacle { Center = Vector3.Up * (Dungeon.Breach.Y / 2), Size = Dungeon.Breach, Carves = true });
    }
}
