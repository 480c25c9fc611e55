/*
 * Checks the services that screens share: typed text, slides, the warning box, the confirm dialog,
 * tooltips, pop-up buttons, visual effects and screen scaling. The tests call a singleton or send
 * an event, let game time run with player.Wait, and then read the nodes under Stage.Root.
 * Positions are in units of a 1920 by 1080 canvas with y growing downwards. Where a service works
 * over time, the length and order of the waits are part of what is tested.
 */
namespace Sanzhao.Tests.UI;

public sealed class ServiceTests : OnTheMap
{
    /// <summary>
    /// The bar in a stage marks where the hidden rest begins; the test swaps it for a transparent
    /// colour tag. At 10 characters a second, one wait of 0.1 s reveals one more, and the first
    /// character shows at once. Tags cost no time: after 二 the open b tag is closed before the
    /// hidden part, which carries no tags of its own.
    /// </summary>
    [Theory]
    [InlineData("哈哈哈", "哈|哈哈", "哈哈|哈", "哈哈哈|")]
    [InlineData("一<b>二三</b>四", "一|二三四", "一<b>二</b>|三四", "一<b>二三</b>|四", "一<b>二三</b>四|")]
    public void TypingHidesExactlyWhatIsNotTypedYet(string content, params string[] stages)
    {
        var label = Stage.Root.Adopt(new Label("Line"));
        bool ended = false;
        AnimationBase.Instance.TypeString(label, content, 10, () => ended = true);
        foreach (string stage in stages)
        {
            // The last stage has nothing left to hide, yet the line has not ended; its action runs
            // during the wait that follows.
            Assert.Equal((stage.Replace("|", "<color=#ffffff00>") + "</color>", false), (label.Text, ended));
            player.Wait(0.1f);
        }
        Assert.True(ended && AnimationBase.Instance.IsFinishedTyping(label));
    }

    /// <summary>
    /// Both actions fail the test if they run: the first line is replaced on the same label, the
    /// second is finished by hand. The wait of 1 s would be long enough for either to end by
    /// itself.
    /// </summary>
    [Fact]
    public void FinishingALineAtOnceShowsItWholeAndSkipsItsAction()
    {
        var label = Stage.Root.Adopt(new Label("Line"));
        AnimationBase.Instance.TypeString(label, "上一句话", 10, () => Assert.Fail("The replaced line ended."));
        AnimationBase.Instance.TypeString(label, "一<b>二</b>三", 10, () => Assert.Fail("The skipped line ended."));
        AnimationBase.Instance.InstanceFinishTyping(label);
        player.Wait(1);
        Assert.Equal("一<b>二</b>三", label.Text);
    }

    /// <summary>
    /// The panel is 400 by 100, so a slide out leaves its centre half a panel beyond the edge (1080
    /// + 50 = 1130, 0 - 200 = -200) and a slide in half a panel inside it (50, 1920 - 200 = 1720).
    /// </summary>
    [Theory]
    [InlineData(AnimationBase.SlideType.Down, true, 960, 1130)]
    [InlineData(AnimationBase.SlideType.Up, false, 960, 50)]
    [InlineData(AnimationBase.SlideType.Left, true, -200, 540)]
    [InlineData(AnimationBase.SlideType.Right, false, 1720, 540)]
    public void ASlideReachesItsEdgeWhateverTheTimeScale(AnimationBase.SlideType edge, bool isOut, float x, float y)
    {
        var panel = Stage.Root.Adopt(new Node("Panel").Sized(400, 100));
        // If the slide followed the scaled clock, 0.5 s would move it by only 0.1 s and the panel
        // would stop short.
        Clock.Scale = 0.2f;
        AnimationBase.Instance.SlideInOrOut(edge, isOut, panel, 0.5f, null);
        player.Wait(0.5f);
        Assert.Equal(new Vector2(x, y), panel.CanvasBounds.Centre);
    }

