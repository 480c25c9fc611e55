/*
 * Checks the data tables against the effect classes in both directions, so a class without a
 * record fails as well as a record without its class, and then checks limits that the records must
 * keep. xUnit builds the test class anew for each test, so each one runs with its own
 * HeadlessHost, which Dispose ends. The tests only read the static tables of DataBaseAccess and
 * the enemy assets.
 */
namespace Sanzhao.Tests.Effects;

/// <summary>The shipped records and the effect classes fit each other.</summary>
public sealed class CatalogueTests : IDisposable
{
    readonly HeadlessHost host = new(Game.Definition);

    static List<EnemyInfo> Enemies => ResourceManager.LoadAllAssets<EnemyInfo>(ResourceType.EnemyInfo);

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryClassHasARecordAndEveryNamedClassExists()
    {
        // An empty name means the manual has no effect in that slot, so it is dropped. The ID
        // stays beside each name for the pattern check below.
        var named = DataBaseAccess.AllMiji.Values.SelectMany(manual => new[] { manual.uponPutCardEffect, manual.uponActCardEffect }
            .Where(name => name != "").Select(name => (manual.ID, Effect: name))).ToList();
        // Without a Distinct, two manuals that name the same effect fail here too.
        Assert.Equal(DataBaseAccess.AllMijiEffect.Keys.Order(), named.Select(use => use.Effect).Order());
        Assert.All(named, use => Assert.Matches($"^{use.ID}(Put|Action)$", use.Effect));

        Assert.Equal([""], DataBaseAccess.AllAccEffect.Keys.Except(DataBaseAccess.AllAccessories.Keys));
        Assert.Empty(DataBaseAccess.AllSupplySkill.Keys.Except(DataBaseAccess.AllSupply.Keys));
        Assert.Equal(
            Classes.CreateAll<MonsterBoostBase>().Select(modifier => modifier.id).Order(), DataBaseAccess.AllMBoostInfos.Keys.Order());
        Assert.Equal(DataBaseAccess.fellowSkills.Keys.Order(), DataBaseAccess.AllFellows.Keys.Order());
        // Several records may share a class, hence Distinct; Enemy is added by name because no
        // record has to use it.
        Assert.Equal(
            Classes.CreateAll<Enemy>().Select(enemy => enemy.GetType().Name).Order(),
            Enemies.Select(enemy => enemy.enemyClass).Append(nameof(Enemy)).Distinct().Order());
        // Two lists that lose the same entry still match, so the sizes are pinned too.
        Assert.Equal(
            (92, 60, 84, 18, 84),
            (named.Count, DataBaseAccess.AllAccEffect.Count, DataBaseAccess.AllSupplySkill.Count,
                DataBaseAccess.AllMBoostEffects.Count, Enemies.Count));
    }

    [Fact]
    public void TheRecordsKeepWhatTheRulesAssume()
    {
        Assert.All(DataBaseAccess.AllMiji.Values, manual =>
        {
            Assert.True(manual.itemLevel > ItemLevel.white && manual.mijiCardTypes.Count > 0 && manual.valuesPerLvl.Count <= 4);
            Assert.True(manual.uponActCardEffect == "" || manual.cardHintContent != "");
            Assert.All(manual.valuesPerLvl, value => Assert.Equal(CardInfo.MaxLevel, value.values.Length));
        });
        Assert.All(DataBaseAccess.AllSupply.Values, supply =>
        {
            // Equals the full count only if each material is itself a supply and none is listed
            // twice.
            int materials = supply.craftingMat.Distinct().Count(DataBaseAccess.AllSupply.ContainsKey);
            Assert.Equal(supply.craftingMat.Count, materials);
            Assert.True(supply.itemLevel == ItemLevel.white ? materials == 0 : materials is 2 or 3, supply.ID);
            if (DataBaseAccess.AllSupplySkill.GetValueOrDefault(supply.ID) is { supplyEffectType: not SupplyEffectType.Immediate })
                Assert.NotEqual("", supply.supplyEffectDes);
        });
        // Sorting first makes recipes that differ only in the order of their materials count as
        // the same.
        Assert.Distinct(DataBaseAccess.AllSupply.Values.Where(supply => supply.craftingMat.Count > 0)
            .Select(supply => string.Join(' ', supply.craftingMat.Order())));
        Assert.Distinct(DataBaseAccess.AllItems.Values.Select(item => item.Name));
        Assert.All(Enemies, enemy => Assert.False(enemy.baseCards.Count == 0 || (enemy.isJungle && enemy.losingBattle), enemy.name));
    }
}
