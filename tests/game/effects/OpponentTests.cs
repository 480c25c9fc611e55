/*
 * Tests the special rules of enemies and of the modifiers that can be attached to them. Each row
 * names a moment of the battle as a Hook, and Run turns it into the matching call on the enemy, so
 * no whole turn has to be played. The Arena constructor applies the given state first, then the
 * hook runs, and then AssertChanged compares the result with the expected changes. Rows with an
 * empty last string are cases in which the rule must stay quiet, often one step beyond its limit.
 */
namespace Sanzhao.Tests.Effects;

public class OpponentTests
{
    /// <summary>
    /// The moments at which a rule can act. Enemy rows use Turn, Attack and Hit; Spawn and
    /// BattleStart appear only in the modifier rows.
    /// </summary>
    public enum Hook { Spawn, BattleStart, Turn, Attack, Hit }

    /// <summary>An attack is worth 40 damage, and a hit is one of 100.</summary>
    [Theory]
    [InlineData("1", Hook.Turn, "", "foe.hp=990")]
    [InlineData("2", Hook.Attack, "", "Poisoned=1")]
    [InlineData("5", Hook.Attack, "foe.hp=500", "foe.hp=508")]
    [InlineData("5", Hook.Attack, "foe.hp=0 foe.dead=1", "")]
    [InlineData("7", Hook.Hit, "foe.Shield=1", "foe.Shield=0 foe.Strong=2")]
    [InlineData("8", Hook.Turn, "turn=1", "foe.Shield=1")]
    [InlineData("8", Hook.Turn, "turn=2", "")]
    [InlineData("11", Hook.Attack, "", "money=47")]
    [InlineData("18", Hook.Hit, "foe.hp=0 foe.dead=1", "")]
    [InlineData("25", Hook.Hit, "foe.hp=900", "foe.hp=800 foe.atk=20")]
    [InlineData("25", Hook.Turn, "turn=2 foe.hp=450", "foe.hp=550 foe.Strong=2 foe.atk=15")]
    [InlineData("32", Hook.Attack, "Crit=5 Dodge=1 Weak=3", "Crit=3 Dodge=0")]
    [InlineData("33_35", Hook.Turn, "foe.Blood=5 foe.Strong=5", "foe.Blood=3")]
    [InlineData("39", Hook.Turn, "", "Poisoned=5 neili=43")]
    [InlineData("43", Hook.Turn, "turn=1", "hp=75 str=1")]
    [InlineData("48", Hook.Turn, "foe.hp=500", "foe.hp=575")]
    [InlineData("54", Hook.Turn, "", "hp=90")]
    [InlineData("55", Hook.Turn, "foe.atk=3 foe.def=3", "foe.atk=6 foe.def=6")]
    [InlineData("56", Hook.Turn, "foe.hp=850", "foe.atk=5 foe.def=5")]
    [InlineData("61", Hook.Turn, "turn=2 Poisoned=7", "hp=79 Poisoned=4")]
    [InlineData("64", Hook.Turn, "foe.hp=800", "")]
    [InlineData("64", Hook.Turn, "foe.hp=590", "foe.atk=-10")]
    [InlineData("67", Hook.Turn, "foe.max=1001 foe.hp=1001", "foe.atk=15")]
    [InlineData("72", Hook.Turn, "turn=3", "hp=20")]
    [InlineData("72", Hook.Turn, "turn=2", "")]
    [InlineData("74", Hook.Turn, "foe.hp=249", "foe.hp=399")]
    [InlineData("74", Hook.Turn, "foe.hp=250", "")]
    [InlineData("77", Hook.Attack, "", "neili=46 tili=36")]
    [InlineData("82", Hook.Attack, "foe.max=1201 foe.hp=1201", "hp=85")]
    [InlineData("82", Hook.Attack, "foe.max=1200 foe.hp=1200", "")]
    [InlineData("Beast", Hook.Attack, "defends0=1", "hp=90 foe.Strong=1")]
    [InlineData("BeastDragonBoss", Hook.Turn, "turn=2 foe.hp=600", "foe.hp=620 foe.Strong=3 foe.atk=3 foe.guard=150")]
    [InlineData("BlackManHead", Hook.Turn, "turn=1 Weak=2 Blood=3", "hp=60 Weak=5")]
    [InlineData("BlackManHead", Hook.Attack, "Dodge=5", "Dodge=2 Weak=3")]
    [InlineData("DrunkenOlder", Hook.Turn, "turn=12", "hp=50 foe.Strong=4 foe.Crit=3 foe.Shield=1")]
    [InlineData("DrunkenOlder", Hook.Attack, "foe.hp=500", "foe.hp=540 hp=70 Blood=5", 4)]
    [InlineData("LiZheng", Hook.Turn, "turn=3", "foe.guard=15 foe.atk=10 foe.def=-10")]
    [InlineData("LiZheng", Hook.Hit, "foe.hp=500 foe.guard=15", "foe.hp=420 foe.guard=0 hp=85")]
    [InlineData("LiZheng", Hook.Hit, "foe.hp=0 foe.dead=1 foe.guard=15", "")]
    [InlineData("Yeli", Hook.Hit, "foe.hp=0 foe.dead=1 foe.defends0=1", "")]
    [InlineData("TangJianXi", Hook.Hit, "", "foe.hp=800 foe.Shield=1", 2)]
    [InlineData("TangJianXi", Hook.Turn, "turn=3", "hp=20 Weak=5 Poisoned=5")]
    [InlineData("TangJianXi", Hook.Turn, "turn=3 Shield=1", "Shield=0")]
    [InlineData("TangWuXin", Hook.Attack, "defends0=1", "Blood=30 hp=40", 10)]
    [InlineData("TangWuXin", Hook.Turn, "turn=2 foe.hp=500 Crit=10 foe.Weak=3", "foe.hp=650 Crit=2 foe.Weak=0")]
    [InlineData("TangXiaoZhou", Hook.Turn, "turn=1 foe.Strong=4", "hp=88")]
    [InlineData("TangXiaoZhou", Hook.Turn, "turn=2 foe.hp=500 Poisoned=4", "foe.hp=532")]
    [InlineData("Yeli", Hook.Hit, "foe.defends0=1", "foe.hp=900 hp=80")]
    [InlineData("Yeli", Hook.Attack, "hp=59", "hp=14")]
    [InlineData("Yeli", Hook.Turn, "foe.hp=399", "foe.hp=599")]
    public void AnEnemyFollowsItsRule(string name, Hook hook, string given, string changed, int times = 1)
    {
        // The name picks the enemy's record, and the given line is in force before any hook runs.
        // Number 74 shows why the exact state matters: at 249 health its turn heals 150, giving
        // 399, and at 250 nothing happens.
        using var arena = new Arena(given, $"Enemy_{name}");
        // Some rules count their calls, so the hook is repeated on the same enemy. TangJianXi
        // loses 100 health to each of two hits, which leaves 800, and ends with one Shield.
        for (int time = 0; time < times; time++)
            Run(arena.Enemy, hook);
        arena.AssertChanged(changed);
    }

