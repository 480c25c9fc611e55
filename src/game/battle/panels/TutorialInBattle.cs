/*
 * Lays explanatory pages over the battle screen, darkening all but the areas that the notes speak
 * of. Build makes both pages at once from fixed rectangles, and ShowTutorial shows the one for the
 * given step and fades the whole in. A click anywhere or Escape closes it through Close. The dark
 * cover is a set of plain boxes, worked out by VeilAround with the help of Strips.
 */
namespace Sanzhao.Battle;

/// <summary>The two pages of notes that lie over the hero's first battle, one for each phase in which the player acts.</summary>
public sealed class TutorialInBattle : Component
{
    const float FadeTime = 1;
    const int LastStep = 1;

    // The parts of the screen that the notes point at.
    static readonly Rect EnemyRow = new(680, 122, 1240, 372), OwnRow = new(680, 388, 1240, 676), BothRows = new(680, 122, 1240, 676);
    /// <summary>
    /// The numbers are left, top, right and bottom on the canvas, so this button is 400 wide and 84
    /// high. They repeat the screen's layout by hand and must follow it when it moves.
    /// </summary>
    static readonly Rect AttackButton = new(760, 696, 1160, 780), Hand = new(478, 794, 1450, 1074), HeroPanel = new(86, 792, 470, 1036);

    public static Node Build() => new Node("Tutorial")
    {
        new TutorialInBattle(),
        Page("Step0", [EnemyRow, OwnRow, AttackButton, Hand],
            Note("一 · 看敌招", "上排是对手这回合的三招：红是攻，蓝是守。").At(Anchor.TopLeft, 1262, 130),
            Note("二 · 出牌应对", "从手牌中拖三张到下排，上下相对的两张牌交手。守能抵消攻；两攻相遇则各自受伤。").At(Anchor.TopLeft, 1262, 330),
            Note("留意格子", "格子下方的效果会改变牌的数值。放好的牌可拖动互换，点击收回。").At(Anchor.TopLeft, 208, 440),
            Note("三 · 运功", "三格放满后，按下「运功」。").At(Anchor.TopLeft, 1262, 620)),
        Page("Step1", [BothRows, AttackButton, Hand, HeroPanel],
            Note("一 · 施展秘籍", "把秘籍拖到带绿框的牌上，增强己招或削弱敌招。指针停在秘籍上可以查看详情。").At(Anchor.TopLeft, 1262, 280),
            Note("量力而行", "秘籍上的红、蓝、黄三色标记，是它要消耗的策略点、内力和体力。").At(Anchor.TopLeft, 86, 570),
            Note("二 · 出招", "准备好就按下「出招」。不用秘籍也可以，策略点会留到下回合。").At(Anchor.TopLeft, 1262, 560)),
        Theme.Plaque("Continue", "点击任意处继续", 440).CentredAt(Anchor.Top, 0, 74),
        new Button("Dismiss").Fill(),
    }.Fill().Hidden();

    /// <summary>
    /// The step must be from 0 to LastStep; with another value no page matches, and only the plaque
    /// to continue appears.
    /// </summary>
    public void ShowTutorial(bool isShow, int step)
    {
        if (!isShow)
        {
            Close();
            return;
        }
        for (int page = 0; page <= LastStep; page++)
            Node.Find($"Step{page}").Visible = page == step;
        // Stops a fade left from an earlier call, which would otherwise compete with the new one
        // for the alpha.
        Node.KillTweens();
        (Node.Visible, Node.Interactable, Node.Alpha) = (true, false, 0);
        // Clicks count only after the fade, so that a click meant for the battle does not dismiss
        // the notes unread.
        Node.TweenAlpha(1, FadeTime).Then(() => Node.Interactable = true);
        // Showing the last page is what marks the first battle as done, whether or not the player
        // has closed it yet. Step 0 leaves the flag alone.
        if (step == LastStep)
            Data.FirstTimeBattle = false;
    }

    public void Close() => Node.Visible = false;

    protected override void OnCreate() => Node.Find<Button>("Dismiss").Clicked += Close;

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Escape))
            Close();
    }

    static Node Page(string name, Rect[] lit, params Node[] notes) => new Node(name)
    {
        VeilAround(lit),
        lit.Select(area => Cover(area, new Box("Frame", Theme.BrightGold) { Outline = 4, CornerRadius = 4 })),
        notes,
    }.Fill();

    /// <summary>Cuts the canvas along the edges of the lit areas and darkens every piece that lies outside them.</summary>
    static IEnumerable<Node> VeilAround(Rect[] lit) =>
        from across in Strips(lit.SelectMany(area => new[] { area.Left, area.Right }), Stage.CanvasSize.X)
        from down in Strips(lit.SelectMany(area => new[] { area.Top, area.Bottom }), Stage.CanvasSize.Y)
        let piece = new Rect(across.From, down.From, across.To, down.To)
        where !lit.Any(area => area.Contains(piece.Centre))
        select Cover(piece, new Box("Veil", Theme.Ink with { A = 0.72f }) { Crisp = true });

    /// <summary>
    /// Turns cut positions into neighbouring strips from 0 to the length: cuts 760 and 1160 give
    /// 0–760, 760–1160 and 1160–length. The cuts must lie within that range, as both ends are added
    /// without sorting. Since each edge of a lit area is a cut, no piece is partly lit, and
    /// VeilAround need only test its centre.
    /// </summary>
    static IEnumerable<(float From, float To)> Strips(IEnumerable<float> cuts, float length)
    {
        // Areas often share an edge, as the two rows do at 680 and 1240; without Distinct these
        // would give strips of no width.
        List<float> edges = [0, .. cuts.Distinct().Order(), length];
        return edges.Zip(edges.Skip(1));
    }

    static Node Cover(Rect area, Node node) => node.At(Anchor.TopLeft, area.Left, area.Top).Sized(area.Width, area.Height);

    static Column Note(string title, string text) => new Column("Note", gap: 4, Anchor.TopLeft)
    {
        Theme.Panel("Panel", Ground.Paper).Fill(),
        Theme.Heading("Title", title).Tinted(Theme.Cinnabar),
        Theme.Paragraph("Text", text, Ground.Paper).Wide(394),
    }.Padded(new Edges(28, 20));
}
