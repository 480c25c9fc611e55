/*
 * Tests companion skills and supplies by calling them directly on a prepared Arena and comparing
 * the values that changed. Companion skills get the enemy and the battle's shared information, and
 * their blows may come one after another, so those tests wait before they compare. Supplies are
 * told only whether they are used in battle, and many act differently on the map. A listener on
 * the stage also checks when and in what order the map is told about new values.
 */
namespace Sanzhao.Tests.Effects;

/// <summary>Companions, food and medicine.</summary>
public class SupportEffectTests
{
    [Theory]
    [InlineData(CharName.胭脂, "", "foe.Poisoned=2 foe.hp=978")]
    [InlineData(CharName.海孤帆, "foe.hp=200", "foe.hp=100")]
    [InlineData(CharName.海孤帆, "foe.max=5000 foe.hp=900", "foe.hp=650")]
    [InlineData(CharName.顾长风, "foe.hp=500", "foe.hp=450 foe.Blood=4 foe.Weak=4")]
    [InlineData(CharName.连城惊梦, "foe.Blood=1", "foe.hp=952 foe.Blood=5 foe.Weak=4")]
    [InlineData(CharName.花向晚, "", "hp=150")]
    [InlineData(CharName.温良人, "foe.Poisoned=6", "foe.hp=958 foe.Poisoned=0")]
    [InlineData(CharName.唐筝, "turn=40", "hp=200 foe.hp=700")]
    [InlineData(CharName.如难, "", "hp=112 neili=62 tili=52")]
    [InlineData(CharName.冲夷, "", "青莲剑=1")]
    [InlineData(CharName.冲夷, "青莲剑=3 str=0", "青莲剑=0 str=3")]
    [InlineData(CharName.唐小仙, "turn=3", "str=4")]
    [InlineData(CharName.唐小仙, "turn=2", "")]
    [InlineData(CharName.红尘女, "易水歌=120", "易水歌=0 foe.hp=200")]
    [InlineData(CharName.桑夜雪, "", "foe.hp=920 foe.Poisoned=8")]
    [InlineData(CharName.桑夜雪, "tili=50", "foe.hp=920 foe.Poisoned=15 foe.Blood=15")]
    public void ACompanionCastsAfterThreeHitsWorthSixtyDamage(CharName companion, string given, string changed)
    {
        // The hits and damage set next feed the skills that count them. 如难, for instance, gives a
        // fifth of the 60 damage, 12, to health, neili and tili alike.
        using var arena = new Arena(given);
        (arena.Info.takedDmgTimes_HuaSkill, arena.Info.takeDmgAmount_RuNanSkill) = (3, 60);
        DataBaseAccess.fellowSkills[(int)companion].ExcuteSkill(arena.Enemy, arena.Info);
        // A skill may strike several times with pauses, so all its blows need time to land.
        arena.Battle.Host.Wait(1);
        arena.AssertChanged(changed);
    }

    [Fact]
    public void ACompanionsBlowsStopWithTheBattle()
    {
        using var arena = new Arena("foe.Blood=1");
        DataBaseAccess.fellowSkills[(int)CharName.连城惊梦].ExcuteSkill(arena.Enemy, arena.Info);
        Send(EventCode.EndBattle, true);
        arena.Battle.Host.Wait(2);
        // Only the first blow counts: 12 damage, one Blood and one Weak. The full skill in the
        // table above strikes four times, for 48 damage. The wait before this gives the other
        // three blows time to show up if they were not cancelled.
        arena.AssertChanged("over=1 foe.hp=988 foe.Blood=2 foe.Weak=1");
    }

    /// <summary>
    /// Food50 depends on a roll, and its two rows mark the limit: 49 does nothing and 50 costs 10
    /// health.
    /// </summary>
    [Theory]
    [InlineData("Food3", false, "", "hp=99 tili=39")]
    [InlineData("Food50", false, "roll=49", "")]
    [InlineData("Food50", false, "roll=50", "hp=90")]
    [InlineData("Food96", false, "", "neili=70 tili=60")]
    [InlineData("Food74", true, "", "hp=200 neili=150 tili=120")]
    [InlineData("Food78", true, "", "Crit=3 Dodge=3")]
    [InlineData("Food84", true, "", "guard=35")]
    [InlineData("Medi1", true, "hp=60", "hp=90")]
    [InlineData("Medi1", false, "hp=61", "")]
    [InlineData("Medi6", true, "Poisoned=2", "Poisoned=0")]
    [InlineData("Medi32", true, "tili=36", "tili=120")]
    [InlineData("Medi33", true, "", "Weak=5 Poisoned=5")]
    [InlineData("Medi33", false, "", "hp=97 neili=47 tili=37")]
    [InlineData("Medi49", true, "", "str=4")]
    [InlineData("Medi50", true, "Weak=9 Blood=9", "Weak=0 Blood=0 Crit=15 Dodge=15 Strong=8")]
    [InlineData("Medi50", false, "Weak=9", "")]
    public void ASupplyActs(string id, bool inBattle, string given, string changed)
    {
        using var arena = new Arena(given);
        DataBaseAccess.AllSupplySkill[id].Excute(inBattle);
        arena.AssertChanged(changed);
    }

    [Theory]
    [InlineData("Food3", "OnUpdateHealth OnUpdateTili")]
    [InlineData("Food44", "OnUpdateNeili OnUpdateTili")]
    [InlineData("Food45", "OnUpdateHealth OnUpdateTili")]
    [InlineData("Food46", "OnUpdateNeili OnUpdateHealth")]
    [InlineData("Food92", "OnUpdateTili OnUpdateNeili")]
    [InlineData("Food96", "OnUpdateTili OnUpdateNeili")]
    [InlineData("Medi33", "OnUpdateNeili OnUpdateTili OnUpdateHealth")]
    public void ASupplyOnTheMapMakesAllItsChangesAndThenShowsThemInItsOwnOrder(string id, string shown)
    {
        // Low values leave room to rise and are still enough for Medi33, which takes 3 from each.
        using var arena = new Arena("hp=60 neili=10 tili=10");
        var heard = new List<(string Code, int Health, int Neili, int Tili)>();
        var listener = Stage.Root.Adopt(new Node("StatusBar")).Add(new Listener(heard));
        // Only these three codes are heard, so other events cannot disturb the expected order.
        listener.RegisterEvent(EventCode.OnUpdateHealth, EventCode.OnUpdateNeili, EventCode.OnUpdateTili);

        DataBaseAccess.AllSupplySkill[id].Excute(false);

        Assert.Equal(shown, string.Join(' ', heard.Select(heardOf => heardOf.Code)));
        // Each event carries the values of its own moment, and they must already be the final
        // ones. A supply that announced health before changing tili would fail here.
        Assert.All(heard, heardOf => Assert.Equal((Data.health, Data.Neili, Data.Tili), (heardOf.Health, heardOf.Neili, heardOf.Tili)));
    }

    /// <summary>
    /// Writes into the list that the test owns, so the test can read the events after the supply
    /// has acted.
    /// </summary>
    sealed class Listener(List<(string, int, int, int)> heard) : MonoBase
    {
        public override void Execute(string eventcode, object? args) => heard.Add((eventcode, Data.health, Data.Neili, Data.Tili));
    }
}
