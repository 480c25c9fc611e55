/*
 * Keeps the status bar in step with the game data. Init binds a Counter to each number and
 * registers the events; from then on Execute turns each event into one update, a slide of the
 * whole bar or a forwarded event. The updates read the current values from gd and not from the
 * event's arguments. On GameStart the bar slides in and then RunStoryPass lets the story continue.
 */
using static Sanzhao.UI.AnimationBase;

namespace Sanzhao.UI;

/// <summary>The status bar at the top of a map: the hero's vitals, purse, statuses and the day.</summary>
public sealed partial class TopMostPropertyPanel : MonoBase
{
    const float SlideTime = 0.4f, HideTime = 0.005f, ArrivalTime = 1;

    GameData gd = null!;
    Counter healthValue = null!, hungerValue = null!, neiliValue = null!, tiliValue = null!, actionValue = null!, moneyValue = null!;

    Picture barFillHealth => Node.Find<Picture>("Health/BarBG/BarFill");
    Picture barFillHunger => Node.Find<Picture>("Hunger/BarBG/BarFill");
    Picture supplyEffectIcon => Node.Find<Picture>("SupplyEffect");
    ToolTipSetting supplyEffectTip => supplyEffectIcon.Get<ToolTipSetting>()!;
    Node lowHealthHint => Node.Find("LowHealthHint");

    public override void Init()
    {
        Node.Find<Button>("SystemSettings").Clicked += () => SendEvent(EventCode.OnOpenSystemWindow);
        var charStat = Node.Find<StatUI>("CharacterStatUI");
        // The delegate is static and outlives a panel, so handlers left on it from earlier are
        // dropped here.
        StatUI.OnUpdateStat = null;
        charStat.Init();
        // Must come before the counters, because each constructor reads its value through gd at
        // once.
        gd = Data;
        healthValue = new(Node.Find<Label>("Health/Value"), () => gd.health, () => gd.MaxHealth);
        hungerValue = new(Node.Find<Label>("Hunger/Value"), () => gd.Hunger, () => gd.MaxHunger);
        neiliValue = new(Node.Find<Label>("GongLiPack/Neili/Value"), () => gd.Neili, () => gd.MaxNeili);
        tiliValue = new(Node.Find<Label>("GongLiPack/Tili/Value"), () => gd.Tili, () => gd.MaxTili);
        actionValue = new(Node.Find<Label>("ActionBar/Value"), () => gd.CurrentAction);
        moneyValue = new(Node.Find<Label>("MoneyPack/Value"), () => gd.Money);
        base.Init();
        RegisterEvent(
            EventCode.OnClickOpenWindow, EventCode.OnClickCloseWindow, EventCode.GameStart, EventCode.EnterGameScene,
            EventCode.OnUpdateHealth, EventCode.OnUpdateHunger, EventCode.OnUpdateTili, EventCode.OnUpdateSupplyEffect,
            EventCode.OnUpdateNeili, EventCode.OnUpdateMoney, EventCode.OnUpdateCurrentDay, EventCode.OnUpdateActionValue);
        InitPanel();
        charStat.UpdateStat(gd.Stats, true);
    }

    /// <summary>
    /// An event without an arm, or a close event for 背包, yields null and does nothing.
    /// </summary>
    public override void Execute(string eventcode, object? args)
    {
        Action? answer = eventcode switch
        {
            EventCode.OnUpdateHealth => () => UpdateHealth(isAnim: true),
            EventCode.OnUpdateHunger => () => UpdateHunger(isAnim: true),
            EventCode.OnUpdateNeili => UpdateNeili,
            EventCode.OnUpdateTili => UpdateTili,
            EventCode.OnUpdateActionValue => UpdateActionValue,
            EventCode.OnUpdateMoney => UpdateMoney,
            EventCode.OnUpdateSupplyEffect => UpdateSupplyEffect,
            EventCode.OnUpdateCurrentDay => UpdateCurrentDay,
            EventCode.OnClickOpenWindow => () => SendEvent(EventCode.OpenWindow, args),
            EventCode.OnClickCloseWindow when args is not WindowType.背包 => () => Slide(isOut: false, SlideTime),
            EventCode.EnterGameScene => () => Slide(isOut: true, HideTime),
            EventCode.GameStart => () => Slide(isOut: false, ArrivalTime, RunStoryPass),
            _ => null,
        };
        answer?.Invoke();
    }

    /// <summary>
    /// Runs once the arrival slide is over. ActivePlotInGameScene works as a one-time request: when
    /// set, it is cleared and the plots are tried, except under testing; when not set, only the
    /// loading hint is tried.
    /// </summary>
    static void RunStoryPass()
    {
        var game = GameManager.Instance;
        if (!game.ActivePlotInGameScene)
        {
            StoryFlowSystem.TryShowHintFromLoading();
            return;
        }
        game.ActivePlotInGameScene = false;
        if (!game.tesingDB.isTesting)
            StoryFlowSystem.TryActivatePlots(StaticData.None, WindowType.NULL, false, null);
    }

