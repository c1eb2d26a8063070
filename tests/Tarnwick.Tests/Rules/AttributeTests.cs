/*
 * Runs timed, paced and instant effects on an entity's attributes and checks the numbers at set
 * moments. The constructor makes one untagged entity, whose health, mana and stamina start at 200
 * and Strength at 50. Tests hand it effects, let time pass with Seconds, and may send its state
 * through save text into a second entity. That second entity lives in the same scene, so both keep
 * running afterwards.
 */
using static Tarnwick.Rules.Attributes.ConsumableEffectType;

namespace Tarnwick.Tests.Rules;

public sealed class AttributeTests : ContentTest
{
    private readonly EntityAttributes own;

    public AttributeTests()
    {
        own = SceneObject.Create("Someone").Add<EntityAttributes>();
        Frames();
    }

    [Fact]
    public void ATimedBonusIsTakenBackAndPausedFramesDoNotCount()
    {
        var status = SceneObject.Create("Status").Add(new GameStatus { isPaused = true });
        // Three effects go in but only two stay active. Strength gains a whole 10 from 10.9,
        // giving 60.
        own.ExecuteEffects([Effect(FortifyAttribute, 10.9f, 1), Effect(FortifyMana, 50, 1), Effect(RestoreAttribute, 5, 1)]);
        // 240 fits only under the raised maximum of 250, so when the bonus ends current mana has
        // to come down to 200 with it.
        own.CurMana = 240;
        Seconds(3);
        Assert.Equal((60, 250f, 2), (own.attributes.Strength, own.MaxMana, own.activeEffects.Count));
        Assert.Equal(EntityBaseAttributesState.Buffed, own.GetAttributeState(EntityBaseAttributes.Strength));

        status.isPaused = false;
        Seconds(1.6f);
        Assert.Equal((50, 200f, 200f, 0), (own.attributes.Strength, own.MaxMana, own.CurMana, own.activeEffects.Count));
    }

    [Fact]
    public void APacedEffectResumesAfterALoadWithWhatWasLeft()
    {
        own.ExecuteEffects([Effect(DamageHealth, 30, 3)]);
        // 30 damage over 3 seconds is 10 a second, so 1.2 seconds take 12 and leave 188. The
        // loaded copy must deal just the other 18, ending at 170.
        Seconds(1.2f);
        Assert.Equal(188, own.CurHealth, 0.25f);

        var loaded = SaveAndLoad(own);
        Seconds(2.5f);
        Assert.Equal(170, loaded.CurHealth, 0.01f);
        Assert.Empty(loaded.activeEffects);
    }

    [Fact]
    public void InstantEffectsAreKeptOnceHoweverOftenTheGameIsSavedAndLoaded()
    {
        own.ExecuteEffects([Effect(RestoreHealth, 30, 0), Effect(FortifyAttribute, 4, 0), Effect(FortifyStamina, 10, 0)]);
        // No time passes between the effects and the saves. An effect applied again by even one
        // load would show, for instance as Strength 58 instead of 54.
        var loaded = SaveAndLoad(SaveAndLoad(own));
        Assert.Equal((230f, 54, 210f), (loaded.CurHealth, loaded.attributes.Strength, loaded.MaxStamina));

        Seconds(0.6f);
        Assert.Empty(own.activeEffects);
    }

    [Fact]
    public void RunningBonusesAreNeitherDoubledNorClampedAwayByALoad()
    {
        own.ExecuteEffects([Effect(FortifyHealth, 25, 2), Effect(FortifyHealth, 25, 2), Effect(DamageAttribute, 10, 2)]);
        own.CurHealth = 245;
        Seconds(1);

        // Health of 245 exceeds the bare maximum of 200, so a load that limits it before the two
        // bonuses of 25 count would lose 45.
        var loaded = SaveAndLoad(SaveAndLoad(own));
        Assert.Equal((250f, 245f, 40), (loaded.MaxHealth, loaded.CurHealth, loaded.attributes.Strength));
        Assert.Equal((250f, 40), (own.MaxHealth, own.attributes.Strength));
        Seconds(1.1f);
        Assert.Equal((200f, 200f, 50), (loaded.MaxHealth, loaded.CurHealth, loaded.attributes.Strength));
    }

    [Fact]
    public void ADrainTakesItsFirstStepAtOnceAndStopsAtZeroBetweenSteps()
    {
        // The first 10 go before any frame runs. Taken in full, 500 would end at -300; the drain
        // stops once zero is reached, so at most one step of 10 overshoots.
        own.DamageStamina(500, overtime: true, rate: 600);
        Assert.Equal(190, own.CurStamina, 0.01f);
        Seconds(0.5f);
        Assert.InRange(own.CurStamina, -10.01f, 0);
    }

    [Fact]
    public void ThePlayersPotionShowsAnIconUntilItIsSpentAndANewPlayerTakesOver()
    {
        var icon = new Template(
            "Icon", root => root.Add(new EffectOnEntityUI { image = root.Add<Image>(), slider = root.Add<Slider>() }));
        var pool = SceneObject.Create("Pool").Add(new EffectsOnPlayerUIPoolManager { pooledObject = icon });
        Tagged(Tags.Player).Add<EntityAttributes>().Object.DestroyAtOnce();
        Assert.Equal(0, GlobalVariables.PlayerMaxHealth);

        var player = Tagged(Tags.Player).Add(new EntityAttributes { CurHealth = 50 });
        // The first drinker is not the player and must add no icon, or the pool would hold two.
        ItemOf<ConsumableItem>("PotionHealth").Use(own);
        ItemOf<ConsumableItem>("PotionHealth").Use(player);
        var shown = Assert.Single(pool.pooledObjects);
        Assert.Equal("RestoreHealth", shown.Require<Image>().Sprite?.Name);

        Seconds(3.2f);
        Assert.False(shown.IsActive);
        Assert.Equal(140, GlobalVariables.PlayerCurHealth, 0.01f);
    }

    private static EffectOnEntity Effect(ConsumableEffectType type, float magnitude, float duration) =>
        new() { effectType = type, magnitude = magnitude, duration = duration };

    private static EntityAttributes SaveAndLoad(EntityAttributes from)
    {
        // Going through text means the loaded entity can share no object with the one it came
        // from.
        var text = SaveJson.Write(new SaveFile { PlayerData = { playerAttributes = from.ToSaveData() } }, indented: false);
        var loaded = SceneObject.Create("Loaded").Add<EntityAttributes>();
        loaded.Restore(SaveJson.Read(text).PlayerData.playerAttributes);
        return loaded;
    }
}
