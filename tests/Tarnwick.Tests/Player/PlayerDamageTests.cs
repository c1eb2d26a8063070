/*
 * Checks that damage decides on death at once, although health drains away over time, and that
 * dying changes the screens. Both tests start from Begin and hit the player directly through
 * Damage, with no frames in between.
 */
namespace Tarnwick.Tests.Player;

public sealed class PlayerDamageTests : PlayerTest
{
    // Whether a hit kills is settled by what the player will have left once every hit so far has drained.
    [Theory]
    [InlineData(20, new[] { 19f }, false)]
    [InlineData(20, new[] { 19.95f }, true)]
    [InlineData(50, new[] { 30f, 30 }, true)]
    [InlineData(50, new[] { 20f, 20 }, false)]
    public void A_hit_kills_when_it_takes_the_health_that_earlier_hits_have_left(float health, float[] hits, bool dies)
    {
        Begin();
        // Armour would reduce the hits and spoil the sums below.
        Assert.Equal(0, Hero.equipment.ArmorRate);
        Hero.playerAttributes.CurHealth = health;
        foreach (var hit in hits)
            Hero.Damage(new DamageContext(hit, null));

        Assert.Equal((!dies, dies), (Hero.isAlive, Hero.isInDeathSequence));
        var attributes = Hero.playerAttributes;
        // Two hits of 20 on 50 must leave 10 once the pending drain is subtracted. A hit of 19.95
        // on 20 kills although 0.05 would remain.
        Assert.Equal(health - hits.Sum(), attributes.CurHealth - attributes.StillToDrain(Vital.Health), 0.01f);
    }

    [Fact]
    public void Death_hides_an_open_inventory_and_shows_the_death_panel()
    {
        Begin();
        var inventory = InventoryUI.Required;
        inventory.OpenClose();
        Seconds(0.5f);
        Assert.True(inventory.UI.IsActive);

        Hero.Damage(new DamageContext(Hero.playerAttributes.CurHealth + 10, null));
        Assert.Equal((false, true, 0f), (inventory.UI.IsActive, PlayerDeathScreen.Required.ui.IsActive, Time.Scale));
    }
}