    /// <summary>
    /// Each line has its own lifetime. The first is gone 4.5 s after it came, while the second
    /// still shows at 3.5 s; one second later that has left too, and the box goes with it.
    /// </summary>
    [Fact]
    public void WarningLinesLeaveInTheOrderTheyCame()
    {
        WarningMsgManager.Instance.ShowMsg("甲", WarningColor.Red);
        player.Wait(1);
        WarningMsgManager.Instance.ShowMsg("乙", WarningColor.Gold);
        Assert.Equal("甲\n<color=#E5CA2Eff>乙</color>", ((Label)player.Find("ShowBox/Text")).Text);
        player.Wait(3.5f);
        Assert.Equal("乙", player.Read("ShowBox"));
        player.Wait(1);
        Assert.Null(player.TryFind("ShowBox"));
    }

    [Theory]
    [InlineData(WindowType.铁匠铺, "金钱不足")]
    [InlineData(WindowType.密林, "行动力不足")]
    [InlineData(WindowType.背包, "已习得")]
    public void AWarningHidesNoTextOrButtonOfTheScreenItSpeaksOf(WindowType screen, string warning)
    {
        switch (screen)
        {
            case WindowType.背包:
                Data.GetItem("Miji1", 1, false);
                player.Open(screen);
                player.UseItem("Miji1");
                break;
            // Five action points at the other screen leave money as the thing that is lacking.
            default:
                (Data.Money, Data.CurrentAction) = (0, screen == WindowType.密林 ? 0 : 5);
                player.UseFunctionOf(screen);
                player.Wait(1);
                player.Click(screen == WindowType.密林 ? "ExploreButton" : "AtkPack/UpLimitText/ForgeBtn");
                break;
        }
        player.Wait(0.1f);
        var box = player.Find("ShowBox");
        Assert.Contains(warning, player.Read(box));
        // What must stay uncovered is gathered after the box appears: labels outside it, title
        // frames, and buttons the pointer can really hit.
        var seen = player.Labels.Where(label => !label.IsWithin(box)).Cast<Node>()
            .Concat(player.Visible<Picture>().Where(picture => picture.Name == "TitleFrame"))
            .Concat(player.Visible<Button>().Where(button => player.TryAim(button) is not null));
        Assert.Empty(seen.Where(node => Overlap(node.CanvasBounds, box.CanvasBounds)).Select(node => node.Path));

        // The comparisons are strict, so rectangles that merely share an edge do not overlap.
        static bool Overlap(Rect one, Rect other) =>
            one.Left < other.Right && other.Left < one.Right && one.Top < other.Bottom && other.Top < one.Bottom;
    }

