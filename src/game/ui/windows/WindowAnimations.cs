/*
 * Holds the opening sequences of the windows: Reset hides or displaces nodes, and StartAnimCo
 * brings them back in timed steps. The waits space out the starts of the tweens, so one fade may
 * still run when the next begins. Animations with side panels also need Init before the first
 * StartAnim, because it reads the resting positions from which Reset and the slide are worked out.
 */
namespace Sanzhao.UI;

/// <summary>The scroll unrolls, then its groups fade in one after another.</summary>
public abstract class UIAnim_Unrolling(string[] cgs) : UIAnimBase
{
    protected override void Reset()
    {
        Conceal(cgs);
        (closeBtn.Visible, bg.FillAmount) = (false, 0);
    }

    protected override IEnumerable<Wait> StartAnimCo()
    {
        Record(bg.TweenFill(1, FrameTime));
        yield return Wait.Seconds(FrameTime);
        closeBtn.Visible = true;
        // Groups start 0.1 s apart but fade for 0.5 s, so neighbours overlap: with three groups
        // the last is fully shown at 0.2 + 0.1 + 0.1 + 0.5 = 0.9 s.
        foreach (string group in cgs)
        {
            FadeIn(FadeTime, group);
            yield return Wait.Seconds(Beat);
        }
    }
}

public sealed class UIAnim_Crafting(params string[] cgs) : UIAnim_Unrolling(cgs);

public sealed class UIAnim_RandomEvent(params string[] cgs) : UIAnim_Unrolling(cgs);

/// <summary>The bag's buttons and hint come last.</summary>
public sealed class UIAnim_Inventory(string[] cgs, string[] btnImg, string hintTxt) : UIAnim_Unrolling(cgs)
{
    protected override void Reset()
    {
        base.Reset();
        Conceal([.. btnImg, hintTxt]);
    }

    protected override IEnumerable<Wait> StartAnimCo()
    {
        // The base routine ends with a wait after its last group, so the buttons and the hint
        // start one beat after that group.
        foreach (var pause in base.StartAnimCo())
            yield return pause;
        FadeIn(FadeTime, [.. btnImg, hintTxt]);
    }
}

/// <summary>The journal grows from its middle; its title appears, then everything else at once.</summary>
public sealed class UIAnim_Mission(params string[] cgs) : UIAnimBase
{
    const string Title = "TitleFrame";

    protected override void Reset()
    {
        Conceal([Title, .. cgs]);
        bg.Scale = Vector2.Zero;
    }

    protected override IEnumerable<Wait> StartAnimCo()
    {
        Record(bg.TweenScale(1, FrameTime));
        yield return Wait.Seconds(FrameTime);
        FadeIn(FadeTime, Title);
        yield return Wait.Seconds(Beat);
        FadeIn(FadeTime, cgs);
    }
}

/// <summary>Two side panels come in from the left and the right.</summary>
public abstract class UIAnim_Sides(string left, string right, float travel) : UIAnimBase
{
    float originalX_Left, originalX_Right;

    /// <summary>
    /// Must run before the first Reset, which displaces the panels; positions read after that would
    /// be taken for home.
    /// </summary>
    public override void Init() => (originalX_Left, originalX_Right) = (Node.Find(left).Position.X, Node.Find(right).Position.X);

    protected override void Reset()
    {
        Conceal(left, right);
        PlaceSides(progress: 0);
    }

    protected void BringSidesIn()
    {
        Record(Tween.Of(Node, SlideTime, PlaceSides));
        FadeIn(SlideTime, left, right);
    }

    /// <summary>
    /// At progress 0 each panel stands the full travel outside its home, at 1 it is home. With a
    /// travel of 300, progress 0.5 leaves both 150 away.
    /// </summary>
    void PlaceSides(float progress)
    {
        var (leftSide, rightSide) = (Node.Find(left), Node.Find(right));
        leftSide.Position = leftSide.Position with { X = originalX_Left - travel * (1 - progress) };
        rightSide.Position = rightSide.Position with { X = originalX_Right + travel * (1 - progress) };
    }
}

public sealed class UIAnim_Char(string left, string right, string tabs) : UIAnim_Sides(left, right, travel: 300)
{
    protected override void Reset()
    {
        base.Reset();
        // The close button is hidden by its alpha here, not by Visible, so that StartAnimCo can
        // fade it in.
        Conceal(tabs, closeBtn.Name);
    }

    protected override IEnumerable<Wait> StartAnimCo()
    {
        FadeIn(FadeTime, closeBtn.Name);
        BringSidesIn();
        yield return Wait.Seconds(SlideTime);
        FadeIn(LastFadeTime, tabs);
    }
}

public sealed class UIAnim_Practise(string left, string right, string middle) : UIAnim_Sides(left, right, travel: 30)
{
    protected override void Reset()
    {
        base.Reset();
        Conceal(middle);
        (closeBtn.Visible, bg.FillAmount) = (false, 0);
    }

    protected override IEnumerable<Wait> StartAnimCo()
    {
        Record(bg.TweenFill(1, FrameTime));
        yield return Wait.Seconds(Beat);
        // The sides start 0.1 s into the 0.2 s unrolling; the close button shows at 0.2 s and the
        // middle begins at 0.3 s, before the sides settle at 0.4 s.
        BringSidesIn();
        yield return Wait.Seconds(Beat);
        closeBtn.Visible = true;
        yield return Wait.Seconds(Beat);
        FadeIn(LastFadeTime, middle);
    }
}
