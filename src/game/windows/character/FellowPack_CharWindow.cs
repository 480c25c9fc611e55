/*
 * Runs the party window: deals the companions to a fixed set of reusable cards, shows the chosen
 * one's details, and handles the battle toggle, the scene and the gift. Init has to run first and
 * once, since it wraps the cards and subscribes the handlers; InitPanel then resets the view. A
 * click on a card goes through ClickOnHp and Choose to ShowSkillDes, and the reward buttons later
 * act on the card kept in chosen. The companions' states come from Data.fellowStates, and the
 * cards and the summary are redrawn from them after a change.
 */
namespace Sanzhao.Windows;

/// <summary>The party: who goes into battle, how close each is to the hero, and the scenes and gifts that this has earned.</summary>
public sealed partial class FellowPack_CharWindow : Component
{
    const int itemsPerPage = 6;
    const float SkillDesFadeTime = 1, RefusalTime = 1;

    List<HpPack> hpPacks = [];
    List<Graphic> affinityFills = [];
    /// <summary>
    /// Null while nothing is chosen, which makes both reward handlers return at once.
    /// </summary>
    HpPack? chosen;
    Action? OnClickEquipBtnAct;

    static IEnumerable<FellowStateInfo> Fellows => Data.fellowStates.Values;

    Pager pager => Node.Find<Pager>("Pager");
    Label equipSummary => Node.Find<Label>("EquipSummary");
    Node details => Node.Find("DesPack/Shown");
    Label charNameText => details.Find<Label>("CharName");
    Label charDesText => details.Find<Label>("CharDesWords");
    Label skillNameText => details.Find<Label>("SkillTitlePack/SkillName");
    Label skillDesText => details.Find<Label>("PropertyContent");
    Label affinityNumbers => details.Find<Label>("AfinityPack/Number");
    Button plotRewardBtn => details.Find<Button>("PlotRewardBtn");
    Button itemRewardBtn => details.Find<Button>("ItemRewardBtn");

    public void Init(Action onclickEquip)
    {
        OnClickEquipBtnAct = onclickEquip;
        hpPacks = [.. Node.Find("FellowContainer").Children.Cast<Button>().Select(card => new HpPack(card))];
        foreach (var card in hpPacks)
        {
            card.Frame.Clicked += () => ClickOnHp(card);
            card.InTeamBtn.Clicked += () => ClickOnEquipBtn(card);
        }
        // A fill's place in this list is its stage number in ShowAffinity, so the list must follow
        // the order of the bars.
        affinityFills = [.. details.FindAll<Graphic>().Where(part => part.Name == "BarFill")];
        pager.Turned += ShowAllFellows;
        plotRewardBtn.Clicked += StartAffinityPlot;
        itemRewardBtn.Clicked += GetRewardItem;
    }

    public void InitPanel()
    {
        pager.currentPage = 0;
        ShowAllFellows();
        UpdateEquipSummary();
        ShowDetails(false);
    }

    void ShowAllFellows()
    {
        // HpPack.thisFellow looks the ID up in AllFellows without a check, so companions with no
        // entry there are left out here.
        var party = Fellows.Where(state => state.inTeam && DataBaseAccess.AllFellows.ContainsKey(state.fellowID)).ToList();
        pager.Deal(hpPacks, party, (card, state) => card.SetFellow(state));
        Node.Find("Alone").Visible = party.Count == 0;
        // A turned page gives the same cards to other companions, so a kept choice would point at
        // the wrong one.
        Choose(null);
    }

    void UpdateEquipSummary()
    {
        // Two spaces end each name and so keep neighbours apart when the names are joined without
        // a separator.
        var names = Fellows.Where(state => state.isEquipped).Select(state => $"{FellowStateInfo.NameOf(state.fellowID)}  ").ToList();
        equipSummary.Text = $"当前上阵伙伴({names.Count}/2): " + (names.Count == 0 ? " 无" : string.Concat(names));
    }

    void ShowDetails(bool isShown) => (details.Visible, Node.Find("DesPack/HintText").Visible) = (isShown, !isShown);

    void Choose(HpPack? card)
    {
        chosen = card;
        // With null no card matches, so the chosen look goes from the whole row.
        hpPacks.ForEach(each => each.SetFrameSprite(Theme.RowSprite(each == card)));
    }

    void ClickOnHp(HpPack card)
    {
        // A second click on the same card would otherwise restart the fades and the count.
        if (card == chosen)
            return;
        Choose(card);
        ShowSkillDes(card);
    }

    void ShowSkillDes(HpPack card)
    {
        ShowDetails(true);
        charNameText.Text = card.thisFellow.name;
        charDesText.Text = card.thisFellow.charDes;
        skillNameText.Reveal(card.thisFellow.skillName);
        skillDesText.Reveal(card.thisFellow.skillDes, SkillDesFadeTime);
        // The gifts wait behind the scene.
        plotRewardBtn.Visible = card.State.rewardPlotHint > 0;
        // Reads what the line above has just set, so the order matters. When a scene and a gift
        // both wait, this button appears once finishAct in StartAffinityPlot runs.
        itemRewardBtn.Visible = card.State.rewardItemHint && !plotRewardBtn.Visible;
        AfinityFillTo(card.State.affinity);
    }