    /// <summary>
    /// Gives the name on one line and the description below it, followed by the uses left if the
    /// effect counts them, such as (剩余3次). The item must be a SupplyInfo, or the cast throws.
    /// </summary>
    static string Describe(SupplyEffectStruct effect)
    {
        var supply = (SupplyInfo)DataBaseAccess.AllItems[effect.itemId];
        string uses = effect.isNeedShowCount ? $"(剩余{effect.counts}次)".WrapSizeDeco(18) : "";
        return $"{supply.Name.WrapColorDeco("DFBBA1")}\n{supply.supplyEffectDes.WrapSizeDeco(20)}{uses}";
    }

    void Slide(bool isOut, float duration, Action? then = null) =>
        AnimationBase.Instance.SlideInOrOut(SlideType.Up, isOut, Node, duration, then);

    /// <summary>
    /// Sets the fills without animation. The numbers need no call here, since the Counter
    /// constructors have already written them.
    /// </summary>
    void InitPanel()
    {
        UpdateHealth(isAnim: false);
        UpdateHunger(isAnim: false);
        UpdateSupplyEffect();
        UpdateCurrentDay();
        // Must follow UpdateHealth, which may have turned the hint on. The hint thus stays hidden
        // until the first OnUpdateHealth event.
        lowHealthHint.Visible = false;
    }

    /// <summary>
    /// The cast keeps the division from truncating: 30 of 100 gives 0.3 and not 0.
    /// </summary>
    void UpdateHealth(bool isAnim) =>
        lowHealthHint.Visible = UpdateBar(barFillHealth, healthValue, gd.health / (float)gd.MaxHealth, isAnim);

    /// <summary>
    /// The floor of 1 avoids a division by zero while MaxHunger is 0.
    /// </summary>
    void UpdateHunger(bool isAnim) => UpdateBar(barFillHunger, hungerValue, gd.Hunger / Math.Max(1f, gd.MaxHunger), isAnim);

    /// <returns>Whether the bar is low enough to blink.</returns>
    bool UpdateBar(Picture fill, Counter counter, float fraction, bool isAnim)
    {
        // A bar exactly at the threshold does not blink. Alpha goes back to 1 with each update,
        // because a pulse that is switched off midway could leave the bar faded.
        bool isLow = fraction < StaticData.blinkBarThrshold;
        (fill.Get<Pulse>()!.Enabled, fill.Alpha) = (isLow, 1);
        if (isAnim)
        {
            fill.TweenFill(fraction, StaticData.UpdatePanelProgressBarTime);
            counter.Count();
        }
        else
        {
            fill.FillAmount = fraction;
        }
        return isLow;
    }

    void UpdateNeili() => neiliValue.Count();

    void UpdateTili() => tiliValue.Count();

    /// <summary>
    /// The action number changes at once, without counting through the values between.
    /// </summary>
    void UpdateActionValue() => actionValue.Jump();

    /// <summary>
    /// Money starts from the number on screen, so a second change during a count goes on from there
    /// without a jump back.
    /// </summary>
    void UpdateMoney() => moneyValue.CountOn();

    void UpdateCurrentDay() => Node.Find<Label>("Time/TitleBG/Value").Text = gd.currentDay.ToString();

    /// <summary>
    /// The tip is rebuilt from all current effects, one entry below another. Without effects it
    /// becomes empty, and ToolTipSetting does not open an empty tip.
    /// </summary>
    void UpdateSupplyEffect()
    {
        supplyEffectIcon.Visible = gd.supplyEffects.Count > 0;
        if (supplyEffectIcon.Visible)
            supplyEffectIcon.BuffHint(Vector2.One);
        supplyEffectTip.tipKey = string.Join('\n', gd.supplyEffects.Values.SelectMany(effects => effects).Select(Describe));
    }

    /// <summary>A number of the bar. It flashes red when it falls and green when it rises.</summary>
    sealed class Counter
    {
        readonly Label label;
        readonly Func<int> value;
        readonly Func<int>? maximum;
        /// <summary>
        /// While a count from 100 to 80 shows 90, cache is still 100 and shown is 90; cache moves
        /// only when a count ends.
        /// </summary>
        int cache, shown;

        public Counter(Label label, Func<int> value, Func<int>? maximum = null)
        {
            (this.label, this.value, this.maximum) = (label, value, maximum);
            Show(cache = value());
        }

        /// <summary>Counts from where the last count ended.</summary>
        public void Count() => CountFrom(cache);

        /// <summary>Counts from the number that is shown.</summary>
        public void CountOn() => CountFrom(shown);

        public void Jump()
        {
            // Flash must come first: Show overwrites shown, and the comparison would then find no
            // change.
            Flash(shown);
            Show(value());
        }

        void CountFrom(int start)
        {
            // The end value is read once when the count starts, so a later change needs a new
            // count to appear.
            Flash(start);
            Tween.Between(label, start, value(), StaticData.UpdatePanelProgressBarTime, count => Show((int)count))
                .Then(() => cache = value());
        }

        void Flash(int before)
        {
            // From 80 to 60 flashes red, from 60 to 80 green, and an unchanged value not at all.
            if (before != value())
                label.Flash(value() < before ? Color.Red : Color.Green, Color.White, StaticData.UpdatePanelProgressBarTime);
        }

        /// <summary>
        /// The maximum is read anew for each number shown, so a changed maximum appears with the
        /// next count or jump.
        /// </summary>
        void Show(int number) => (shown, label.Text) = (number, maximum is null ? $"{number}" : $"{number}/{maximum()}");
    }
}
