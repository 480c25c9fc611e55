namespace Sanzhao.Core.Data;

public enum CardType { Attack, Defense, Miji, Null }

/// <summary>One card of an enemy's deck.</summary>
public sealed class BaseCard
{
    public CardType cardType;
    public int value;
}

/// <summary>An enemy's deck, loot and behaviour.</summary>
public sealed class EnemyInfo
{
    public int id;

    /// <summary>A wild enemy: it takes modifiers and grows stronger the longer the hero stays on a map.</summary>
    public bool isJungle;
    public string name = "";
    public string des = "";
    public int health;
    public string artWork = "";
    public List<BaseCard> baseCards = [];
    public int lootedMoney;
    public int lootedSP;
    public string lootedItem = "";
    public string lootedItem2 = "";
    public int lootItem2Numbers = 1;

    /// <summary>The folder of its figure.</summary>
    public string monsterPrefab = "";

    /// <summary>The story means the hero to lose this battle.</summary>
    public bool losingBattle;
    public string enemyClass = "Enemy";

    /// <summary>The hero starts the battle with one stack of each.</summary>
    public List<StatType> initBuf = [];
    public bool isBoss;
}
