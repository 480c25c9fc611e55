using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sanzhao.Tests.Battle;

/// <summary>
/// A running battle against a made-up enemy, with the first hand dealt. Unless told otherwise the hero has 100 of 100 health,
/// 50 stamina and 50 inner force, attacks with 20 and guards with 10; the hand is attack, defence and three attacks;
/// no slot has a modifier.
/// </summary>
public sealed class BattleFixture : IDisposable
{
    public const int EnemyId = 1;

    static readonly JsonSerializerOptions ByName = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    /// <param name="prepare">Gives the hero a loadout before the battle starts.</param>
    /// <param name="errors">Parts of the errors that have to be logged.</param>
    public BattleFixture(EnemyInfo? enemy = null, Action<GameData>? prepare = null, int enemyId = EnemyId, string[]? errors = null)
    {
        string file = $"Enemy/{StaticData.enemyFileName[EnemyId]}.json";
        Host = new HeadlessHost(Game.Definition, QuietWorld.Content.With(file, JsonSerializer.Serialize(enemy ?? Foe(), ByName)));
        Player = new Player(Host);
        Array.ForEach(errors ?? [], Host.Expect);
        Host.Step();
        Dice.Use(Rolls);
        ReadyHero();
        prepare?.Invoke(Data);
        GameManager.Instance.StartBattle(enemyId, Node);
        Player.WaitUntil(() => Player.Battle is not null, "the battle");
        Control = Player.Battle!;
        Player.WaitForMove();
    }

    public HeadlessHost Host { get; }
    public Player Player { get; }
    public BattleSceneControl Control { get; }
    public SteadyDice Rolls { get; } = new();

    /// <summary>The story node that started the battle.</summary>
    public BattleFlow Node { get; } = new();

    public SharedInfoInBattle Info => Control.SharedInfo;
    public Enemy Enemy => Info.enemy;

    /// <summary>The numbers on the two health bars.</summary>
    public (string Hero, string Enemy) Bars => (Player.Read("PlayerGauges/HealthBar/Value"), Player.Read("EnemyGauges/HealthBar/Value"));

    /// <param name="deck">By default one defence card of 0, which makes a harmless dummy.</param>
    public static EnemyInfo Foe(int health = 1000, params BaseCard[] deck) =>
        new() { id = EnemyId, name = "木人", health = health, baseCards = deck.Length > 0 ? [.. deck] : [Guard(0)] };

    public static BaseCard Blow(int value) => new() { cardType = CardType.Attack, value = value };

    public static BaseCard Guard(int value) => new() { cardType = CardType.Defense, value = value };

    /// <summary>Puts a made-up manual in the database, in place of any with its id, and equips it at its first level.</summary>
    public static CardInfo Equip(CardInfo manual)
    {
        (manual.type, manual.Name) = (ItemType.MiJi, manual.Name == "" ? manual.ID : manual.Name);
        DataBaseAccess.AllItems[manual.ID] = DataBaseAccess.AllMiji[manual.ID] = manual;
        Data.learnedMiji[manual.ID] = new MijiStateInfo { mijiId = manual.ID, mijiLvl = 1 };
        Data.equippedMiji.Add(manual.ID);
        return manual;
    }

    /// <summary>A free manual that may go on any card.</summary>
    /// <param name="values">Its values at the first level.</param>
    public static CardInfo Manual(string id, params float[] values) => new()
    {
        ID = id,
        itemLevel = ItemLevel.green,
        mijiCardTypes = [.. Enum.GetValues<MijiCardTarget>()],
        valuesPerLvl = [.. values.Select(value => new ValuePerLvl { values = [value] })],
    };

    /// <summary>Fills the row and waits for the manuals.</summary>
    public void GoToManuals()
    {
        Player.FillRow();
        Player.Attack();
    }

    /// <summary>Starts the fight from the manual phase and stops just after the first duel has landed.</summary>
    public void FightFirstDuel()
    {
        Player.ClickWhenReady("Board/Attack");
        Player.WaitUntil(() => Player.OwnCards[0] is null, "the first duel");
        Host.Step(2);
    }

    public void Dispose() => Host.Dispose();

    void ReadyHero()
    {
        GameManager.firstGetInGameScene = false;
        GameManager.Instance.ActivePlotInGameScene = GameManager.Instance.tempDataBlock.isTutorial = false;
        (Data.CurrentMap, Data.mainPlotProgress) = (Map.安永镇, new FlowProgress(FlowName.噩梦初醒, 0, 1));
        (Data.health, Data.maxHealth, Data.Tili, Data.Neili) = (100, 100, 50, 50);
        Data.FirstTimeBattle = Data.FirstTimeFellowInBattle = false;
        var ranges = Data.atkAndDefInfo;
        (ranges.baseMinAtkValue, ranges.baseMaxAtkValue, ranges.baseMinDefValue, ranges.baseMaxDefValue) = (20, 20, 10, 10);
    }
}

/// <summary>Dice that roll the lowest whole number and a high fraction, unless rolls have been queued.</summary>
public sealed class SteadyDice : Random
{
    public Queue<int> Wholes { get; } = [];
    public Queue<float> Fractions { get; } = [];

    public override int Next(int minValue, int maxValue) => Wholes.TryDequeue(out int roll) ? roll : minValue;

    public override float NextSingle() => Fractions.TryDequeue(out float roll) ? roll : 0.99f;
}
