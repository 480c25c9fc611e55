namespace Sanzhao.Core.Data;

/// <summary>The two places where an accessory is worn.</summary>
public enum AccPos { 乾, 坤 }

/// <summary>An accessory. Its boosts hold while it is worn; the fractional ones add to a scale that starts at 1.</summary>
public sealed class AccInfo : ItemBase
{
    public float boostMaxAtk;
    public float boostMinAtk;
    public float boostMaxDef;
    public float boostMinDef;
    public float boostMaxHealthScale;
    public int boostMaxStrPoints;
    public int boostStrRecovery;
    public int styleIndex;
    public int chaptIndex;
}
