using Tarnwick.Tests.Npc;

namespace Tarnwick.Tests.Player;

/// <summary>Standing up from a crouch beside people, where only what is solid above the player may keep him down.</summary>
public sealed class HeadroomTests : PeopledWorldTest
{
    private static TarnPlayer Hero => TarnPlayer.Required;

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

        Press(Key.LeftControl);
        Assert.True(Hero.iscrouching);
        var spot = where == "where someone fell" ? bert.Transform.Position : bert.Transform.Position - (bert.Transform.Forward * 0.9f);
        Hero.Transform.Position = spot with { Y = Hero.Transform.Position.Y };
        Seconds(0.5f);

        Press(Key.LeftControl);
        Assert.False(Hero.iscrouching);
        Assert.Equal(Hero.standingHeight, Hero.charController.Height);
    }

    private void Press(Key key)
    {
        Host.Input.SetKey(key, true);
        Frames(6);
        Host.Input.SetKey(key, false);
        Seconds(1);
    }
}
