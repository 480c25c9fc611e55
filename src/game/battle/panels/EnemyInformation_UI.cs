/*
 * Fills the enemy's panel from its data. ShowInfo can be called again for another enemy: it
 * replaces the texts and rebuilds the modifier badges. Each modifier appears both as a badge with
 * a tooltip and as a line under the description.
 */
namespace Sanzhao.Battle;

/// <summary>Who the enemy is: its name over its health bar, and a panel with its ways and its modifiers.</summary>
public sealed class EnemyInformation_UI : Component
{
    /// <summary>
    /// Indexed by a modifier's level, which must be 0 to 2.
    /// </summary>
    static readonly string[] bgSprites = ["Battle/Modifier0", "Battle/Modifier1", "Battle/Modifier2"];

    Label UIname => Node.Find<Label>("Name");
    Label des => Node.Find<Label>("Des");
    Node frameAnim => Node.Find("BossFrame");

    public static Node Build(float width) => new Column("EnemyInformation", gap: 8, Anchor.TopLeft)
    {
        new EnemyInformation_UI(),
        Theme.Panel("Panel").Fill(),
        Theme.Heading("Name", size: 34),
        new Grid("Boosts", columns: 2, gap: 8),
        Theme.Paragraph("Des", size: 20).Wide(width - 52),
        new Picture("BossFrame", "Battle/BossSeal").Sized(84, 84).CentredAt(Anchor.TopRight, -44, 18).Floating(),
    }.Padded(new Edges(26, 22));

    public void ShowInfo(Enemy enemy)
    {
        var info = enemy.enemyInfo;
        var boosts = Node.Find("Boosts");
        // The name plate lies outside this node, under the same parent, so the panel must already
        // be attached beside EnemyGauges.
        UIname.Text = Node.Parent!.Find<Label>("EnemyGauges/NamePlate/Name").Text = info.name;
        frameAnim.Visible = info.isBoss;
        des.Text = info.des;
        boosts.DestroyChildren();
        boosts.Visible = enemy.monsterBoostEffects.Count > 0;
        foreach (var row in enemy.monsterBoostEffects.Select(modifier => DataBaseAccess.AllMBoostInfos[modifier.id]))
        {
            string text = Describe(row);
            boosts.Add(Badge(row, text));
            des.Text += $"\n<size=22><color=#f85509>{row.title}:</color></size>{text}";
        }
    }

    /// <summary>
    /// With both numbers zero the text is used as it stands, without formatting. Otherwise the
    /// chapter scales the number: 10 with an increase of 5 gives 20 in chapter 2.
    /// </summary>
    static string Describe(MonsterBoostInfo row) => row is { originalNum: 0, chaptIncreasingNum: 0 }
        ? row.des
        : string.Format(row.des, row.originalNum + row.chaptIncreasingNum * Data.CurrentChapter);

    static Picture Badge(MonsterBoostInfo row, string tip) => new Picture("Boost", bgSprites[row.level])
    {
        new ToolTipSetting { tipKey = tip },
        Theme.Text("Title", row.title, size: Theme.SmallSize),
    }.Sized(150, 38);
}
