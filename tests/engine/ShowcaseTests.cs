/*
 * Builds one scene and checks it from two sides: Player works the widgets by name, and captured
 * pixels are compared with the flat colours Ground and Gold. Layout puts the scene together from
 * Pictures, Controls and List, while Push and Frame make the parts that several widgets share. The
 * tests find nodes by the names given there, so renaming a node or repeating a name breaks the
 * lookups in Get. The test runner makes a new instance for each case, so each starts with a fresh
 * host and untouched widgets.
 */
namespace Sanzhao.Engine.Tests;

/// <summary>One scene with every widget, tag and material. Set SHOWCASE_DIR to keep its screenshots.</summary>
public sealed class ShowcaseTests : IDisposable
{
    /// <summary>
    /// step gives 1 while the pixel's share of the width is no more than edge, otherwise 0, and the
    /// product clears alpha too. With edge 0.5 a pixel at 0.4 stays and one at 0.6 vanishes. A grey
    /// of 1 replaces all three channels with the same brightness.
    /// </summary>
    const string Wipe = """
        uniform shader image;
        uniform float2 size;
        uniform float edge;
        uniform float grey;
        half4 main(float2 point) {
            half4 color = image.eval(point);
            color.rgb = mix(color.rgb, half3(dot(color.rgb, half3(0.3, 0.59, 0.11))), grey);
            return color * step(point.x / size.x, edge);
        }
        """;

    static readonly Color Ground = Color.Parse("#20303C"), Gold = Color.Parse("#B8923E");

    /// <summary>
    /// Field initialisers run before the constructor body, so the host is running when the player
    /// receives it.
    /// </summary>
    readonly HeadlessHost host = new(
        TestStage.Define(new Scene("Showcase", 0, () => [Layout()])), Repository.Content.With("Shaders/Wipe.sksl", Wipe));

    readonly Player player;

    public ShowcaseTests() => player = new Player(host);

