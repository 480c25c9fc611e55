/*
 * Ties each equipped companion to a button that casts the companion's skill and then cools down.
 * Init must come first: it wraps the built buttons, hooks up the pointer handlers by index and
 * hides the buttons left without a companion. After that, a click runs the skill through the
 * shared battle state, while the battle calls the public methods to lock the buttons or to move
 * their cooldowns on.
 */
namespace Sanzhao.Battle;

/// <summary>The buttons of the two companions in battle, with the cooldowns of their skills.</summary>
public sealed partial class FellowSkills_Battle : Component
{
    const int ButtonCount = 2;

    static readonly (string Plain, string Lit) fellowFrams = ("Battle/FellowFrame", "Battle/FellowFrameLit");

    /// <summary>
    /// Stays empty until Init, so the calls that go over the whole list do nothing before then. A
    /// button's position here is also its companion's position in the equipped list.
    /// </summary>
    List<FellowBtnStruct> fellowBtns = [];
    SharedInfoInBattle sharedInfoInBattle = null!;

    /// <summary>Asks early for the portraits that the buttons of a battle will show.</summary>
    public static void AskForPortraits(GameData data)
    {
        foreach (var fellow in Equipped(data).Take(ButtonCount))
            SpriteManager.Instance.GetCharChatFig_DiamondShape(fellow.fellowID);
    }

    public void Init(SharedInfoInBattle _shareinfo)
    {
        sharedInfoInBattle = _shareinfo;
        var fellows = Equipped(Data);
        fellowBtns = [.. Node.Children.Take(ButtonCount).Select(button => new FellowBtnStruct((Picture)button))];
        foreach (var (index, button) in fellowBtns.Index())
        {
            button.eventTriggerScriptable.SetClickAction(() => OnClickBtn(index));
            button.eventTriggerScriptable.SetEnterAction(() => OnHover(index));
            button.eventTriggerScriptable.SetExitAction(() => OnExit(index));
            // With one companion equipped, index 0 is shown and index 1 is hidden. Companions
            // beyond ButtonCount get no button.
            if (index < fellows.Count)
                button.ShowChar(fellows[index].fellowID);
            else
                button.Hide();
        }

        var firstTimeHint = Node.Find("FirstTimeHint");
        firstTimeHint.Visible = fellows.Count > 0 && Data.FirstTimeFellowInBattle;
        firstTimeHint.Find<Button>("Close").Clicked += () => firstTimeHint.Visible = false;
        // Must follow the line that reads the flag for the hint. With no companion the flag keeps
        // its value, so the hint waits for a later battle; with one or more, it turns false.
        Data.FirstTimeFellowInBattle &= fellows.Count == 0;
    }

    static List<FellowStateInfo> Equipped(GameData data) => [.. data.fellowStates.Values.Where(fellow => fellow.isEquipped)];

    public void SetInteractable(bool isTrue) => fellowBtns.ForEach(button => button.SetInteractable(isTrue));

    public void TurnOver() => fellowBtns.ForEach(button => button.TurnOver());

    public void ResetCD() => fellowBtns.ForEach(button => button.ResetCD());

    public void ResetRandomOneCD()
    {
        // The pattern fails when no button is cooling, so GetRandom is not asked to pick from an
        // empty list.
        if (fellowBtns.FindAll(button => !button.IsReady) is { Count: > 0 } cooling)
            cooling.GetRandom().ResetCD();
    }

    public void ReduceCD(FellowSkillBase skillBase, int reducedNum)
    {
        foreach (var button in fellowBtns.Where(button => button.theSkill == skillBase))
            button.ReduceCD(reducedNum);
    }

    void OnClickBtn(int index)
    {
        if (!fellowBtns[index].IsReady)
            return;
        fellowBtns[index].ExcuteSkill(sharedInfoInBattle);
        Send(EventCode.AccEffect, AccEffectType.fellowSkillEffect);
        // The pointer still rests on the button after a click, so the lit frame from OnHover has
        // to be taken off here.
        fellowBtns[index].SetFrame(fellowFrams.Plain);
    }

    void OnHover(int index)
    {
        fellowBtns[index].SetFrame(fellowBtns[index].IsReady ? fellowFrams.Lit : fellowFrams.Plain);
        fellowBtns[index].UpdateTip(sharedInfoInBattle);
    }

    void OnExit(int index)
    {
        fellowBtns[index].SetFrame(fellowFrams.Plain);
        fellowBtns[index].toolTip.Hide();
    }
}
