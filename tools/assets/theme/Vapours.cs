/*
 * Paints a cloud and small effect sprites, without ink outlines. Cloud draws its random numbers
 * from the Plate's fixed seed, so its puffs fall in the same places on each run, and an added or
 * removed Between call changes those that follow.
 */
using static Sanzhao.AssetTool.Theme.Materials;
using static Sanzhao.AssetTool.Theme.Shapes;

namespace Sanzhao.AssetTool.Theme;

/// <summary>What drifts or flies over a scene: clouds, petals and the sprites of the blade, blood and forge effects.</summary>
sealed class Vapours : IAssetSet
{
    static readonly SKColor White = SKColors.White;

    public IEnumerable<Asset> Assets() =>
    [
        Plate.Of("Ui/Cloud", 720, 320, Cloud),
        Plate.Of("Vfx/Petal", 20, 20, plate => plate.Shade(Of("M2 17 C1 6 9 1 15 3 L14 6 18 6 C18 14 10 19 2 17Z"), White, PaperShade)),
        Plate.Of("Vfx/Spark", 24, 24, plate => plate.Glow(12, 12, 12, White, White.Thin(0.8f), White.Thin(0.2f), White.Thin(0))),
        Plate.Of("Vfx/Drop", 24, 24, plate => plate.Fill(Of("M3 13 C3 5 11 2 16 5 C23 7 23 16 17 19 C12 23 4 21 3 13Z"), White)),
        Plate.Of("Vfx/Slash", 420, 200, Slash),
    ];

    static void Cloud(Plate plate)
    {
        for (int puff = 0; puff < 70; puff++)
        {
            // The parabola thins the cloud towards its ends: at offset 0 room is 1 and a puff's
            // vertical radius is 24 to 54, while near offset 1 or -1 it shrinks to 8, on the line
            // y = 170.
            float offset = plate.Between(-1, 1), room = 1 - offset * offset;
            var billow =
                Oval(360 + offset * 240, 170 + plate.Between(-62, 44) * room, plate.Between(40, 80), plate.Between(16, 46) * room + 8);
            plate.Moved(0, 8, () => plate.Fill(billow, new SKColor(0xFFB9B4A8).Thin(0.16f), 12));
            plate.Fill(billow, PaperLight.Thin(0.6f), plate.Between(6, 15));
        }
    }

    static void Slash(Plate plate)
    {
        var arc = Of("M12 170 C110 10 310 10 408 170 C300 62 130 56 12 170Z");
        // The blurred fill goes first and shows as a halo round the sharp arc.
        plate.Fill(arc, IndigoLight.Thin(0.8f), 7);
        plate.ShadeAcross(arc, White.Thin(0.1f), White, White);
        plate.ShadeAcross(Of("M50 176 C140 76 290 80 372 178 C280 94 150 90 50 176Z"), White.Thin(0), White.Thin(0.7f));
    }
}
