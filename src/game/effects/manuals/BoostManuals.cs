using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Manuals;

// Manuals that change the value of the card they are dropped on.

/// <summary>The card gains V1 % of the hero's 云体 stacks.</summary>
sealed class Miji17Put : MijiEffect
{
    int Boost => Round(V1 * Hero.StacksOf(Dodge) / 100);

    public override int BoostedValue(Enemy enemy, SingleBaseCard card, MijiEffectArgs args) => Boost;

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => RaiseLine((int)V0 + Boost);
}

/// <summary>The card gains V0 for each stack of 气盾.</summary>
sealed class Miji33Put : MijiEffect
{
    int Boost => Hero.StacksOf(Shield) * (int)V0;

    public override int BoostedValue(Enemy enemy, SingleBaseCard card, MijiEffectArgs args) => Boost;

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => RaiseLine(Boost);
}

/// <summary>The card gains up to V1, the more the enemy is hurt.</summary>
sealed class Miji35Put : MijiEffect
{
    public override int BoostedValue(Enemy enemy, SingleBaseCard card, MijiEffectArgs args) => Boost(enemy);

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => RaiseLine(Boost(enemy) + (int)V0);

    int Boost(Enemy enemy) => Round(V1 * (1 - enemy.HealthShare));
}

/// <summary>The card gains a random amount from V1 to just under V2.</summary>
sealed class Miji46Put : MijiEffect
{
    public override int BoostedValue(Enemy enemy, SingleBaseCard card, MijiEffectArgs args) => Dice.Range((int)V1, (int)V2);
}

/// <summary>Against an enemy with 20 stacks of 流血, the card gains V1 % of its value.</summary>
sealed class Miji65Put : MijiEffect
{
    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) =>
        Unless(enemy.StacksOf(Blood) >= 20, "敌方流血层数不足");

    public override int BoostedValue(Enemy enemy, SingleBaseCard card, MijiEffectArgs args)
    {
        int boost = Percent(V1, card.Value);
        Log.Info($"{boost}");
        return boost;
    }
}

/// <summary>The card gains V1 % of the hero's stamina.</summary>
sealed class Miji75Put : MijiEffect
{
    public override int BoostedValue(Enemy enemy, SingleBaseCard card, MijiEffectArgs args) => Percent(V1, Hero.Tili);

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => RaiseLine(Round(V0 + V1 / 100 * Hero.Tili));
}

/// <summary>The card gains V1 % of the hero's lowest attack.</summary>
sealed class Miji76Put : MijiEffect
{
    int Boost => Percent(V1, Hero.Ranges.baseMinAtkValue);

    public override int BoostedValue(Enemy enemy, SingleBaseCard card, MijiEffectArgs args) => Boost;

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => RaiseLine((int)V0 + Boost);
}

/// <summary>Every defence card of the enemy falls to V1 % of its value.</summary>
sealed class Miji79Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) =>
        Send(EventCode.ChangeEnemyBaseCardToRatio, new ChangeEnemyBaseCardArgs(CardType.Defense, V1 / 100));
}

/// <summary>The enemy's card loses V0 % of the hero's lowest defence.</summary>
sealed class Miji81Put : MijiEffect
{
    int Cut => Percent(V0, Hero.Ranges.GetFinalMinDefValue());

    public override int BoostedValue(Enemy enemy, SingleBaseCard card, MijiEffectArgs args) => -Cut;

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n(敌方防御牌减少{Cut}点)";
}

/// <summary>Gain a stack of 切玉; the card gains V1 for each stack, the new one included.</summary>
sealed class Miji92Put : MijiEffect
{
    public override int BoostedValue(Enemy enemy, SingleBaseCard card, MijiEffectArgs args)
    {
        Hero.Gain(切玉, 1);
        return Round(V1) * Hero.StacksOf(切玉);
    }
}

/// <summary>The card gives up V0 % of its value for something else.</summary>
abstract class CardSacrifice : MijiEffect
{
    public override int BoostedValue(Enemy enemy, SingleBaseCard card, MijiEffectArgs args) => -Percent(V0, card.Value);
}

/// <summary>The weakened card attacks and defends at once, and the hero sheds all harmful statuses.</summary>
sealed class Miji24Put : CardSacrifice
{
    public override bool BothAnD => true;

    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.Remove(Statuses.Harmful);
}

/// <summary>The weakened card attacks and defends at once.</summary>
sealed class Miji38Put : CardSacrifice
{
    public override bool BothAnD => true;
}

/// <summary>The weakened card attacks and defends at once.</summary>
sealed class Miji39Put : CardSacrifice
{
    public override bool BothAnD => true;
}

/// <summary>The card is weakened for two stacks of 气盾.</summary>
sealed class Miji64Put : CardSacrifice
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.Gain(Shield, 2);
}

/// <summary>A card below V0 attacks and defends at once, and takes no further manual.</summary>
sealed class Miji56Put : MijiEffect
{
    public override bool BothAnD => true;

    public override bool UnableToEnhanted => true;

    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) =>
        Unless(card.Value < (int)V0, "该基础牌数值过高");
}
