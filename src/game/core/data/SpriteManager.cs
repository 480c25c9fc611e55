/*
 * Builds an asset path from an id or enum value and asks Assets, ResourceManager or GameManager
 * for the sprite there. It keeps no cache of its own, and one static instance serves its callers.
 * The nullable lookups can return null, while GetCharFig answers Blank for an id outside its
 * table.
 */
namespace Sanzhao.Core.Data;

/// <summary>Finds the picture of an item, a person, a status or a map. What has no picture gives none.</summary>
public sealed class SpriteManager
{
    /// <summary>
    /// Several ids can share one figure: 16 and 108 both load 花钿子.
    /// </summary>
    static readonly Dictionary<int, string> figFileName = new()
    {
        [16] = "花钿子",
        [108] = "花钿子",
        [17] = "海孤帆",
        [89] = "冲夷小道士",
        [88] = "如难",
        [78] = "唐婙",
        [94] = "唐婙",
        [61] = "顾长风",
        [101] = "红尘女",
        [66] = "花向晚",
        [62] = "连城惊梦",
        [107] = "桑夜雪",
        [68] = "温良人",
        [100] = "唐小仙",
    };

    public static SpriteManager Instance { get; } = new();

    public Sprite Blank => Sprite.Blank;

    /// <summary>
    /// The prefix test is case-sensitive. Food icons fall back to a partial name match, so an id
    /// must be the sprite's full name to be sure of its own picture.
    /// </summary>
    public Sprite? GetItemIconImage(string id) =>
        id.StartsWith("Food", StringComparison.Ordinal)
            ? ResourceManager.LoadSpriteFromAtlasContains("AllFoodIcon", id)
            : Assets.Sprite($"Atlas/Items/{id}");

    public Sprite? GetStatImage(StatType status) => Assets.Sprite($"Atlas/Status/{status}");

    public Sprite? GetSkillIcon(string mijiID) => Assets.Sprite($"Atlas/Skill/{mijiID}");

    public Sprite? GetCharHeadProtrait(int id) => Assets.Sprite($"Portrait/{(CharName)id}");

    public Sprite? GetCharChatFig_DiamondShape(int id) => Assets.Sprite($"PortraitDiamond/{(CharName)id}") ?? GetCharHeadProtrait(id);

    /// <summary>
    /// Tests the diamond picture alone; GetCharChatFig_DiamondShape can still return the head
    /// portrait when this is false.
    /// </summary>
    public bool HasDiamondPortrait(int id) => Assets.Has($"PortraitDiamond/{(CharName)id}");

    public Sprite GetCharFig(int id) =>
        figFileName.TryGetValue(id, out string? file) ? GameManager.Instance.GetSpriteFromResource(ResourceType.Figure, file) : Blank;

    /// <summary>
    /// The number is the enum's position, purple giving Ui/Rarity3, so reordering ItemLevel changes
    /// the pictures.
    /// </summary>
    public Sprite? GetItemLevelBGColor(ItemLevel itemLevel) => Assets.Sprite($"Ui/Rarity{(int)itemLevel}");

    /// <summary>The frame of a manual's card; 0 is that of a green one.</summary>
    public Sprite? GetMijiCardImage(int level) => Assets.Sprite($"Battle/MijiCard{level}");

    public Sprite? GetYizhanDesSprite(Map map) => Assets.Sprite($"PostStation/{map}");
}
