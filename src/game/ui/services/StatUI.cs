/*
 * Keeps a growing pool of status icons for one side and fills it from that side's EntityStat. Init
 * subscribes the strip to the static OnUpdateStat and OnDestroy removes it, so one call reaches
 * both sides' strips and each ignores the other's. Icons are matched to statuses by position, and
 * surplus ones are hidden for reuse.
 */
namespace Sanzhao.UI;

/// <summary>A strip of one side's status icons, each with its stacks and a tooltip.</summary>
public sealed class StatUI(bool isPlayer) : Component
{
    /// <summary>
    /// How many icons Init prepares, not a ceiling: UpdateStat adds more when a side has more
    /// statuses.
    /// </summary>
    const int maxImageNumbers = 3;
    const float IconSize = 52;

    /// <summary>Raised by whoever changes a side's statuses, with true for the hero's.</summary>
    public static Action<EntityStat, bool>? OnUpdateStat;

    readonly List<StatIconStruct> statIcons = [];

    /// <summary>The hero's strip grows to the right and the enemy's to the left; anchor each on the side it starts from.</summary>
    public static Row Build(string name, bool isPlayer) => new Row(name, gap: 12) { new StatUI(isPlayer) }.Tall(IconSize);

    public static string Explain(StatInfo status, int stack)
    {
        string unit = status.followingPercentage ? "%" : "";
        // A multiplier of 5 with 3 stacks gives 15, or 15% for a percentage status; without a
        // positive multiplier no number is shown.
        string value = status.stackMultiplier > 0 ? Highlight($"{status.stackMultiplier * stack}{unit}") : "";
        if (!status.isStackable)
            return status.description + value;
        string limit = status.stackLimit > 0 ? $"\n(最多叠加{status.stackLimit}层)".WrapSizeDeco(18).WrapColorDeco("cdcdcd") : "";
        // For a status that does not last through turns, the stack count is also the number of
        // turns left.
        string turns = status.lastingThroughTurns ? "" : $"\n剩余{Highlight($"{stack}")}回合".WrapSizeDeco(18);
        return $"{status.description}{value}</size>{limit}{turns}";
    }

    public void Init()
    {
        while (statIcons.Count < maxImageNumbers)
            CreatStatIcon();
        OnUpdateStat += UpdateStat;
    }

    public void UpdateStat(EntityStat stat, bool _isPlayer)
    {
        if (_isPlayer != isPlayer)
            return;
        while (statIcons.Count < stat.stats.Count)
            CreatStatIcon();
        foreach (var (icon, (type, stack)) in statIcons.Zip(stat.stats))
            icon.ShowStat(type, stack);
        // With two statuses and three icons, the icon at index 2 is hidden.
        foreach (var (index, icon) in statIcons.Index())
            icon.statImages.Visible = index < stat.stats.Count;
    }

    public void UpdateSingleStat(EntityStat stat, bool _isPlayer, StatType type)
    {
        UpdateStat(stat, _isPlayer);
        // Relies on the same enumeration order as UpdateStat. An absent type gives index -1, hence
        // no icon and no hint.
        statIcons.ElementAtOrDefault(stat.stats.Keys.ToList().IndexOf(type))?.statImages.BuffHint(Vector2.One);
    }

    /// <summary>
    /// The static delegate would otherwise keep this strip alive and go on calling it.
    /// </summary>
    protected override void OnDestroy() => OnUpdateStat -= UpdateStat;

    static string Highlight(string text) => StaticData.ColorBlue_RichText + text + StaticData.EndColor_RichText;

    void CreatStatIcon()
    {
        var image = Node.Adopt(new Picture("Stat").Sized(IconSize, IconSize).Hidden());
        // The enemy's newest icon goes in front of its siblings, so the first in statIcons stands
        // rightmost.
        if (!isPlayer)
            image.SiblingIndex = 0;
        var tip = image.Add(new ToolTipSetting());
        tip.Click = tip.UpdateTip;
        statIcons.Add(new(image, tip, image.Adopt(Theme.Outlined("Stacks").At(Anchor.BottomRight, 2, 6))));
    }

    sealed record StatIconStruct(Picture statImages, ToolTipSetting toolTips, Label stackValues)
    {
        public void ShowStat(StatType type, int stack)
        {
            var status = DataBaseAccess.GetStat(type)!;
            statImages.Sprite = SpriteManager.Instance.GetStatImage(type);
            stackValues.Text = status.isStackable ? $"{stack}" : "";
            toolTips.tipKey = Explain(status, stack);
        }
    }
}