    void AfinityFillTo(int affinity)
    {
        // A count still running for the previous companion would go on writing its numbers over
        // the new ones.
        affinityNumbers.KillTweens();
        ShowAffinity(0, affinity);
        Tween.Between(affinityNumbers, 0, affinity, StaticData.AfinityFillTime, value => ShowAffinity(value, affinity)).Eased(Ease.Linear);
    }

    /// <summary>Full segments fill evenly; the last, partial one slows down as it arrives.</summary>
    void ShowAffinity(float value, int affinity)
    {
        const int PerStage = FellowStateInfo.AffinityPerStage;
        affinityNumbers.Text = $"{(int)value}";
        foreach (var (stage, fill) in affinityFills.Index())
        {
            // The part of this stage that the affinity will fill in the end. If a stage were 20
            // and the affinity 50, the bars would be due 20, 20, 10 and then 0. At value 45 the
            // third bar is (45 - 40) / 10 = 0.5 done, which OutQuad turns into 0.75, so it shows
            // 0.75 * 10 / 20 = 0.375.
            int due = Math.Clamp(affinity - stage * PerStage, 0, PerStage);
            // A stage with nothing due is left at 0, which also avoids dividing by zero.
            float done = due == 0 ? 0 : Math.Clamp((value - stage * PerStage) / due, 0, 1);
            fill.FillAmount = (due == PerStage ? done : Ease.OutQuad.At(done)) * due / PerStage;
        }
    }

    void ClickOnEquipBtn(HpPack card)
    {
        // The limit holds for sending a companion in; taking one out passes even when the places
        // are full.
        if (!card.State.isEquipped && Fellows.Count(state => state.isEquipped) >= GameData.MaxFellowsInBattle)
        {
            // Finishing an earlier flash first keeps red from becoming the line's own colour.
            equipSummary.CompleteTweens();
            equipSummary.ColorTune(Color.Red, RefusalTime);
            return;
        }
        // The card, the summary and the listener come after this call, so that they see the new
        // state.
        GameData.Current.EquipOrUnequipFellow(card.State.fellowID, !card.State.isEquipped);
        card.UpdateInTeamBtn();
        UpdateEquipSummary();
        OnClickEquipBtnAct?.Invoke();
    }

    void StartAffinityPlot()
    {
        if (chosen is not { State: var state } card)
            return;
        // The hint doubles as the number of the waiting scene, and is read before TriggerPlot
        // runs.
        var scene = card.thisFellow.rewardPlots.Find(plot => plot.numbers == state.rewardPlotHint);
        if (scene is null)
            Log.Error("好感度对话信息错误");
        state.TriggerPlot();
        plotRewardBtn.Visible = false;
        // TryParse returns false for null or an unknown name, so without a usable scene ID the
        // event carries the default TalkID. The gift button waits for finishAct, which reads the
        // hint at that moment.
        Send(EventCode.StartPlotTalk, new StartTalkArgs
        {
            talkID = Enum.TryParse(scene?.id, out TalkID talk) ? talk : default,
            finishAct = () => itemRewardBtn.Visible = state.rewardItemHint,
        });
        card.UpdateHighlight();
    }

    void GetRewardItem()
    {
        if (chosen is not { } card)
            return;
        card.thisFellow.rewardItems.ForEach(gift => Rewards.GiveAsLoot(gift.id, gift.numbers));
        // Clears the hint and hides the button in one step, so the same gifts are not offered
        // again.
        card.State.rewardItemHint = itemRewardBtn.Visible = false;
        card.UpdateHighlight();
    }

    /// <summary>One companion's card, hidden while it has nobody to show.</summary>
    sealed class HpPack(Button frame)
    {
        public Button Frame => frame;
        public Button InTeamBtn => frame.Find<Button>("InTeamBtn");
        /// <summary>
        /// Null until the first companion is dealt. An emptied card keeps its last state, but is
        /// hidden and so not there to be clicked.
        /// </summary>
        public FellowStateInfo State { get; private set; } = null!;
        public FellowInfo thisFellow => DataBaseAccess.AllFellows[State.fellowID];

        public void SetFrameSprite(Sprite? frameSprite) => frame.Sprite = frameSprite;

        public void SetFellow(FellowStateInfo? state)
        {
            frame.Visible = state is not null;
            if (state is null)
                return;
            State = state;
            frame.Find<Picture>("HP").Sprite = SpriteManager.Instance.GetCharChatFig_DiamondShape(state.fellowID);
            frame.Find<Label>("Name").Text = thisFellow.name;
            UpdateInTeamBtn();
            UpdateHighlight();
        }

        public void UpdateInTeamBtn()
        {
            InTeamBtn.Sprite = Theme.Sprite(State.isEquipped ? "ButtonMain" : "Button");
            InTeamBtn.Find<Label>("Text").Text = State.isEquipped ? "已上阵" : "上阵";
        }

        public void UpdateHighlight() => frame.Find("Highlight").Visible = State.rewardPlotHint > 0 || State.rewardItemHint;
    }
}
