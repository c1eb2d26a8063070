using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Player;

/// <summary>A test of the real player, who stands on a bare floor high above everything else.</summary>
public abstract class PlayerTest : WorldTest
{
    protected const float Floor = 100;

    protected static SceneObject Block(Vector3 center, Vector3 size)
    {
        var block = SceneObject.Create("Block");
        block.Transform.Position = center;
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    protected void Begin(Action<PlayerData>? prepare = null)
    {
        var save = SaveIn("Rooms", "Hall");
        save.PlayerData.playerPos.Y += Floor;
        prepare?.Invoke(save.PlayerData);
        Play(save);
        Block(new(0, Floor - 1, 0), new(200, 2, 200));
        Until(() => Hero.charController.IsGrounded);
        Frames(2);
    }
}
