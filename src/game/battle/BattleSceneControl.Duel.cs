/*
 * Resolves one slot of the duel phase in two steps. SingleDuel takes both cards, works out the two
 * hits into sharedInfo and starts the poses; OnDuel later applies them through a fixed list of
 * steps, from card effects to the check for a fallen fighter. The turn's coroutine calls
 * SingleDuel for each slot, and OnDuel is called both by the hero figure and by that coroutine
 * after its wait. The hits, the cards and the blocked amount travel between the steps in
 * sharedInfo.
 */
namespace Sanzhao.Battle;

// A duel is worked out when its animation starts and lands at the hero figure's hit.
public sealed partial class BattleSceneControl
{
    const int LotusSwordFellow = (int)CharName.冲夷;

    static readonly Color CompleteDefenseColor = new(1, 1, 0.3f);

    /// <summary>
    /// Set by SingleDuel and cleared by the first OnDuel, so that the second of its two callers
    /// does not land the same blow again.
    /// </summary>
    bool duelPending;

    /// <summary>Prepares the duel of the current slot; true when a card is missing.</summary>
    public bool SingleDuel(CardsInHolders cards)
    {
        // Cleared before the early return, so that the amount blocked in an earlier slot does not
        // linger.
        sharedInfo.blockedDmg = 0;
        if (cards.playerCards[duelIndex] is not { } own || cards.enemyCards[duelIndex] is not { } opposed)
        {
            Log.Error($"something wrong0: 第{duelIndex + 1}招缺少卡牌");
            return true;
        }
        (sharedInfo.playerCard, sharedInfo.enemyCard) = (own, opposed);
        // Has to come before the hits are worked out, since they are calculated from these
        // statuses.
        if (!own.IsAttack && gameData.Stats.Has(StatType.血岩花))
            gameData.RemoveStat(StatType.血岩花);
        WorkOutHits(own, opposed);
        Pose(charView, own);
        Pose(enemyControl, opposed);
        if (own.IsAttack || opposed.IsAttack)
        {
            var blow = own.IsAttack ? sharedInfo.playerDmg : sharedInfo.enemyDmg;
            // The blocked sound needs exactly one attacker and less than 1 damage. When both
            // attack, the other sound plays whatever the damage; when both defend, neither does.
            Sound.Instance.PlaySfx(own.IsAttack != opposed.IsAttack && blow.dmg < 1 ? "防御" : "攻击破防");
        }
        duelPending = true;
        return false;

        static void Pose(Fighter fighter, SingleBaseCard card)
        {
            if (card.IsAttack)
                fighter.AttackAnim();
            else
                fighter.DefenseAnim();
        }
    }

    /// <summary>Applies the prepared duel, once.</summary>
    public void OnDuel()
    {
        if (!duelPending || IsOver)
            return;
        duelPending = false;
        // TakeWhile is lazy, so IsOver is read again before each step and a step that ends the
        // battle cancels the rest. Effects run before the damage steps, which read the hits from
        // sharedInfo at their own turn. FinishDuel comes last because it clears the cards' effects
        // and judges who has fallen after both blows and the bleeding.
        Action[] steps =
            [CardEffect, () => AccessoryEffect(AccEffectType.cardDuelEffect), Shake, PlayerDealDmg, EnemyDealDmg, Bleed, FinishDuel];
        foreach (var step in steps.TakeWhile(_ => !IsOver))
            step();
    }

    public void ShowBladeVFx() => SendEvent(EventCode.ShowVfx, new vfxArgs(charView.BladeVFXPoint.CanvasPosition, VFXName.Blade));

    void WorkOutHits(SingleBaseCard own, SingleBaseCard opposed)
    {
        // A card marked as both strikes and guards at once. A defence value counts only against an
        // attack: an own attack of 10 against a defence of 6 passes 10 and 6 to DealtDmg, while
        // against another attack it passes 10 and 0.
        bool strikes = own.IsAttack || own.isBothAtkaandDed, guards = !own.IsAttack || own.isBothAtkaandDed;
        DmgStruct HeroHit() =>
            strikes ? FunctionScript.DealtDmg(own.Value, gameData.Stats, Foe.stats, opposed.IsAttack ? 0 : opposed.Value) : new();
        DmgStruct EnemyHit() =>
            opposed.IsAttack ? FunctionScript.DealtDmg(opposed.Value, Foe.stats, gameData.Stats, guards ? own.Value : 0) : new();

        if (own.IsAttack)
            (sharedInfo.enemyDmg, sharedInfo.playerDmg) = (EnemyHit(), HeroHit());
        else
            (sharedInfo.playerDmg, sharedInfo.enemyDmg) = (HeroHit(), EnemyHit());
        // A blow stopped entirely counts with its strength before defence, otherwise the card's
        // whole value was used up. With a guard of 8, a blow of 5 that leaves nothing counts 5,
        // and one that leaves 4 damage counts 8.
        if (guards && opposed.IsAttack)
            sharedInfo.blockedDmg = sharedInfo.enemyDmg.dmg <= 0 ? sharedInfo.enemyDmg.dmg_PreDef : own.Value;
    }

