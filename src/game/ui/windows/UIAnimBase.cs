/*
 * Plays a window's opening animation from its beginning each time StartAnim is called. Reset puts
 * the nodes in their starting state, then the StartAnimCo routine animates them. Tweens handed to
 * Record are killed by the next StartAnim, so a subclass must record those that could outlast a
 * reopening.
 */
namespace Sanzhao.UI;

/// <summary>The short animation with which a window opens. It sits on the window's node and names that node's children by path.</summary>
public abstract class UIAnimBase : Component
{
    protected const float FrameTime = 0.2f, FadeTime = 0.5f, Beat = 0.1f, SlideTime = 0.3f, LastFadeTime = 0.4f;

    readonly List<Tween> tweenList = [];

    protected Picture bg => Node.Find<Picture>("BgImage");
    protected Node closeBtn => Node.Find("Close");

    public virtual void Init() { }

    public void StartAnim()
    {
        // Killed before Reset, so that a tween still running from the last opening can't write
        // over the starting values.
        tweenList.ForEach(tween => tween.Kill());
        tweenList.Clear();
        Reset();
        StopRoutines();
        Run(StartAnimCo());
    }

    protected abstract void Reset();

    protected abstract IEnumerable<Wait> StartAnimCo();

    protected void Record(Tween tween) => tweenList.Add(tween);

    protected void Conceal(params IEnumerable<string> paths)
    {
        foreach (string path in paths)
            Node.Find(path).Alpha = 0;
    }

    protected void FadeIn(float duration, params IEnumerable<string> paths)
    {
        foreach (string path in paths)
            Record(Node.Find(path).TweenAlpha(1, duration));
    }
}
