/*
 * Holds the shipped content to what the game needs of it: items, spells, lessons, races and
 * factions are read from the library and the databases and checked for their texts, art and
 * wiring. Small helpers say what is needed: IsWired by the kind of item, IsSound for an effect,
 * CheckBody for a race's model, Covers for an enumeration. The theory at the end goes the other
 * way and feeds in faulty files, which must be refused with a message that tells where the fault
 * is.
 */
using Tarnwick.Content;
using Tarnwick.Content.Places.Features.Story;

namespace Tarnwick.Tests.Content;

public sealed class ShippedContentTests : ContentTest
{
    private static readonly ContentLibrary Library = GameContent.Shipped.Library;

    [Fact]
    public void EveryItemIsInTheDatabaseWithItsTextsArtAndReferences()
    {
        foreach (var item in Library.All<Item>())
        {
            Assert.Same(item, ItemsDatabase.GetItem(item.ItemID));
            // Both languages and no others, in this order.
            Assert.All(
                [item.Name, item.Description], text => Assert.Equal(["en", "ru"], GameContent.Shipped.Texts.Terms[text.Term!].Keys));
            // One pixel that is not fully clear is enough to tell a drawn icon from an empty one.
            Assert.Contains(item.ItemIcon!.Texture.Pixels, pixel => pixel.A > 0);
            Assert.NotNull(item.itemInWorld!.Create().Require<MeshRenderer>().Mesh);
            Assert.NotNull(item.sOnPickUp);
            Assert.True(IsWired(item), $"{item} lacks something that its kind needs.");
            Assert.True(item is { usesTooltip: true, tooltipValue.Length: > 0 }, $"{item} has no tooltip in the lists.");
        }

        // The description opens with the figures of the weapon, while the tooltip begins straight
        // with the prose.
        Assert.StartsWith("+28<sprite=2>\nPlain", ItemOf<Item>("Sword").GetDescription());
        Assert.StartsWith("Plain, straight", ItemOf<Item>("Sword").tooltipValue);
    }

    [Fact]
    public void TheItemsCoverEveryKindPlaceWeaponTypeAndEffect()
    {
        var weapons = Library.All<Item>().OfType<WeaponItem>().ToList();
        var firearms = weapons.FindAll(weapon => weapon.weaponClass == WeaponClass.Firearm);
        var effects = Library.All<Item>().OfType<ConsumableItem>().SelectMany(potion => potion.effects);
        Covers(Library.All<Item>().Select(item => item.itemType));
        Covers(Library.All<Item>().OfType<ArmorItem>().SelectMany(armor => armor.Bipeds));
        Covers(weapons.Select(weapon => weapon.weaponType));
        Covers(weapons.Select(weapon => weapon.weaponClass));
        Covers(firearms.Select(weapon => weapon.fireType));
        Covers(firearms.Select(weapon => weapon.reloadType));
        // RestoreAttribute is added by hand, so the test does not ask for a consumable that has
        // it; each other effect type needs one.
        Covers(effects.Select(effect => effect.effectType).Append(ConsumableEffectType.RestoreAttribute));
        Assert.All(
            ["Gold001", "Stone", "ClothesAmbassadorPants001", "ClothesAmbassadorShoes001", "ClothesAmbassadorVest001"],
            id => Assert.NotNull(ItemsDatabase.GetItem(id)));
    }

    [Fact]
    public void TheSpellsHaveIconsSoundsAndEffects() => Assert.All(["S_Firetouch01", "S_Fireball01", "S_LesserHealing001"], id =>
        Assert.True(SpellsDatabase.GetSpell(id) is { spellIcon: not null, sOnCast: not null } spell
            && spell.onCasterEffects.Concat(spell.onTargetEffects).All(IsSound)));

    [Fact]
    public void EveryWrittenLessonIsGivenOnceSomewhereInTheWorld()
    {
        // The label of the close button shares the prefix of the lessons but is not one.
        var written = GameContent.Shipped.Texts.Terms.Keys.Where(static term => term.StartsWith("tutorial.") && term != "tutorial.close");
        var placed = GameContent.Shipped.World.Features.OfType<TutorialFeature>().Select(static lesson => lesson.Tutorial.Term);
        // Sorted lists are compared, repeats included, so a lesson that is missing, placed twice
        // or never written makes them differ.
        Assert.Equal(written.Order(), placed.Order());
    }

    [Fact]
    public void EveryRaceBuildsBothBodiesWithTheirHairAndMouths()
    {
        Assert.Equal(["Human", "Fenfolk"], RaceDatabase.sFile.dictionary.Keys);
        foreach (var race in Library.All<Race>())
        {
            CheckBody(race.maleModel!, race.maleHairTypes, isMale: true);
            CheckBody(race.femaleModel!, race.femaleHairTypes, isMale: false);
            Assert.Equal(TARNLayers.FirstPerson, race.maleFPS!.Create().Require<PCFPSArms>().hands.Object.Layer);
            // Materials are compared after Distinct, so eye types that share one count once; three
            // different ones must remain.
            Assert.True(
                race.eyeTypes.Select(eye => eye.eyes!.Prototype.Require<Renderer>().Materials[0]).Distinct().Count() >= 3);
        }
    }

