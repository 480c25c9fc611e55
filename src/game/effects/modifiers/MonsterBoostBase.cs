namespace Sanzhao.Effects.Modifiers;

/// <summary>
/// A random trait of a wild enemy; <c>MonsterBoost7</c> belongs to the data row 7. The enemy's hooks call those of its modifiers.
/// One instance serves every enemy.
/// </summary>
public abstract class MonsterBoostBase
{
    public int id => int.Parse(GetType().Name["MonsterBoost".Length..]);

    public virtual void TurnOverAction(Enemy enemy) { }

    public virtual void OnAttackBonous(Enemy enemy, int dmg) { }

    public virtual void OnChangeShield(Enemy enemy, int changedvalue) { }

    public virtual void OnSpawn(Enemy enemy) { }

    /// <summary>Runs once, when the battle starts.</summary>
    public virtual void OnStartTurn(Enemy enemy) { }

    /// <summary>The damage that the enemy goes on to take.</summary>
    public virtual int OnTakeDmg(Enemy enemy, int value, bool isFromPlayer, bool isEndBattleCheck) => value;

    /// <summary>The modifier's strength, which grows with the chapter.</summary>
    protected int GetStack()
    {
        var row = DataBaseAccess.AllMBoostInfos[id];
        return row.originalNum + Data.CurrentChapter * row.chaptIncreasingNum;
    }
}
