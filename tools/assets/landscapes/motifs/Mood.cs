/*
 * Fixes the colours that the motifs paint with. A Mood holds the hues that change from picture to
 * picture, which motifs read through scene.Mood, while Pigments holds one fixed colour for each
 * material, which motifs mix with the mood's colours or pass through scene.Lit. The presets are
 * shared, read-only values.
 */
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Motifs;

/// <summary>
/// The light of a picture: the colours of its air, hills, leaves and water, and how far night has dimmed everything else.
/// </summary>
public sealed record Mood(SKColor Air, SKColor Hill, SKColor Leaf, SKColor Water, float Gloom = 0)
{
    /// <summary>
    /// Colours are written 0xAARRGGBB with full alpha, and motifs thin them where something should
    /// show through. Without a fifth argument, as here, Gloom stays 0.
    /// </summary>
    public static readonly Mood Spring = new(Paper, new(0xFF4F8468), SpringGreen, new(0xFF6C9CA0));
    public static readonly Mood River = new(Paper, new(0xFF3F7384), new(0xFF588670), RiverBlue);
    public static readonly Mood Misty = new(Paper, new(0xFF756A8E), new(0xFF6F8C78), new(0xFF7A8AAA));
    public static readonly Mood Mourning = new(new(0xFFDAD4CA), new(0xFF5E5A6C), new(0xFFA07850), new(0xFF707888), 0.15f);
    public static readonly Mood Desert = new(new(0xFFF0E2C4), new(0xFFB0743C), new(0xFFD49A2A), new(0xFF3F9098));
    public static readonly Mood Dusk = new(new(0xFFEFDEC6), new(0xFF98503E), new(0xFFB8683A), new(0xFF5F8494));
    public static readonly Mood Moonlit = new(new(0xFFB9BEC4), new(0xFF44536E), new(0xFF4E6A6C), new(0xFF4C6284), 0.25f);
    /// <summary>
    /// Has the highest Gloom of the presets, 0.34 against 0.26 for Candlelit and 0.25 for Moonlit,
    /// and its own four colours are already dark.
    /// </summary>
    public static readonly Mood Night = new(new(0xFF566074), new(0xFF222C42), new(0xFF24383C), new(0xFF28364E), 0.34f);
    public static readonly Mood Indoors = new(new(0xFFEADCC0), new(0xFF4F7468), new(0xFF5F8858), RiverBlue);
    public static readonly Mood Candlelit = new(new(0xFF9A8468), new(0xFF40362E), new(0xFF384434), new(0xFF303840), 0.26f);
}

/// <summary>The colours of things, beyond the game's palette.</summary>
public static class Pigments
{
    /// <summary>
    /// These carry no mood of their own, so the same value serves day and night until a motif mixes
    /// or dims it.
    /// </summary>
    public static readonly SKColor Tile = new(0xFF4C5560);
    public static readonly SKColor GlazedTile = new(0xFF3F7468);
    public static readonly SKColor Straw = new(0xFFC4A260);
    public static readonly SKColor Timber = new(0xFF8E6644);
    public static readonly SKColor Lacquer = new(0xFF4A2C24);
    public static readonly SKColor Stone = new(0xFFB2AC9E);
    public static readonly SKColor Clay = new(0xFFD0AC78);
    public static readonly SKColor Blossom = new(0xFFDC8C94);
    public static readonly SKColor Flame = new(0xFFE8792C);
    public static readonly SKColor Lamplight = new(0xFFFAD88A);
    public static readonly SKColor Violet = new(0xFF6C4A8C);
    public static readonly SKColor Evergreen = new(0xFF2F5548);
}
