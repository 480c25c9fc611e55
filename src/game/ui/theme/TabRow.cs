namespace Sanzhao.UI;

/// <summary>Reports clicks on the buttons among its children and shows which of them is chosen.</summary>
public sealed class TabRow : Component
{
    public const int None = -1;

    /// <summary>The owner answers with <see cref="Mark"/>, so that it can refuse a tab or choose one without a click.</summary>
    public event Action<int>? Clicked;

    public IReadOnlyList<Button> Tabs => [.. Node.Children.OfType<Button>()];

    public int Chosen { get; private set; } = None;

    /// <summary>False, and silent, for the tab that is chosen already.</summary>
    public bool TryChoose(int index, bool isNeedSound)
    {
        if (index == Chosen)
            return false;
        Mark(index);
        if (isNeedSound)
            Sound.Instance.PlaySfx(SoundStatic.ClickOnTab);
        return true;
    }

    public void Mark(int chosen)
    {
        Chosen = chosen;
        foreach (var (index, tab) in Tabs.Index())
            tab.Sprite = Theme.TabSprite(index == chosen);
    }

    protected override void OnCreate()
    {
        foreach (var (index, tab) in Tabs.Index())
            tab.Clicked += () => Clicked?.Invoke(index);
    }
}
