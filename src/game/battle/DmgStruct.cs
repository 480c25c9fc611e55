namespace Sanzhao.Battle;

/// <summary>What one side's card does to the other in a duel. Effects may change it before it lands.</summary>
public sealed class DmgStruct
{
    public bool isCrit;
    public bool isDodge;

    /// <summary>The defender's shield status cancelled the hit.</summary>
    public bool isShielded;

    /// <summary>The defence card absorbed all of a positive attack.</summary>
    public bool isCompleteDef;
    public bool isMustCrit;
    public bool isMustDodge;
    public int dmg;

    /// <summary>After the statuses, before the defence card.</summary>
    public int dmg_PreDef;
}
