/*
 * Checks which node hears the pointer, and when, from raw input events up to the player's own
 * clicks. Target builds a node of 200 by 100 whose handlers write "name event" into heard; a test
 * shows some on a stage, moves or presses, and compares the log. The order of lines in heard is
 * thus the order in which the handlers ran. The test framework makes a new instance for each case,
 * so the log starts empty.
 */
namespace Sanzhao.Engine.Tests;

public class PointerTests
{
    static readonly Vector2 Middle = Stage.CanvasSize / 2;

    readonly List<string> heard = [];

    /// <summary>
    /// An empty expectation means that the cover swallows the click: a blocker and a disabled
    /// target do so, while hidden, untouchable or clipped ones let it through.
    /// </summary>
    public static TheoryData<string, string> Covers => new()
    {
        { "plain picture", "under click" },
        { "target", "over click" },
        { "blocker", "" },
        { "disabled target", "" },
        { "hidden target", "under click" },
        { "untouchable target", "under click" },
        { "clipped target", "under click" },
        { "target scaled to nothing", "under click" },
        { "target turned away", "under click" },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void AClickGoesToTheTopmostNodeThatTakesIt(string cover, string expected)
    {
        var over = Target("over");
        Node top = cover switch
        {
            "plain picture" => new Box("Box", Color.Red).Fill(),
            "blocker" => new Node().Fill().Blocking(),
            "hidden target" => new Node { over }.Hidden(),
            "untouchable target" => new Node { over }.Untouchable(),
            "clipped target" => new Node { over }.Sized(10, 10).Clipping(),
            _ => new Node { over },
        };
        top.Interactable = cover != "disabled target";
        top.Scale = cover == "target scaled to nothing" ? Vector2.Zero : Vector2.One;
        top.Rotation = cover == "target turned away" ? 90 : 0;
        using var host = TestStage.Showing(Target("under"), top);

        // 90 to the right is inside an upright target, which reaches 100 from its middle, but
        // outside one turned by 90 degrees, which reaches 50, and outside the clip of 10 by 10.
        new Player(host).ClickAt(Middle + new Vector2(90, 0));

        // Enter, down and up are logged too, so the list is cut down to the clicks.
        Assert.Equal(expected, string.Join(',', heard.Where(line => line.EndsWith("click"))));
    }

    [Fact]
    public void EnterAndExitFireWhileAButtonIsHeldAndAReleaseElsewhereIsNoClick()
    {
        using var host = TestStage.Showing(Target("left").At(Anchor.Left), Target("right").At(Anchor.Right));
        var player = new Player(host);

        player.Drag(player.Find("left"), player.Find("right"));

        // The release is reported to the node that was pressed, not to the one under the pointer,
        // and "right" hears neither down nor up.
        Assert.Equal(["left enter", "left down", "left exit", "right enter", "left up"], heard);
    }

    [Fact]
    public void AClickShorterThanAFrameIsSeenByHandlersAndByPolling()
    {
        using var host = TestStage.Showing(Target("it"));
        Input.Post(new InputEvent.Move(Middle));
        Input.Post(new InputEvent.Press(MouseButton.Right, true));
        Input.Post(new InputEvent.Press(MouseButton.Right, false));

        // Press and release were posted together, yet they are spread over two frames: the first
        // step shows the button going down, the second going up. Otherwise code that polls could
        // miss the press.
        host.Step();
        Assert.True(Input.WentDown(MouseButton.Right));
        host.Step();
        Assert.True(Input.WentUp(MouseButton.Right));
        Assert.Equal("it right", heard[^1]);
    }

    [Fact]
    public void LosingThePointerReleasesWithoutAClickAndHidingExits()
    {
        var target = Target("it");
        using var host = TestStage.Showing(target);
        var player = new Player(host);
        player.MoveTo(Middle);
        player.PressDown();

        Input.Post(new InputEvent.Cancel());
        host.Step(2);
        target.Visible = false;
        host.Step();

        Assert.False(Input.IsHeld(MouseButton.Left));
        // The cancel brings "up" but no click, and the pointer still counts as over the node until
        // it is hidden, which brings the exit.
        Assert.Equal(["it enter", "it down", "it up", "it exit"], heard);
    }

    [Fact]
    public void ThePlayerCannotUseACoveredOrOffScreenButton()
    {
        // The veil covers the first button. The second, 200 wide and moved 300 beyond the left
        // edge, ends 100 short of the screen.
        using var host = TestStage.Showing(Target("covered"), new Node("Veil").Fill().Blocking(), Target("away").At(Anchor.Left, -300));
        var player = new Player(host);
        Assert.Contains("Veil", Assert.Throws<PlayException>(() => player.Click("covered")).Message);
        Assert.Throws<PlayException>(() => player.Click("away"));
    }

    /// <summary>
    /// At 2560 by 1080 the canvas keeps its size, with bars of (2560 - 1920) / 2 = 320 at the
    /// sides. At 960 by 740 it is halved to 960 by 540, with bars of 100 above and below, so its
    /// lower corner is at 640.
    /// </summary>
    [Fact]
    public void ThePointerIsMappedThroughTheLetterbox() =>
        Assert.Equal(
            [Vector2.Zero, Stage.CanvasSize],
            [new Viewport(2560, 1080).ToCanvas(new(320, 0)), new Viewport(960, 740).ToCanvas(new(960, 640))]);

    /// <summary>
    /// A right click is logged as "right", which keeps it out of tests that filter for lines ending
    /// in "click".
    /// </summary>
    Node Target(string name) => new Node(name)
    {
        new PointerTarget
        {
            Click = () => heard.Add($"{name} click"),
            RightClick = () => heard.Add($"{name} right"),
            Enter = () => heard.Add($"{name} enter"),
            Exit = () => heard.Add($"{name} exit"),
            Down = () => heard.Add($"{name} down"),
            Up = () => heard.Add($"{name} up"),
        },
    }.Sized(200, 100);
}
