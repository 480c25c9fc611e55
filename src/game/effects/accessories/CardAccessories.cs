using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Accessories.AccEffectType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Accessories;

// Accessories that change the cards on the table, or answer a manual.

/// <summary>Acts on the hero's three placed cards when the manual phase begins.</summary>
abstract class RowEffect() : AccEffect(StartMijiPace)
{
    protected static List<SingleBaseCard> Row(SharedInfoInBattle battle) =>
        [.. battle.playerCardHolder.filledCards.OfType<SingleBaseCard>()];

    protected static void Scale(SingleBaseCard card, float change) => card.ChangeValue(Share(change, card.Value), 0);
}

/// <summary>Three cards of one kind each gain 20 %.</summary>
sealed class Acc48Effect : RowEffect
{
    protected override bool Applies(SharedInfoInBattle battle) => Row(battle).DistinctBy(card => card.cardType).Count() == 1;

    protected override void Act(SharedInfoInBattle battle) => Row(battle).ForEach(card => Scale(card, 0.2f));
}

/// <summary>The first card is halved, and the cards of the other kind gain 50 %.</summary>
sealed class Acc49Effect : RowEffect
{
    protected override void Act(SharedInfoInBattle battle)
    {
        var first = Row(battle)[0];
        Scale(first, -0.5f);
        Row(battle).FindAll(card => card.cardType != first.cardType).ForEach(card => Scale(card, 0.5f));
    }
}

/// <summary>Half the first card's value comes back: as inner force for a defence, as stamina for an attack.</summary>
sealed class Acc52Effect : RowEffect
{
    protected override bool HintsFirst => true;

    protected override void Act(SharedInfoInBattle battle)
    {
        var first = Row(battle)[0];
        if (first.cardType == CardType.Defense)
            Hero.SpendNeili(Share(-0.5f, first.Value));
        else
            Hero.SpendTili(Share(-0.5f, first.Value));
    }
}

/// <summary>A defence in the third slot falls to its lowest and heals 10 %; an attack rises to its highest and costs 5 %.</summary>
sealed class Acc54Effect : RowEffect
{
    protected override bool HintsFirst => true;

    protected override void Act(SharedInfoInBattle battle)
    {
        var third = Row(battle)[2];
        if (third.cardType == CardType.Defense)
        {
            third.ChangeValueTo(Hero.Ranges.baseMinDefValue);
            Hero.Heal(Share(0.1f, Hero.MaxHealth));
        }
        else if (Hero.HealthShare > 0.05f)
        {
            third.ChangeValueTo(Hero.Ranges.baseMaxAtkValue);
            Hero.PayHealth(Share(0.05f, Hero.MaxHealth), isTrueDamage: true);
        }
    }
}

/// <summary>Every card attacks and defends at once, and loses 40 %.</summary>
sealed class Acc55Effect : RowEffect
{
    protected override void Act(SharedInfoInBattle battle)
    {
        foreach (var card in Row(battle))
        {
            card.ActivteAtkDefBoth();
            Scale(card, -0.4f);
        }
    }
}

/// <summary>A random attack card falls to its lowest; gain 1 气盾.</summary>
sealed class Acc59Effect : RowEffect
{
    protected override void Act(SharedInfoInBattle battle)
    {
        if (Row(battle).FindAll(card => card.cardType != CardType.Defense) is { Count: > 0 } attacks)
            attacks.GetRandom().ChangeValueTo(Hero.Ranges.baseMinAtkValue);
        Hero.Gain(Shield, 1);
    }
}

/// <summary>The enemy's defence cards lose 30 % as they are dealt.</summary>
sealed class Acc57Effect() : AccEffect(startBaseCardPace)
{
    protected override void Act(SharedInfoInBattle battle)
    {
        foreach (var card in battle.enemyCardHolder.filledCards.OfType<SingleBaseCard>().Where(card => card.cardType != CardType.Attack))
            card.ChangeValue(-Share(0.3f, card.Value), 0);
    }
}

/// <summary>Every third manual of a turn gives a strategy point and 10 % of inner force and stamina; 白芷金步摇 shows the count.</summary>
sealed class Acc28Effect() : AccEffect(useMijiCardEffect)
{
    const float percentage = 0.1f;

    public override void Excute(SharedInfoInBattle battle)
    {
        if (battle.mijiCountThisTurn == 0 || battle.mijiCountThisTurn % 3 != 0)
        {
            Hero.Gain(白芷金步摇, 1);
            return;
        }
        Hero.Remove(白芷金步摇);
        Hero.AddStrategy(1);
        Hero.Restore(Share(percentage, Hero.MaxNeili), Share(percentage, Hero.MaxTili));
        Hint();
    }
}

/// <summary>Every manual heals 2 %.</summary>
sealed class Acc30Effect() : AccEffect(useMijiCardEffect)
{
    const float percentage = 0.02f;

    protected override void Act(SharedInfoInBattle battle) => Hero.Heal(Share(percentage, Hero.MaxHealth));
}

/// <summary>Seven manuals in ten give 2 云体 or 2 破势.</summary>
sealed class Acc33Effect() : AccEffect(useMijiCardEffect)
{
    const float percentage = 0.7f;

    protected override bool Applies(SharedInfoInBattle battle) => Dice.Value <= percentage;

    protected override void Act(SharedInfoInBattle battle) => Hero.Gain(Dice.Value > 0.5f ? Dodge : Crit, 2);
}

/// <summary>40 % of a manual's stamina and inner force come back.</summary>
sealed class Acc51Effect() : AccEffect(useMijiCardEffect)
{
    public override void Excute(SharedInfoInBattle battle)
    {
        if (battle.costTili_MijiCard > 0)
        {
            Hero.SpendTili(Refund(battle.costTili_MijiCard));
            Hint();
        }
        if (battle.costNeili_Mijicard > 0)
        {
            Hint();
            Hero.SpendNeili(Refund(battle.costNeili_Mijicard));
        }
    }

    static int Refund(int cost) => Share(-0.4f, cost);
}

/// <summary>The turn's first manual costs no strategy points.</summary>
sealed class Acc60Effect() : AccEffect(useMijiCardEffect)
{
    protected override bool Applies(SharedInfoInBattle battle) => battle.mijiCountThisTurn == 1 && battle.strPoint < battle.strPt_StartTurn;

    protected override void Act(SharedInfoInBattle battle) => Hero.AddStrategy(battle.strPt_StartTurn - battle.strPoint);
}