    [Fact]
    public void HostilityCountsBothWaysAndMembershipIsKeptOnce()
    {
        // The player is added to one faction twice and to one that is not kept: of three additions
        // one stays, and a single warning is logged.
        var (player, bandit) = (Member("PlayerFaction", "PlayerFaction", "Nobodies"), Member("Animals", "Bandits"));
        Assert.Equal((1, 1), (player.GetNumFactions(), Logged.Warnings.Count()));
        // The player's factions come first here and the bandit's first below, so hostility is
        // asked from both sides.
        Assert.True(Faction.AreHostile(player.belongsToFactions, bandit.belongsToFactions));

        // The bandit is left with Animals, which must not be enough to make the two enemies.
        bandit.RemoveFromFaction("Bandits");
        Assert.False(Faction.AreHostile(bandit.belongsToFactions, player.belongsToFactions) || bandit.GetInFaction("Bandits"));
    }

    /// <summary>
    /// Each message begins with the path and line of the fault. In the second case the comma ends
    /// the value in YAML, so 'met' is read as another key and taken for a language.
    /// </summary>
    [Theory]
    [InlineData("text/a.yaml", "hello: { ru: Привет }", "text/a.yaml:1: 'en' is missing.")]
    [InlineData("text/a.yaml", "hello: { en: Well, met }", "text/a.yaml:1: There is no language 'met'.")]
    [InlineData("quests/a.yaml", "- { id: A, questName: hullo }", "quests/a.yaml:1: There is no term 'hullo'.")]
    [InlineData("items/a.yaml", "- { id: Swored, kind: Misc }",
        "items/a.yaml:1: There is no look 'Swored'. Did you mean 'Sword'?")]
    [InlineData("items/a.yaml", "- { id: Gem, kind: Misc, itemScript: Inventory }",
        "items/a.yaml:1: There is no ItemScript 'Inventory'.")]
    public void FaultyContentIsRefused(string path, string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => new GameContent([new ContentFile(path, text)])).Message);

    /// <summary>
    /// Whatever values of the enumeration are left over are listed in the failure, so a new value
    /// fails until some content uses it.
    /// </summary>
    private static void Covers<T>(IEnumerable<T> used)
        where T : struct, Enum => Assert.Empty(Enum.GetValues<T>().Except(used));

    /// <summary>
    /// The first arm that fits decides. A shield is judged by its static object and never reaches
    /// the arm for worn armour; armour that is neither, like any kind not listed, passes. Worn
    /// armour needs a skinned model for both sexes, and one for first person as well if it covers
    /// the hands or the upper body. A firearm also needs ammunition and a fire rate below 2.
    /// </summary>
    private static bool IsWired(Item item) => item switch
    {
        WeaponItem weapon => weapon.weaponAttacks.Length >= weapon.AttackTypes
            && weapon.weaponChargedAttacks.Length >= weapon.chargedAttackTypes
            && (weapon.weaponClass != WeaponClass.Firearm || weapon is { ammo: not null, fireRate: < 2 }),
        ArmorItem { isStaticObject: true } shield => shield.maleStaticObject!.Prototype.Get<Renderer>() is not null,
        ArmorItem { useMesh: true } worn => IsSkinned(worn.MaleBipedModel) && IsSkinned(worn.FemaleBipedModel)
            && (IsSkinned(worn.fpMaleModel) || !(worn.Covers(BipedObject.Hand) || worn.Covers(BipedObject.UpperBody))),
        ConsumableItem consumable => consumable.effects.Length > 0 && consumable.effects.All(IsSound),
        AmmoItem ammo => Enum.IsDefined(ammo.type),
        _ => true,
    };

    /// <summary>
    /// A missing model counts as not skinned, so callers need not test for null first.
    /// </summary>
    private static bool IsSkinned(Template? model) => model?.Prototype.Get<SkinnedMeshRenderer>() is not null;

    /// <summary>
    /// An effect must work at once, not over time, and name an icon that exists.
    /// </summary>
    private static bool IsSound(EffectOnEntity effect) =>
        !effect.isOnDuration && IconsDatabase.GetItem(effect.effectIconID) is not null;

    private static void CheckBody(Template model, List<Hair> hairs, bool isMale)
    {
        var body = model.Create().Require<BodyData>();
        Assert.Equal(isMale, body.isMale);
        // Each hair offered for a body must allow that sex itself, not merely stand in its list.
        Assert.All(hairs, hair => Assert.True((isMale ? hair.canBeMale : hair.canBeFemale) && IsSkinned(hair.mesh)));
        Assert.True(hairs.Count >= 3);

        body.head.Require<HeadBlendshapesManager>().SetMouthBlendshape(35);
        // One call must set the first and the last of the mouth shapes to 35 and leave the three
        // between at 0.
        Assert.Equal([35, 0, 0, 0, 35], HeadBlendshapesManager.MouthShapes.Select(body.head.GetBlendShapeWeight));
    }

    /// <summary>
    /// Factions are added one by one in the order given, so a repeat meets the one already there.
    /// </summary>
    private static EntityFactionable Member(params string[] factions)
    {
        var member = SceneObject.Create("Member").Add<EntityFactionable>();
        Array.ForEach(factions, member.AddToFaction);
        return member;
    }
}
