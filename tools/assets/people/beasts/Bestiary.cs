/*
 * Pairs creature names with a display scale and a paint delegate, so that a caller can draw a
 * beast without knowing which painter class stands behind it. A delegate builds a fresh painter
 * around the pen and move it is handed and calls one paint method on it, so this table carries no
 * painter over from one picture to the next. Where a painter serves several entries, the hide
 * colour and the named flags tell them apart.
 */
namespace Sanzhao.AssetTool.People.Beasts;

/// <summary>The enemies that are not people, each with the size at which it is shown.</summary>
static class Bestiary
{
    /// <summary>
    /// Read when the delegate runs and not when the table is built, so the order of the two fields
    /// does not matter.
    /// </summary>
    public static readonly SKColor DragonHide = new(0xFF54807C);

    /// <summary>
    /// The numbers in the names have gaps, so they cannot serve as an index: Enemy16 stands at
    /// index 8.
    /// </summary>
    public static readonly (string Name, float Scale, Action<Pen, Move> Paint)[] All =
    [
        ("Enemy1_受伤的豹子", 1.12f, (pen, move) => new Leopard(pen, move).PaintTrapped()),
        ("Enemy2_毒蜂", 0.9f, (pen, move) => new Crawlers(pen, move).Bee()),
        ("Enemy3_凶残的鳄鱼", 0.9f, (pen, move) => new Crawlers(pen, move).Crocodile(new(0xFF64784C), manEater: false)),
        ("Enemy4_灵猴", 0.9f, (pen, move) => new Brutes(pen, move).Monkey()),
        ("Enemy5_彩雪蛛", 1, (pen, move) => new Crawlers(pen, move).Spider()),
        ("Enemy6_白羽之鹰", 0.9f, (pen, move) => new Birds(pen, move).WhiteEagle()),
        ("Enemy7_血猿", 1.3f, (pen, move) => new Brutes(pen, move).Ape()),
        ("Enemy8_黑鹭大师", 1, (pen, move) => new Birds(pen, move).Heron()),
        ("Enemy16_毒虫", 1, (pen, move) => new Crawlers(pen, move).Centipede()),
        ("Enemy28_战兽", 1.22f, (pen, move) => new WarBeast(pen, move).Paint()),
        ("Enemy34_饿狼", 1.02f, (pen, move) => new Wolf(pen, move, new(0xFF7C7C80)).Paint()),
        ("Enemy53_兽化的龙老大", 1.38f, (pen, move) => new Brutes(pen, move).DragonMan(DragonHide, burning: false)),
        ("Enemy60_兽化的龙老大", 1.3f, (pen, move) => new Brutes(pen, move).DragonMan(new(0xFF54383C), burning: true)),
        ("Enemy63_野鹿", 1.05f, (pen, move) => new Deer(pen, move, new(0xFFA8703C)).Paint()),
        ("Enemy66_东方神鹿", 1.15f, (pen, move) => new Deer(pen, move, new(0xFFD86C38), divine: true).Paint()),
        ("Enemy67_饥饿的狼", 1, (pen, move) => new Wolf(pen, move, new(0xFF94805C), starved: true).Paint()),
        ("Enemy78_灵岩之鹰", 0.96f, (pen, move) => new Birds(pen, move).CragEagle()),
        ("Enemy79_狼王", 1.08f, (pen, move) => new Wolf(pen, move, new(0xFF4C5464), king: true).Paint()),
        ("Enemy81_嗜血的鳄鱼", 1.08f, (pen, move) => new Crawlers(pen, move).Crocodile(new(0xFF4C4844), manEater: true)),
    ];
}