    void CardEffect()
    {
        RunEffects(sharedInfo.playerCard, sharedInfo.playerDmg, sharedInfo.blockedDmg);
        RunEffects(sharedInfo.enemyCard, sharedInfo.enemyDmg, 0);

        void RunEffects(SingleBaseCard card, DmgStruct hit, int blocked)
        {
            // The copy lets an effect change the card's list while it is being walked.
            foreach (var effect in card.MijiEffects.ToArray().TakeWhile(_ => !IsOver))
            {
                var args = new MijiEffectArgs
                {
                    blockDmg = blocked,
                    dmgStruct = hit,
                    sharedInfo = sharedInfo,
                    enhancedCard = sharedInfo.playerCard,
                };
                effect.Excute(Foe, charView.HitPoint, playerHealthBar, args);
            }
        }
    }

    void Shake()
    {
        if (sharedInfo.playerDmg.dmg > 0 || sharedInfo.enemyDmg.dmg > 0)
            CameraControl.Shake();
    }

    void PlayerDealDmg()
    {
        if (Lands(sharedInfo.playerDmg, isTargetPlayer: false))
            Foe.TakeDamage(sharedInfo.playerDmg.dmg, isFromPlayer: true, isEndBattleCheck: false);
    }

    void EnemyDealDmg()
    {
        var hit = sharedInfo.enemyDmg;
        if (hit.isDodge && gameData.Stats.Has(StatType.青莲剑))
        {
            gameData.GetStat(new StatArgs(StatType.青莲剑, 1));
            SendEvent(EventCode.ReduceCDFellowSkill, new ReduceCDArgs(DataBaseAccess.fellowSkills[LotusSwordFellow], 1));
        }
        // Runs for a dodged or blocked attack too, before the blow is shown, and may end the
        // battle; hence the check that follows.
        if (sharedInfo.enemyCard.IsAttack)
            Foe.OnAttackBonous(hit.dmg);
        if (!IsOver && Lands(hit, isTargetPlayer: true))
            PlayerTakeDmg(hit.dmg, isCardDmg: true);
    }

    /// <summary>Shows how a blow was met and tells whether any damage is left of it.</summary>
    bool Lands(DmgStruct hit, bool isTargetPlayer)
    {
        var target = FighterOf(isTargetPlayer);
        // A complete defence skips ShowSpecialEffect, so it spends no dodge, shield or critical
        // status. A critical hit is shown there but still lands.
        if (!hit.isCompleteDef)
            return !ShowSpecialEffect(hit, target.HitPoint, isTargetPlayer) && hit.dmg > 0;
        ShowText(DmgTextArgs.Word(CompleteDefenseColor, "完全防御", target.HitPoint));
        target.Parry();
        return false;
    }

    /// <summary>Spends the status behind a dodge, a shield or a sure critical hit; true when the blow is cancelled.</summary>
    bool ShowSpecialEffect(DmgStruct dmgStruct, Vector2 bloodPos, bool isTargetPlayer)
    {
        // The cases exclude each other in this order: a dodged blow does not use up a shield, and
        // a shielded one does not use up the attacker's sure critical hit.
        if (dmgStruct.isDodge)
        {
            if (dmgStruct.isMustDodge)
                Spend(StatType.必闪, isTargetPlayer);
            ShowText(DmgTextArgs.Word(Color.White, "闪 避", bloodPos));
            FighterOf(isTargetPlayer).Evade();
        }
        else if (dmgStruct.isShielded)
        {
            SpendShield(isTargetPlayer);
            ShowText(DmgTextArgs.Shielded(bloodPos));
        }
        else if (dmgStruct.isCrit)
        {
            // The critical hit belongs to the attacker, so its status is taken from the side
            // opposite the target.
            if (dmgStruct.isMustCrit)
                Spend(StatType.必会, !isTargetPlayer);
            ShowText(DmgTextArgs.Feat("会 心", bloodPos));
        }
        return dmgStruct.isDodge || dmgStruct.isShielded;
    }

    void Spend(StatType status, bool isPlayer)
    {
        if (isPlayer)
            gameData.RemoveStat(status);
        else
            EnemyRemoveStat(status);
    }

    /// <summary>
    /// Takes a single stack, where Spend removes the whole status.
    /// </summary>
    void SpendShield(bool isPlayer)
    {
        if (isPlayer)
            gameData.LostStat(StatType.Shield, 1);
        else
            Foe.EnemyChangeState(StatType.Shield, -1);
    }

    /// <summary>
    /// A fighter bleeds for attacking with its own card. The hero goes first and may end the battle
    /// by it, so the enemy's turn checks again.
    /// </summary>
    void Bleed()
    {
        if (sharedInfo.playerCard.IsAttack && gameData.Stats.Has(StatType.Blood))
            gameData.TakeBloodDmg();
        if (sharedInfo.enemyCard.IsAttack && Foe.stats.Has(StatType.Blood) && !IsOver)
            Foe.TakeBloodDamage();
    }

    void FinishDuel()
    {
        sharedInfo.playerCard.ClearEffect();
        sharedInfo.enemyCard.ClearEffect();
        battleSceneUi.ClearCardHold(sharedInfo.duelTime);
        // If both are down, the hero loses here.
        if (gameData.health <= 0 || Foe.IsDead)
            EndBattle(gameData.health > 0);
    }

    void ShowText(DmgTextArgs text) => SendEvent(EventCode.ShowDmgText, text);
}