    /// <summary>
    /// A property, not a static field: the lookup then happens while the scene is being built, when
    /// a host is there to load from.
    /// </summary>
    static Sprite Card => Assets.Sprite("Battle/AttackCard")!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheControlsAnswerPointerAndKeys()
    {
        player.Click("Toggle");
        Assert.True(Get<Toggle>("Toggle").IsOn);

        // The target lies far beyond the end of a slider 240 wide, so the value has to stop at 1.
        player.Drag(Get<Slider>("Slider"), new Vector2(1900, 0));
        Assert.Equal(1, Get<Slider>("Slider").Value);

        player.Click("DropDown");
        player.ClickText("姑苏");
        // Options count from 0, so the third one has index 2.
        Assert.Equal((2, "姑苏"), (Get<DropDown>("DropDown").Index, player.Read("DropDown")));

        player.Click("Field");
        player.Type("明月剑法");
        player.Press(Key.Backspace);
        // A key that edits the field must not show up as a key press for code that polls Input.
        Assert.False(Input.WentDown(Key.Backspace));
        player.Press(Key.Return);
        // Four characters were typed and Backspace took the last.
        Assert.Equal("明月剑", player.Read("Field"));

        // Twenty rows of 30-unit text need at least 600 units and the list is 240 high, so the
        // last row starts out of sight.
        Assert.False(player.Sees("第20行"));
        player.Scroll(Get<ScrollView>("List"), -100);
        Assert.True(player.Sees("第20行"));
        player.Drag(Get<ScrollBar>("Bar"), Vector2.Zero);
        Assert.Equal(0, Get<ScrollView>("List").Offset);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void ThePictureIsLetterboxedAndShowsFillsAndMaterials(int width, int height)
    {
        // The click and the hover put the toggle and the Lit button into their other states for
        // the saved picture.
        player.Click("Toggle");
        player.Hover("Lit");
        host.Wait(1);
        if (Environment.GetEnvironmentVariable("SHOWCASE_DIR") is { } folder)
            host.SaveScreenshot(Path.Combine(folder, $"showcase-{width}.png"), width, height);
        using var picture = host.Capture(width, height);
        var viewport = new Viewport(width, height);

        // 1280 × 720 is 16:9, so the ground reaches the corner. At 2560 × 1080 the picture is 1920
        // wide, which leaves a black bar of 320 on each side.
        Assert.Equal(width == 1280 ? Ground : Color.Black, picture[2, 2]);
        // A fill of 0.6 covers the point at 0.5 and leaves the ground showing at 0.7.
        Assert.Equal([Gold, Ground], [At("Linear", 0.5f, 0.5f), At("Linear", 0.7f, 0.5f)]);
        // A fill of 0.6 is 216 degrees. Clockwise from the top, the lower right point lies at 135
        // and the upper left one at 315.
        Assert.Equal([Gold, Ground], [At("Radial", 0.8f, 0.8f), At("Radial", 0.2f, 0.2f)]);
        Assert.NotEqual(Ground, At("Wiped", 0.4f, 0.5f));
        Assert.Equal(Ground, At("Wiped", 0.6f, 0.5f));
        // Equal red and blue show that the colour is gone.
        Assert.Equal(At("Greyed", 0.3f, 0.5f).R, At("Greyed", 0.3f, 0.5f).B);
        Assert.DoesNotContain(player.Labels, label => label.Overflows || label.MissingGlyphs != "");

        // Goes from a share of the node's size to canvas units, then to pixels by the viewport's
        // scale and origin. The viewport must have the size of the capture, or the wrong pixel is
        // read.
        Color At(string name, float across, float down)
        {
            var node = Get<Node>(name);
            var pixel = viewport.Origin + node.ToCanvas(new Vector2(across, down) * node.Size) * viewport.Scale;
            return picture[(int)pixel.X, (int)pixel.Y];
        }
    }

    /// <summary>
    /// Ground comes first so that it lies beneath the rest. The pixel checks rely on its colour
    /// showing wherever a fill or a wipe leaves a gap.
    /// </summary>
    static Node Layout() => new Column("Showcase", gap: 40, Anchor.Centre)
    {
        new Box("Ground", Ground).Fill(),
        new Label("Title", "三招 · 唐婙 123", 96, Face.Title) { OutlineWidth = 3, OutlineColor = Gold },
        new Label("Tags", "<color=red>红</color><color=#9BF68A>绿</color><color=#ffffff40>淡</color><color=#ffffff00>隐</color>"
            + "<size=56>大</size><b>粗体</b>常体<quad name=牌 size=36 width=0.75 />，行尾的句号不会落到下一行的开头。", 36)
        {
            InlinePictures = _ => Card,
            Align = Anchor.Left,
        }.Wide(1040),
        new Row("Pictures", gap: 30) { Pictures() },
        new Row("Controls", gap: 60) { new Grid("Grid", columns: 3, gap: 20) { Controls() }, List() },
    }.Fill();

    /// <summary>
    /// Greyed sets edge to 1 so that nothing is wiped and only the grey is seen. The sizes and fill
    /// amounts here are what the sample points in the picture test are chosen for.
    /// </summary>
    static Node[] Pictures() =>
    [
        new Picture("Plain", Card).Sized(138, 192),
        new Picture("Tinted", Card).Sized(138, 192).Tinted(new Color(0.4f, 1, 1, 0.8f)),
        new Picture("Sliced", Card) { Slices = 30, Density = 2 }.Sized(300, 192),
        new Picture("Wiped", Card) { Material = new("Shaders/Wipe") { ["edge"] = 0.5f } }.Sized(138, 192),
        new Picture("Greyed", Card) { Material = new("Shaders/Wipe") { ["edge"] = 1, ["grey"] = 1 } }.Sized(138, 192),
        new Box("Linear", Gold) { FillAmount = 0.6f, CornerRadius = 12 }.Sized(200, 40),
        new Box("Radial", Gold) { FillAmount = 0.6f, FillFrom = FillFrom.Clockwise }.Sized(140, 140),
        new Camera("Camera") { new Particles("Sparks", new(Card) { Rate = 30, Speed = (40, 90), Spin = 90 }, playsAtOnce: true) }
            .Sized(160, 160),
    ];

    /// <summary>
    /// The drop-down is handed Push itself, as the method that makes its buttons.
    /// </summary>
    static Node[] Controls()
    {
        var disabled = Push("Disabled");
        disabled.Interactable = false;
        return
        [
            Push("Resting"),
            Push("Lit"),
            disabled,
            new Toggle("Toggle", null, new Box("Mark", Gold).Fill(12)) { Frame() }.Sized(60, 60),
            new Slider("Slider", Frame(), new Box("Fill", Gold).Fill(), new Box("Handle", Color.White).Sized(16, 44)) { Value = 0.3f }
                .Sized(240, 20),
            new DropDown("DropDown", null, new Label("Caption"), Push) { Options = ["安永镇", "江陵", "姑苏"] }.With(Frame()).Sized(240, 60),
            new TextField("Field", null, new Label("Text").Fill(), "输入") { Frame() }.Sized(240, 60),
        ];
    }

    static Node List() => new ScrollView(
        "List",
        new Column("Rows") { Enumerable.Range(1, 20).Select(row => new Label("Row", $"第{row}行", 30)) }.FillAcross(),
        new ScrollBar("Bar", Frame(), new Box("Thumb", Gold).Wide(20)).Wide(20).FillDown().At(Anchor.Right)).Sized(260, 240);

    /// <summary>
    /// The name doubles as the caption, so a button can be found by either.
    /// </summary>
    static Button Push(string name) =>
        new Button(name) { new Box("Face", Color.Parse("#B5382A")).Fill(), new Label("Caption", name) }.Sized(240, 60);

    static Box Frame() => new Box("Frame", Color.White) { Outline = 2 }.Fill();

    /// <summary>
    /// Single throws for a missing node and for a repeated name alike. The twenty labels called
    /// Row, for example, cannot be fetched this way.
    /// </summary>
    static T Get<T>(string name) where T : Node => Stage.Root.FindAll<T>().Single(node => node.Name == name);
}
