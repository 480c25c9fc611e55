namespace Sanzhao.Effects.Manuals;

/// <summary>An effect that stays on its card and acts in that card's duel, before any damage is dealt.</summary>
abstract class MijiAction : MijiEffect
{
    const string NameColor = "fde17fff";
    const int DetailSize = 18;

    protected CardInfo Manual => DataBaseAccess.AllMiji[ManualId];

    /// <summary>The record's hint, with the manual's name for {0} and a value for {1}.</summary>
    protected string Hint(float? value = null) => string.Format(Manual.cardHintContent, Manual.Name.WrapColorDeco(NameColor), value);

    protected string Hint(float value, string detail) => Hint(value) + detail.WrapSizeDeco(DetailSize);

    /// <summary>Unlike a critical hit of the damage formula, this one rounds, and it stacks with that one.</summary>
    protected static void MakeCritical(DmgStruct attack) => (attack.isCrit, attack.dmg) = (true, Amounts.Share(1.5f, attack.dmg));
}
