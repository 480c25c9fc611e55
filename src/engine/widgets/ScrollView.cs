namespace Sanzhao.Engine;

/// <summary>A window onto content that may be taller than it, moved by the wheel, by dragging or by its bar.</summary>
public sealed class ScrollView : Node
{
    const float UnitsPerNotch = 70;

    readonly ScrollBar? bar;

    /// <param name="content">Hung from the top edge; usually a column or grid that is as tall as its items.</param>
    /// <param name="bar">Already sized and anchored; it is shown only while there is something to scroll.</param>
    public ScrollView(string name, Node content, ScrollBar? bar = null) : base(name)
    {
        Clips = true;
        Content = Adopt(content);
        content.Anchor = content.Anchor with { Y = 0 };
        content.Pivot = content.Pivot with { Y = 0 };
        if (bar is not null)
        {
            this.bar = Adopt(bar);
            bar.Moved += share => Offset = share * Reach;
        }
        Add(new PointerTarget { Scroll = notches => Offset -= notches * UnitsPerNotch, Drag = step => Offset -= step.Y });
        Add(new Follower(this));
    }

    public Node Content { get; }

    /// <summary>How far the content has moved up; 0 shows its top.</summary>
    public float Offset
    {
        get => -Content.Position.Y;
        set
        {
            Content.Position = Content.Position with { Y = -Math.Clamp(value, 0, Reach) };
            bar?.Show(Reach > 0 ? Offset / Reach : 0, Height / (Height + Reach));
        }
    }

    /// <summary>The largest offset.</summary>
    public float Reach => Math.Max(0, Content.Height - Height);

    /// <summary>Keeps the offset and the bar right while the content grows and shrinks.</summary>
    sealed class Follower(ScrollView view) : Component
    {
        protected internal override void OnUpdate() => view.Offset = view.Offset;
    }
}

/// <summary>The upright bar of a <see cref="ScrollView"/>.</summary>
public sealed class ScrollBar : Node
{
    const float ShortestThumb = 40;

    readonly Node thumb;

    public ScrollBar(string name, Node track, Node thumb) : base(name)
    {
        Add(track);
        this.thumb = Adopt(thumb);
        Add(new PointerTarget { Down = FollowPointer, Drag = _ => FollowPointer() });
    }

    internal event Action<float>? Moved;

    internal void Show(float share, float visibleShare)
    {
        Visible = visibleShare < 1;
        if (!Visible)
            return;
        thumb.Height = Math.Max(ShortestThumb, Height * visibleShare);
        thumb.Anchor = thumb.Pivot = new(0.5f, share);
    }

    void FollowPointer() => Moved?.Invoke((FromCanvas(Input.Pointer).Y - thumb.Height / 2) / Math.Max(1, Height - thumb.Height));
}