    [Theory]
    [InlineData("shown", true)]
    [InlineData("under a blocker of the whole canvas", false)]
    [InlineData("under a panel that takes the pointer", false)]
    [InlineData("clipped away", false)]
    [InlineData("holding a blocker of the whole canvas", true)]
    public void AWarningAvoidsWhatThePlayerCanSeeAndReachBeneathIt(string setting, bool avoided)
    {
        var overlays = Stage.Root.Find("Overlays");
        foreach (var scene in Stage.Root.Children.Where(node => node != overlays))
            scene.Visible = false;
        var beneath = Stage.Root.Adopt(new Node("Beneath").Fill());
        // Adding the overlays again after the new node keeps the warning box in front of it.
        Stage.Root.Add(overlays);
        // It stands where the box would stand at the foot of the middle.
        Node mark = setting.StartsWith("holding")
            ? new Node("Press") { new PointerTarget { Click = () => { } } }.Sized(300, 60)
            : new Label("Text") { Text = "看得见的字" };
        mark.At(Anchor.Bottom, 0, -40);
        switch (setting)
        {
            case "clipped away":
                beneath.Adopt(new Node("Window") { Clips = true }.Sized(200, 200).At(Anchor.TopLeft)).Adopt(mark);
                // The point lies far outside the 200 by 200 window in the top left corner, so
                // clipping leaves nothing of the mark to see.
                mark.CanvasPosition = new(960, 1010);
                break;
            default:
                beneath.Adopt(mark);
                break;
        }
        // As a sibling added later, the blocker covers the mark; as the mark's own child, it still
        // leads a press to the mark, which therefore has to be avoided.
        var blocker = new Node("Blocker") { BlocksPointer = true }.Sized(1920, 1080);
        if (setting.StartsWith("under a panel"))
            beneath.Adopt(new Node("Panel") { new PointerTarget() }.Sized(600, 300).At(Anchor.Bottom));
        else if (setting.StartsWith("under"))
            beneath.Adopt(blocker);
        else if (setting.StartsWith("holding"))
            mark.Adopt(blocker).CanvasPosition = new(960, 540);
        WarningMsgManager.Instance.ShowMsg("金钱不足", WarningColor.Red);
        var (box, seen) = (player.Find("ShowBox").CanvasBounds, mark.CanvasBounds);
        // True when the two rectangles are apart. A false expectation is just as strict: the box
        // must then lie over the mark, in its usual place.
        Assert.Equal(avoided, box.Right <= seen.Left || seen.Right <= box.Left || box.Bottom <= seen.Top || seen.Bottom <= box.Top);
    }

    [Theory]
    [InlineData("a press at the middle and more to its left", 8, 0)]
    [InlineData("a press at the middle and more to its right", -8, 0)]
    [InlineData("presses across the foot", 0, 8)]
    public void TheBoxTakesTheLowestFreePlaceNearestTheMiddle(string setting, float towardsMiddle, float down)
    {
        var overlays = Stage.Root.Find("Overlays");
        foreach (var scene in Stage.Root.Children.Where(node => node != overlays))
            scene.Visible = false;
        var beneath = Stage.Root.Adopt(new Node("Beneath").Fill());
        Stage.Root.Add(overlays);
        // The presses are 400 wide. The first row fills 360 to 1160, so the box goes right; the
        // second fills 760 to 1560, so it goes left; the last spans the whole width, so it must go
        // above.
        float[] lefts = setting switch
        {
            "a press at the middle and more to its left" => [760, 360],
            "a press at the middle and more to its right" => [760, 1160],
            _ => [0, 400, 800, 1200, 1600],
        };
        // The list is built once here, because running the query again in Hides would adopt a new
        // set of presses.
        var presses = lefts.Select(left => beneath.Adopt(new Node($"Press{left}") { new PointerTarget { Click = () => { } } }
            .Sized(400, 80).At(Anchor.TopLeft, left, 980)).CanvasBounds).ToList();
        WarningMsgManager.Instance.ShowMsg("金钱不足", WarningColor.Red);
        var box = player.Find("ShowBox").CanvasBounds;
        // Free of every press by the clearance, and one step nearer the middle or the foot it would not be.
        Assert.False(Hides(box));
        Assert.True(Hides(box with { Left = box.Left - towardsMiddle, Right = box.Right - towardsMiddle, Top = box.Top + down, Bottom = box.Bottom + down }));

        bool Hides(Rect spot) => presses.Any(press =>
            press.Left - 10 < spot.Right && spot.Left < press.Right + 10 && press.Top - 10 < spot.Bottom && spot.Top < press.Bottom + 10);
    }

    /// <summary>
    /// The first question's action opens the second while the first is still being answered, so
    /// closing the dialog must not take the new question with it.
    /// </summary>
    [Fact]
    public void AConfirmedActionCanAskTheNextQuestion()
    {
        var answers = new List<string>();
        var dialog = ConfirmWarningPanel.Instance;
        dialog.ShowPanel("第一问", () => dialog.ShowPanel("第二问", () => answers.Add("yes"), () => answers.Add("no")));
        player.Click("ConfirmButton");
        Assert.True(player.Sees("第二问"));
        player.Click("CancelButton");
        Assert.Equal(["no"], answers);
        Assert.False(dialog.IsOpen);
    }

