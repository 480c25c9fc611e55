/*
 * Keeps one companion skill's cooldown and draws it on a button. ShowChar binds the skill,
 * ExcuteSkill casts it and starts the count, and TurnOver or ReduceCD lowers it until the skill is
 * ready. The count in tempCD decides readiness; mask, number and highlight only follow it.
 */
namespace Sanzhao.Battle;

/// <summary>One companion's button: the skill bound to it and the turns until it is ready again.</summary>
sealed class FellowBtnStruct(Picture frameImg)
{
    const float MaskTime = 0.6f;
    const float GreyedOpacity = 0.5f;

    public readonly EventTriggerScriptable eventTriggerScriptable = frameImg.Get<EventTriggerScriptable>()!;
    public readonly ToolTipSetting toolTip = frameImg.Get<ToolTipSetting>()!;

    /// <summary>None on a hidden button.</summary>
    public FellowSkillBase? theSkill;

    readonly Node highLight = frameImg.Find("Highlight");
    readonly Picture hpImg = frameImg.Find<Picture>("Pic");
    readonly Picture cooldownMask = frameImg.Find<Picture>("CDMask");
    readonly Label coolDownText = frameImg.Find<Label>("CDMask/CDText");
    string originTip = "";
    int tempCD;

    public bool IsReady => tempCD <= 0;

    public void ShowChar(int index)
    {
        // Both the skill and the companion's record are needed; if either is missing the button is
        // hidden and theSkill stays unset.
        if (!DataBaseAccess.fellowSkills.TryGetValue(index, out var skill) || !DataBaseAccess.AllFellows.TryGetValue(index, out var fellow))
        {
            Log.Error($"[战斗]伙伴{index}没有技能");
            Hide();
            return;
        }
        theSkill = skill;
        hpImg.Sprite = SpriteManager.Instance.GetCharChatFig_DiamondShape(index);
        frameImg.Find<Label>("SkillName").Text = fellow.skillName;
        toolTip.tipKey = originTip = $"{fellow.skillName}\n{fellow.skillDes}";
        ShowCooling(false);
    }

    public void Hide() => frameImg.Visible = false;

    public void SetInteractable(bool isTrue)
    {
        hpImg.Opacity = isTrue ? 1 : GreyedOpacity;
        eventTriggerScriptable.SetInteractable(isTrue);
    }

    public void SetFrame(string picture) => frameImg.Sprite = Assets.Sprite(picture);

    /// <summary>
    /// Built from originTip each time, so extra lines replace one another and do not pile up.
    /// </summary>
    public void UpdateTip(SharedInfoInBattle sharedInfoInBattle) => toolTip.tipKey = originTip + theSkill?.GetExtraline(sharedInfoInBattle);

    /// <summary>
    /// Needs a bound skill and does not test IsReady itself.
    /// </summary>
    public void ExcuteSkill(SharedInfoInBattle _sharedInfoInBattle)
    {
        theSkill!.ExcuteSkill(_sharedInfoInBattle.enemy, _sharedInfoInBattle);
        Sound.Instance.PlaySfx("伙伴技能");
        // Comes before the fill is set, since it kills a mask tween that could otherwise overwrite
        // the full mask.
        ShowCooling(true);
        cooldownMask.FillAmount = 1;
        CountDownTo(theSkill.SkillCD);
        if (Data.Stats.StacksOf(StatType.连携) is > 0 and var stacks)
        {
            Send(EventCode.ChangeStrPointInBattle, stacks);
            // Removed once sent, so the stacks pay out for one cast only.
            Data.RemoveStat(StatType.连携);
        }
    }

    public void TurnOver() => ReduceCD(1);

    public void ReduceCD(int reducedNum)
    {
        // Also covers hidden buttons: their count is 0, so theSkill, which is null there, is not
        // reached below.
        if (IsReady)
            return;
        CountDownTo(Math.Max(0, tempCD - reducedNum));
        // With a cooldown of 3, one turn leaves 2 and the mask shrinks to two thirds. At 0 IsReady
        // is already true, but the highlight returns only when the mask has emptied.
        cooldownMask.TweenFill((float)tempCD / theSkill!.SkillCD, MaskTime).Then(IsReady ? ResetCD : null);
    }

    public void ResetCD()
    {
        if (!frameImg.Visible)
            return;
        tempCD = 0;
        coolDownText.CompleteTweens();
        ShowCooling(false);
        frameImg.BuffHint(Vector2.One);
    }

    void CountDownTo(int turns)
    {
        tempCD = turns;
        coolDownText.Text = $"{turns}";
        coolDownText.BuffHint(restAtOne: true);
    }

    // A skill can be cast again while its mask is still emptying, and the end of that must not make it ready a second time.
    void ShowCooling(bool isCooling)
    {
        cooldownMask.KillTweens();
        (cooldownMask.Visible, highLight.Visible) = (isCooling, !isCooling);
    }
}
