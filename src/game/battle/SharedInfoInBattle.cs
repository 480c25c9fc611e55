namespace Sanzhao.Battle;

/// <summary>The phases of a turn, in order.</summary>
public enum BattlePace { StartTurn, BaseCard, Miji, FightAnim, TurnOver }

/// <summary>The state of one battle that its parts and all effects share.</summary>
public sealed class SharedInfoInBattle
{
    public Enemy enemy = null!;

    /// <summary>The uses of each manual in this battle, by id.</summary>
    public Dictionary<string, int> skillCastTimes = [];
    public HealthBarInBattle playerHealth = null!;

    /// <summary>Where hits and hints appear on the hero.</summary>
    public Node playerBloodPointTrans = null!;
    public int strPoint;

    /// <summary>The strategy points before the turn's first manual.</summary>
    public int strPt_StartTurn;

    /// <summary>A dragged card is over a slot, so its release belongs to that slot's row.</summary>
    public bool isMouseHovered;
    public PlayerCardHolderInBattle playerCardHolder = null!;
    public EnemyCardHolderInBattle enemyCardHolder = null!;

    // The running duel. Its two cards are there only during the fight.
    public SingleBaseCard enemyCard = null!;
    public SingleBaseCard playerCard = null!;
    public DmgStruct playerDmg = new();
    public DmgStruct enemyDmg = new();
    public int duelTime;
    public int blockedDmg;

    public BattlePace currentPace;

    /// <summary>The hero's shield points, which are not the status of that name.</summary>
    public int shieldValue;
    public int mijiCountThisTurn;

    /// <summary>The number of the turn; 0 until the first cards are dealt.</summary>
    public int rountCount;

    /// <summary>How many enemy cards have cost the hero health.</summary>
    public int takedDmgTimes_HuaSkill;

    /// <summary>The damage that the hero has taken, before shield points.</summary>
    public int takeDmgAmount_RuNanSkill;

    // The costs of the last manual placed, before reductions.
    public int costTili_MijiCard;
    public int costNeili_Mijicard;

    /// <summary>Any hook or effect can end the battle; whatever was still to come in the same step then does nothing.</summary>
    public bool isOver;
}

/// <summary>The cards of a fight, slot by slot.</summary>
public sealed record CardsInHolders(SingleBaseCard?[] enemyCards, SingleBaseCard?[] playerCards);