    /// <summary>
    /// The corner sits 2 across and 1 down from the pointer, towards the middle: (100, 180) gives
    /// (102, 181), and (1800, 980) gives (1798, 979). Pivot 0 lets the box grow right and down,
    /// pivot 1 left and up.
    /// </summary>
    [Theory]
    [InlineData(100, 180, 102, 181, 0)]
    [InlineData(1800, 980, 1798, 979, 1)]
    public void ATooltipOpensTowardTheMiddleFollowsItsTextAndClosesOnRelease(float x, float y, float cornerX, float cornerY, float pivot)
    {
        var tip = Stage.Root.Adopt(new Node("Element").Fill()).Add(new ToolTipSetting("旧"));
        player.MoveTo(new(x, y));
        player.PressDown();
        // Changed after the press but before the box is read, so a text fixed at the press would
        // fail.
        tip.tipKey = "新";
        player.Wait(0.4f);
        var box = player.Find("Tooltip/Tip");
        Assert.Equal((new Vector2(cornerX, cornerY), new Vector2(pivot), "新"), (box.CanvasPosition, box.Pivot, player.Read(box)));
        player.Release();
        Assert.False(box.Visible);
    }

    [Fact]
    public void PopUpButtonsRunTheirActionOrCloseOnAPressElsewhere()
    {
        var chosen = new List<string>();
        Offer("装备", "卸下", "丢弃");
        player.ClickAt(new(960, 1060));
        Assert.False(player.Sees("装备"));
        Offer("使用", "查看");
        // The second offer is shorter than the first, so the third button must not linger from
        // before.
        Assert.False(player.Sees("丢弃"));
        player.ClickText("查看");
        Assert.Equal(["查看"], chosen);
        Assert.False(player.Sees("使用"));

        void Offer(params string[] texts)
        {
            ExtentedButtonPack.Instance.ShowButton(
                texts, [.. texts.Select(text => (Action)(() => chosen.Add(text)))], player.Find("Places/集市"));
            host.Step();
        }
    }

    /// <summary>
    /// Three effects run at the same time and need three controllers. Once they have finished, a
    /// fourth takes over an idle one and moves it to its new parent, so the count stays 3.
    /// </summary>
    [Fact]
    public void FinishedEffectsAreReused()
    {
        foreach (var kind in new[] { VFXName.Blood, VFXName.Blood, VFXName.Blade })
            player.Send(EventCode.ShowVfx, new vfxArgs(new Vector2(500, 500), kind));
        player.Wait(2);
        player.Send(EventCode.ShowVfx, new vfxArgs(player.Find("Places/集市"), VFXName.Blood));
        var effects = Stage.Root.FindAll<VFXController>();
        Assert.Equal(3, effects.Count);
        Assert.Equal("集市", Assert.Single(effects, effect => effect.isActive).Node.Parent!.Name);
    }

    /// <summary>
    /// Widening is the screen's shape over 16:9: (2340 / 1080) / (1920 / 1080) = 1.21875. The
    /// shrunken width fits 0.55 + 0.45 times the smaller of that ratio and its inverse: 0.55 + 0.45
    /// × 0.75 = 0.8875.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 1)]
    [InlineData(2340, 1080, 1.21875f, 0.9192308f)]
    [InlineData(1024, 768, 0.75f, 0.8875f)]
    public void ScreenAdaptersFollowTheScreensShape(float width, float height, float widening, float shrinking)
    {
        var node = new Node("Adapted").Sized(1, 1);
        Stage.Root.Add(node.With(new ScreenAdaptive(new(width, height))).With(new ScreenAdaptive2(new(width, height), [node])));
        Assert.Equal(widening, node.Scale.X, 4);
        Assert.Equal(shrinking, node.Width, 4);
    }
}
