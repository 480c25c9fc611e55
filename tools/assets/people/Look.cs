/*
 * Describes a character's appearance as a set of separate choices, each an enum value or a colour,
 * gathered in an immutable record. Painters read a choice directly, test for extras through Has,
 * and take body proportions from Measures, which derives them from Build. The properties can be
 * set only at creation, so a variant is made by a with expression and the first look stays as it
 * was.
 */
namespace Sanzhao.AssetTool.People;

/// <summary>
/// Average, being first, is what a look gets when it sets no build. The same goes for each enum
/// whose property in Look has no initializer, so a new member put in first place would change that
/// default.
/// </summary>
public enum Build { Average, Lean, Thin, Tall, Broad, Fat, Huge, Slender, Sturdy, Petite, Youth, Child, Stooped }

public enum Cut { Tunic, Coat, Robe, Gown, Vest, Barechest }

public enum Sleeve { Bound, Wide, Flowing, Barearms }

public enum Hair { Topknot, Ponytail, Loose, Wild, Bald, Buns, Loops, Twintails, Braids, Chignon, Tonsure, Tufts }

public enum Hat
{
    Hatless, Kerchief, Headband, Softcap, Squarecap, Winged, Constable, Bamboo, Hood, Helmet, Furcap, Turban, Crown, Tallcap, Circlet,
}

public enum Beard { Shaven, Stubble, Moustache, Goatee, Shortbeard, Longbeard, Bushy }

/// <summary>The bones of a man's face, which tell apart those who have no beard to do it.</summary>
public enum Face { Oval, Long, Square, Round, Pointed }

public enum Mood { Calm, Stern, Fierce, Smiling, Grinning, Sad, Sly, Bright, Serene }

public enum Mask { Unmasked, Scarf, Veil, Demon, Halfmask, Blindfold, Eyepatch }

/// <summary>
/// A weapon added here and nowhere else slashes and parries in Pose.For, reaches 195 in
/// Weapons.Reach and is painted as a bare wooden shaft.
/// </summary>
public enum Weapon
{
    Unarmed, Sword, Sabre, Ringsabre, Greatsword, Scimitar, Dagger, Needles, Fan, Pipe, Flute, Hammer, Ruler, Gong, Flail, Pellet, Claws,
    Torch, Crossbow, Staff, Spear, Hook, Axe, Hoe, Anchor, Crutch, Abacus, Kite, Book, Lute,
}

public enum Gear
{
    Woman, Aged, Fringe, Ribbon, Pin, Flower, Browmark, Bells, Earring, Rednose, Scar, Warpaint, Longbrows, Cloak, Pelt, Armour, Apron,
    Beads, Kasaya, Gourd, Bandolier, Basket, Chest, Backsword, Patched, Brocade, Tattoo, Buds, Shield, Pavise, Paired, Spikes, Towel,
    Mounted, Freckles, Mole,
}

/// <summary>Which of the waiting guards a fighter favours.</summary>
public enum Guard { Middle, Trailing, Overhead, Upright, Crouching, Reeling }

/// <summary>One person as the painter knows them. The same look serves portrait, figure and battle.</summary>
public sealed record Look
{
    public Build Build { get; init; }
    public Cut Cut { get; init; }
    public Sleeve Sleeve { get; init; }
    public Hair Hair { get; init; }
    public Hat Hat { get; init; }
    public Beard Beard { get; init; }
    public Face Face { get; init; }
    public Omen Omen { get; init; }
    public Mood Mood { get; init; }
    public Mask Mask { get; init; }
    public Weapon Weapon { get; init; }
    public Guard Guard { get; init; }
    /// <summary>
    /// Arrays and lists compare by reference, so two looks holding the same gear in separate lists
    /// are not equal as records.
    /// </summary>
    public IReadOnlyList<Gear> Gear { get; init; } = [];
    /// <summary>
    /// The top byte is the alpha; a colour written without its FF would be fully transparent.
    /// </summary>
    public SKColor Cloth { get; init; } = new(0xFF8B8676);
    public SKColor Accent { get; init; } = Pen.Leather;
    public SKColor Locks { get; init; } = new(0xFF242226);
    public SKColor Skin { get; init; } = new(0xFFEFD0AE);
    public SKColor? Cap { get; init; }

    public bool Has(Gear gear) => Gear.Contains(gear);

    /// <summary>Overall size, breadth of shoulder, breadth of waist and size of head, each against an ordinary man's.</summary>
    public (float Size, float Shoulders, float Waist, float Head) Measures => Build switch
    {
        Build.Lean => (1, 0.98f, 0.88f, 1),
        Build.Thin => (1, 0.86f, 0.82f, 0.98f),
        Build.Tall => (1.07f, 1.08f, 0.95f, 0.95f),
        Build.Broad => (1.04f, 1.32f, 1.3f, 1),
        Build.Fat => (0.97f, 1.2f, 1.8f, 1.1f),
        Build.Huge => (1.17f, 1.55f, 1.55f, 0.92f),
        Build.Slender => (0.97f, 0.78f, 0.68f, 0.98f),
        Build.Sturdy => (0.93f, 0.95f, 1.05f, 1.04f),
        Build.Petite => (0.87f, 0.78f, 0.7f, 1.1f),
        Build.Youth => (0.82f, 0.86f, 0.86f, 1.2f),
        Build.Child => (0.6f, 0.92f, 1.05f, 1.55f),
        Build.Stooped => (0.88f, 0.88f, 0.92f, 1.08f),
        _ => (0.98f, 1.05f, 1.05f, 1.02f),
    };
}