    /// <summary>The strength is 4 + 1 in the first chapter.</summary>
    [Theory]
    [InlineData(0, Hook.BattleStart, "", "foe.Strong=5")]
    [InlineData(1, Hook.BattleStart, "", "foe.Dodge=20")]
    [InlineData(2, Hook.BattleStart, "", "foe.Poisoned=15")]
    [InlineData(2, Hook.Turn, "", "Poisoned=5")]
    [InlineData(3, Hook.Spawn, "", "foe.atk=5 foe.def=5")]
    [InlineData(4, Hook.Attack, "", "Blood=5")]
    [InlineData(5, Hook.Attack, "foe.hp=500", "foe.hp=512")]
    [InlineData(7, Hook.Turn, "turn=2", "foe.必会=1")]
    [InlineData(10, Hook.Turn, "turn=1", "")]
    [InlineData(11, Hook.Hit, "", "foe.hp=895")]
    [InlineData(12, Hook.Hit, "foe.max=666 foe.hp=666", "foe.hp=633")]
    [InlineData(13, Hook.Attack, "", "neili=42 tili=34")]
    [InlineData(15, Hook.Spawn, "", "foe.hp=1300 foe.max=1300")]
    [InlineData(17, Hook.Hit, "foe.guard=200", "foe.guard=100 hp=95")]
    [InlineData(18, Hook.BattleStart, "", "Weak=5")]
    public void AModifierFollowsItsRule(int id, Hook hook, string given, string changed)
    {
        // No enemy is named here, so what changes comes from the modifier set below and not from
        // the rule of a chosen enemy.
        using var arena = new Arena(given);
        // Replaces the record so that the expected numbers follow from 4 + 1 = 5 and stay true
        // when the shipped strengths are changed. It has to be in place before the hook runs.
        DataBaseAccess.AllMBoostInfos[id] = new MonsterBoostInfo { ID = id, originalNum = 4, chaptIncreasingNum = 1 };
        // The list is replaced, not extended, so that no other modifier can add to the result.
        arena.Enemy.monsterBoostEffects = [DataBaseAccess.AllMBoostEffects[id]];
        Run(arena.Enemy, hook);
        arena.AssertChanged(changed);
    }

    /// <summary>
    /// Makes the one call that stands for the hook. Attack only reports 40 damage as dealt, so the
    /// player loses no health through the attack itself. A rule's share of it is easy to trace:
    /// number 5 heals a fifth, 8, and takes 500 to 508. Hit is a real blow of 100 from the player,
    /// including the check whether the battle has ended.
    /// </summary>
    static void Run(Enemy enemy, Hook hook)
    {
        // Hit is the default arm, so a hook added to the enum would silently act as a hit until it
        // gets an arm of its own. BattleStart maps to OnStartTurn and Turn to TurnOverAction,
        // whatever those names suggest. Spawn calls the modifiers themselves and not a method of
        // the enemy.
        Action run = hook switch
        {
            Hook.Spawn => () => enemy.monsterBoostEffects.ForEach(modifier => modifier.OnSpawn(enemy)),
            Hook.BattleStart => enemy.OnStartTurn,
            Hook.Turn => enemy.TurnOverAction,
            Hook.Attack => () => enemy.OnAttackBonous(40),
            _ => () => enemy.TakeDamage(100, isFromPlayer: true, isEndBattleCheck: true),
        };
        run();
    }
}
