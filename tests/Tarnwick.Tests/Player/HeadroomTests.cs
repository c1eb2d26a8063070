/*
 * Checks that neither a living person close by nor a fallen body keeps a crouching player from
 * standing up. The player crouches in the open, is then moved to the spot beside or on Bert, and
 * must regain his full standing height there.
 */
using Tarnwick.Tests.Npc;

namespace Tarnwick.Tests.Player;

/// <summary>Standing up from a crouch beside people, where only what is solid above the player may keep him down.</summary>
public sealed class HeadroomTests : PeopledWorldTest
{
    [Theory]
    [InlineData("close behind someone")]
    [InlineData("where someone fell")]
    public void The_player_stands_up_beside_people(string where)
    {
        var save = SaveIn("Field", "F0");
        save.PlayerData.playerPos = new(-6, 1.5f, 6);
        Play(save);
        Seconds(1);
        var bert = Only("Bert");
        if (where == "where someone fell")
        {
            bert.Die();
            Seconds(1);
        }

        ToggleCrouch();
        Assert.True(Hero.iscrouching);
        var spot = where == "where someone fell" ? bert.Transform.Position : bert.Transform.Position - (bert.Transform.Forward * 0.9f);
        // Only the level position changes; keeping his own height avoids sinking him into the
        // ground.
        Hero.Transform.Position = spot with { Y = Hero.Transform.Position.Y };
        Seconds(0.5f);

        ToggleCrouch();
        Assert.False(Hero.iscrouching);
        Assert.Equal(Hero.standingHeight, Hero.charController.Height);
    }

    private void ToggleCrouch()
    {
        // The key is held for six frames, then a second is left for the change of height to
        // finish.
        Host.Input.SetKey(Key.LeftControl, true);
        Frames(6);
        Host.Input.SetKey(Key.LeftControl, false);
        Seconds(1);
    }
}
