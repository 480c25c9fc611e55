namespace Sanzhao.Battle;

/// <summary>Shows the icon of a status or accessory swelling and fading over the fighter that it acts on.</summary>
public sealed class OnScreenHintSprite : MonoBase
{
    const float IconSize = 128;

    readonly Queue<Picture> spriteQueue = [];

    public override void Init()
    {
        base.Init();
        RegisterEvent(EventCode.ShowOnScreenHint);
    }

    public override void Execute(string eventcode, object? args) => ClosingBuffHint((OnScreenBuffHintArgs)args!);

    public void ClosingBuffHint(OnScreenBuffHintArgs args)
    {
        if (!spriteQueue.TryDequeue(out var icon))
            icon = Node.Adopt(new Picture("Hint").Sized(IconSize, IconSize));
        (icon.Visible, icon.Sprite, icon.CanvasPosition) = (true, args.sprite, args.pos);
        icon.ClosingBuffHint(args.originalScale, () =>
        {
            icon.Visible = false;
            spriteQueue.Enqueue(icon);
        });
    }
}
