/*
 * Sells increases to the four bounds of the hero's attack and defence. Init pairs each row's label
 * and button with the call that raises its bound, and all four buttons then run through
 * OnClickAddBtn. A click is checked against Refusal, raises the bound, spends an action point and
 * money, and uses up one forging of the current chapter. After each completed forging the buttons
 * for the lower bounds are checked again, because a minimum may not pass its maximum.
 */
namespace Sanzhao.Windows;

/// <summary>A forge, where money and time raise the bounds of the hero's attack and defence.</summary>
public sealed partial class BlackSmithWindow : WindowBase_RightPackLoction
{
    const int ForgeStep = 2;

    /// <summary>
    /// Null until Init has run, so OpenWindow must come after it.
    /// </summary>
    TextAndAddBtn atkMaxPack = null!, atkMinPack = null!, defMaxPack = null!, defMinPack = null!;

    Label actionText => rightPack.Find<Label>("ActionText/Value");
    Label moneyText => rightPack.Find<Label>("MoneyText/Value");
    Label remainTimesText => rightPack.Find<Label>("ButtonPack/CraftingLimit/CraftingNum");
    AtkAndDefInfo Ranges => gd.atkAndDefInfo;

    /// <summary>The last two chapters allow no forging.</summary>
    int ForgesLeft => gd.craftingTimes.GetValueOrDefault(gd.CurrentChapter);

    /// <summary>
    /// The first reason that applies, tested in the order action points, money, forgings left; null
    /// means that forging is allowed. It is worked out anew at each click.
    /// </summary>
    string? Refusal =>
        gd.CurrentAction <= 0 ? WindowParts.NoActionLeft
        : gd.Money < StaticData.blackSmithCostMoney ? "金钱不足"
        : ForgesLeft <= 0 ? "锻造次数不足"
        : null;

    public override void Init()
    {
        base.Init();
        // The lambda reads Ranges when the button is clicked, so it acts on the game data current
        // at that time.
        atkMaxPack = InitCertainPack("AtkPack/UpLimitText", step => Ranges.ChangeBaseMaxAtk(step));
        atkMinPack = InitCertainPack("AtkPack/DownLimitText", step => Ranges.ChangeBaseMinAtk(step));
        defMaxPack = InitCertainPack("DefPack/UpLimitText", step => Ranges.ChangeBaseMaxDef(step));
        defMinPack = InitCertainPack("DefPack/DownLimitText", step => Ranges.ChangeBaseMinDef(step));
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        UpdateMoenyAndApText();
        UpdateAtkAndDefText();
        UpdateCraftingTimesInfo(isAnim: false);
        CheckMinMustLessthanHigh();
    }

    TextAndAddBtn InitCertainPack(string path, Func<int, int> changeValue)
    {
        var row = rightPack.Find($"ButtonPack/{path}");
        var pack = new TextAndAddBtn(row.Find<Label>("ValueText"), row.Find<Button>("ForgeBtn"), changeValue);
        pack.clickedBtn.Clicked += () => OnClickAddBtn(pack);
        return pack;
    }

    void OnClickAddBtn(TextAndAddBtn pack)
    {
        if (WindowParts.Refuses(Refusal))
            return;
        Sound.Instance.PlaySfx("铁匠铺锻造");
        SendEvent(EventCode.ShowVfx, new vfxArgs(pack.clickedBtn, VFXName.CraftingFlare));
        // Raises the bound and shows the number the call returns. This happens before payment, so
        // the new bound is in place even if the time spent kills the hero.
        pack.valueTxt.Text = $"{pack.ChangeTargetValue(ForgeStep)}";
        pack.ValueTextBuffEffect();
        // If the hero has died, no money is taken and no forging is used up.
        if (!ChangeMoneyAndAP())
            return;
        gd.ReduceCraftingTimes(gd.CurrentChapter);
        UpdateCraftingTimesInfo(isAnim: true);
        CheckMinMustLessthanHigh();
    }

    /// <summary>False when the time that passed killed the hero.</summary>
    bool ChangeMoneyAndAP()
    {
        // The action point goes first because spending it can cost health, which decides whether
        // the rest is done.
        gd.UseActionPoint();
        if (gd.health <= 0)
            return false;
        gd.ChangeMoney(-StaticData.blackSmithCostMoney);
        UpdateMoenyAndApText();
        actionText.FlashAfresh(Color.Red);
        moneyText.FlashAfresh(Color.Red);
        SendEvents(EventCode.OnUpdateActionValue, EventCode.OnUpdateMoney);
        return true;
    }

    void UpdateMoenyAndApText() => (actionText.Text, moneyText.Text) = ($"{gd.CurrentAction}", $"{gd.Money}");

    void UpdateAtkAndDefText()
    {
        (atkMaxPack.valueTxt.Text, atkMinPack.valueTxt.Text) = ($"{Ranges.baseMaxAtkValue}", $"{Ranges.baseMinAtkValue}");
        (defMaxPack.valueTxt.Text, defMinPack.valueTxt.Text) = ($"{Ranges.baseMaxDefValue}", $"{Ranges.baseMinDefValue}");
    }

    void UpdateCraftingTimesInfo(bool isAnim)
    {
        if (isAnim)
            Pop(remainTimesText);
        remainTimesText.Text = $"{ForgesLeft}";
    }

    void CheckMinMustLessthanHigh()
    {
        // A minimum may reach its maximum but not pass it. With a maximum of 10, a minimum of 8
        // can still be forged to 10, while 9 would give 11 and disables the button. Raising the
        // maximum can enable it again, so both kinds of forging need this check.
        atkMinPack.clickedBtn.Interactable = Ranges.baseMinAtkValue + ForgeStep <= Ranges.baseMaxAtkValue;
        defMinPack.clickedBtn.Interactable = Ranges.baseMinDefValue + ForgeStep <= Ranges.baseMaxDefValue;
    }

    // Quick forging must not swell a number that has not yet settled.
    static void Pop(Label number)
    {
        number.Scale = Vector2.One;
        number.BuffHint(restAtOne: true);
    }

    /// <summary>
    /// Ties one bound's label and button to its change. ChangeTargetValue takes the step and
    /// returns the number to display.
    /// </summary>
    sealed record TextAndAddBtn(Label valueTxt, Button clickedBtn, Func<int, int> ChangeTargetValue)
    {
        public void ValueTextBuffEffect()
        {
            valueTxt.FlashAfresh(Color.Green, Color.White);
            Pop(valueTxt);
        }
    }
}
