/*
 * Draws a weapon by its kind and tells how far each kind reaches. Paint hands bladed weapons to
 * Blade for the hilt they share, draws others in their own case, and leaves the rest to Polearm,
 * which puts a head on a shaft. Later strokes cover earlier ones, so the order of calls within a
 * case settles what lies in front. Shapes have fixed coordinates, and the frame set up by the
 * caller decides where and at what angle they appear.
 */
using static Sanzhao.AssetTool.People.Geometry;

namespace Sanzhao.AssetTool.People;

/// <summary>What people hold. Each is drawn with the grip at the origin and the point to the right.</summary>
public static class Weapons
{
    /// <summary>
    /// One figure serves a whole group and is not measured from the drawing: the sword's tip lies
    /// at 208 and the spear's at 294, yet they give 195 and 250. Bare hands and anything not listed
    /// fall under 195.
    /// </summary>
    public static float Reach(Weapon weapon) => weapon switch
    {
        Weapon.Dagger or Weapon.Needles or Weapon.Pellet or Weapon.Claws or Weapon.Fan or Weapon.Gong => 115,
        Weapon.Staff or Weapon.Spear or Weapon.Hook or Weapon.Axe or Weapon.Anchor or Weapon.Hoe => 250,
        _ => 195,
    };

    public static void Gourd(Pen pen)
    {
        // The gourd hangs down from its mouth at the origin to y = 64, unlike the weapons, which
        // lie along x. The red cord is tied at its waist, y = 28.
        pen.Form("M-3,0 H3 L4,8 C16,12 14,24 7,28 C28,36 22,64 0,64 C-22,64 -28,36 -7,28 C-14,24 -16,12 -4,8Z", new(0xFFD09A48));
        pen.Line("M-8,28 H8 Q18,36 14,50", 3, Palette.Cinnabar);
    }

    public static void Paint(Pen pen, Weapon weapon, SKColor accent)
    {
        switch (weapon)
        {
            case Weapon.Sword:
                Blade(pen, "M18,-5.5 L190,-4 L208,0 L190,4 L18,5.5Z", "M22,0 H192");
                break;
            case Weapon.Greatsword:
                Blade(pen, "M18,-15 L212,-14 L240,0 L212,14 L18,15Z", "M22,0 H224", 24);
                break;
            case Weapon.Sabre:
                Blade(pen, "M18,-6 Q110,-6 160,-20 L166,-14 L194,-26 Q176,16 120,15 Q60,10 18,7Z", "M24,2 Q130,10 180,-12");
                break;
            case Weapon.Ringsabre:
                // The rings go down before the blade, which then hides their lower parts. The
                // squared term follows the curve of the blade's back: the first ring sits at (40,
                // -14) and the last at (176, -28), close to the back's point at (186, -28).
                for (int ring = 0; ring < 9; ring++)
                    pen.Rod(Shape.Oval(40 + ring * 17, -14 - ring * ring * 0.22f, 6, 7), 2.6f, Palette.Gold);
                Blade(pen, "M18,-9 Q120,-10 186,-28 L218,-34 Q204,26 130,24 Q60,16 18,10Z", "M24,4 Q150,20 204,-18", 20);
                break;
            case Weapon.Scimitar:
                Blade(pen, "M18,-5 Q100,6 156,-48 Q128,26 18,7Z", "M26,2 Q104,12 144,-28");
                break;
            case Weapon.Dagger:
                Blade(pen, "M18,-6 L78,-5 L102,0 L78,5 L18,6Z", "M22,0 H88", 10);
                break;
            case Weapon.Crutch:
                Blade(pen, "M18,-4 L200,-3 L220,0 L200,3 L18,4Z", "M22,0 H200", 5);
                // The iron rod is laid over the hilt that Blade has just drawn. At 11 wide it
                // hides the guard, which is why that is only 5 to either side, and the blade seems
                // to grow out of the shaft at x = 70.
                pen.Rod("M70,0 H-44 M-42,-26 Q-52,0 -42,26", 11, Pen.Iron);
                break;
            case Weapon.Ruler:
                pen.Rod("M-22,0 H150 M46,-18 Q18,-20 18,0 Q18,20 46,18", 7, Pen.Iron);
                break;
            case Weapon.Needles:
                pen.Rod("M6,-4 L66,-28 M6,0 H74 M6,4 L66,26", 2.6f, Pen.Steel);
                break;
            case Weapon.Claws:
                pen.Flat("M8,-10 Q44,-24 70,-12 Q40,-16 10,-5Z M10,-3 Q50,-8 78,6 Q44,0 10,2Z M8,5 Q44,8 64,26 Q38,14 8,10Z", accent);
                break;
            case Weapon.Pellet:
                pen.Dot(new(22, -6), 15, Pen.Soot);
                pen.Painting.Splatter(38, -24, 26, 26, 5, accent);
                break;
            case Weapon.Fan:
                pen.Form("M-4,0 L62,-78 Q138,0 62,78Z", accent,
                    () => pen.Line("M0,0 L84,-54 M0,0 L98,-20 M0,0 L98,20 M0,0 L84,54", 3, Pen.Steel));
                // The outer sticks are drawn after the leaf and run a little past its corners, to
                // 87 against 78, so they cover its straight edges.
                pen.Rod("M70,-87 L-4,0 L70,87", 5, Pen.Iron);
                break;
            case Weapon.Pipe:
                // The smoke goes first so that the bowl covers its lower end. It is part of the
                // weapon's frame and turns with it.
                pen.Band("M138,-26 C110,-60 176,-70 150,-104 S190,-140 176,-160", 26, Palette.SpringGreen.Thin(0.6f), 0.5f, Taper.Head);
                pen.Rod("M-34,0 H128 Q140,0 140,-12", 6, Pen.Leather);
                pen.Form("M126,-26 H154 Q152,-8 140,-8 Q128,-8 126,-26Z", Palette.Gold);
                break;
            case Weapon.Flute:
                pen.Rod("M-44,0 H110", 8, Palette.SpringGreen);
                break;
            case Weapon.Hammer:
                pen.Rod("M-26,0 H120", 9, Pen.Wood);
                pen.Form("M100,-36 H146 L150,36 H96Z", Pen.Iron);
                break;
            case Weapon.Gong:
                pen.Form(Shape.Oval(58, 0, 52, 52), Palette.Gold, () => pen.Line(Shape.Oval(58, 0, 36, 36)));
                pen.Form(Shape.Oval(58, 0, 15, 15), Pen.Straw);
                break;
            case Weapon.Flail:
                // Trace gives points spaced along the curve, each of which becomes a link. The
                // curve is a single contour, so index 0 holds the whole chain, and its far end
                // disappears under the ball.
                foreach (var link in ((Shape)"M0,0 Q70,-40 140,-14").Trace(10)[0])
                    pen.Dot(link, 4, Pen.Iron);
                // Radii alternate between 42 and 24 every 20 degrees, which makes a star of nine
                // points. The ball drawn next has a radius of 27, so it covers the notches and
                // leaves 15 of each spike showing.
                pen.Flat(Shape.Polygon(Enumerable.Range(0, 18).Select(spike => Toward(spike * 20, 42 - spike % 2 * 18).Plus(162, -6))),
                    Pen.Steel);
                pen.Form(Shape.Oval(162, -6, 27, 27), Pen.Iron);
                break;
            case Weapon.Torch:
                pen.Rod("M-26,0 H104", 10, Pen.Wood);
                pen.Painting.Wash("M92,-14 Q110,-56 160,-66 Q146,-40 186,-34 Q160,-20 170,0 Q130,34 92,12Z", Palette.Cinnabar, bleed: 3);
                pen.Painting.Wash("M98,-8 Q120,-34 150,-28 Q140,12 98,8Z", new(0xFFF0C050), bleed: 2);
                break;
            case Weapon.Crossbow:
                // The string is pulled back to x = 34, just behind the bolt's tail at 36. It is
                // drawn first, so the stock and the bolt lie over it.
                pen.Line("M92,-62 L34,-6 L92,52", 1.6f, taper: Taper.Even);
                pen.Form("M-40,-4 L130,-10 L130,2 L10,8 L-36,20Z", Pen.Wood);
                pen.Rod("M90,-64 Q128,-44 120,-5 Q128,34 90,54", 7, Pen.Soot);
                pen.Flat("M36,-13 H146 V-17 L164,-11 L146,-6 V-10 H36Z", Pen.Steel);
                break;
            case Weapon.Abacus:
                pen.Form(Shape.Box(4, -26, 96, 52), Pen.Straw, () => pen.Rod("M4,-26 H100 V26 H4Z M4,-10 H100", 6, Pen.Leather));
                // Six columns 14 apart, four beads in each. The first six beads lie above the bar
                // at y = -18; for the others integer division gives rows at 3, 10 and 17, so bead
                // 13 is in the second column at (31, 10).
                for (int bead = 0; bead < 24; bead++)
                    pen.Fill(Shape.Oval(17 + bead % 6 * 14, bead < 6 ? -18 : bead / 6 * 7 - 4, 5.5f, 3.2f), Pen.Soot);
                break;
            case Weapon.Kite:
                pen.Form("M100,0 Q96,-12 84,-12 Q84,-52 44,-70 Q62,-34 54,-12 L4,-24 L34,0 L4,24 "
                    + "L54,12 Q62,34 44,70 Q84,52 84,12 Q96,12 100,0Z", Pen.Soot);
                pen.Flat(Shape.Oval(66, 0, 20, 8), Palette.White);
                pen.Dot(new(88, 0), 5, Palette.Cinnabar);
                break;
            case Weapon.Book:
                pen.Form(Shape.Box(2, -22, 64, 44), Palette.Indigo);
                pen.Flat(Shape.Box(28, -16, 32, 10), Pen.Bone);
                break;
            case Weapon.Lute:
                // The origin falls within the round body, so the lute is held there and its neck
                // points forward.
                pen.Form("M150,-7 L70,-8 C20,-14 10,-46 -30,-42 C-72,-34 -72,34 -30,42 C10,46 20,14 70,8 L150,7Z", Pen.Straw);
                pen.Line("M-40,-4 H146 M-40,4 H146 M-40,-14 V14 M128,-22 V22 M140,-22 V22", 2);
                break;
            // This takes every weapon without a case above, while Unarmed draws nothing. It has to
            // stay last, because the compiler rejects a case that an earlier one already covers.
            case not Weapon.Unarmed:
                Polearm(pen, weapon, accent);
                break;
        }
    }

    /// <summary>
    /// A blade shape should start at x = 18: the grip ends at 16, and the guard, drawn over both
    /// from about 13 to 23, hides the joint. The guard value is half its height, so 24 gives the
    /// greatsword one 48 tall.
    /// </summary>
    static void Blade(Pen pen, Shape blade, Shape ridge, float guard = 14)
    {
        pen.Flat(blade, Pen.Steel.Mix(Palette.White, 0.4f));
        pen.Line(ridge, 2.2f, Pen.Iron);
        pen.Rod("M-24,0 H16", 8, Pen.Leather);
        pen.Flat(Shape.Blob(14, -guard, 21, -guard * 0.7f, 23, 0, 21, guard * 0.7f, 14, guard, 13, 0), Palette.Gold);
        pen.Dot(new(-26, 0), 5.5f, Palette.Gold);
    }

    static void Polearm(Pen pen, Weapon weapon, SKColor accent)
    {
        // The shaft is drawn before the head, so the head covers its front end. A weapon with no
        // case below is left as a plain shaft.
        pen.Rod(weapon == Weapon.Anchor ? "M-70,0 H250" : "M-200,0 H236", weapon == Weapon.Anchor ? 17 : 9,
            weapon == Weapon.Anchor ? Pen.Iron : Pen.Wood);
        switch (weapon)
        {
            case Weapon.Staff:
                // Iron caps, wider than the shaft and a few units longer at both ends, so none of
                // the wood shows beyond them.
                pen.Rod("M-204,0 H-160 M196,0 H242", 13, Pen.Iron);
                break;
            case Weapon.Spear or Weapon.Hook:
                // The tuft is swept backwards and goes under the blade, which hides its roots. A
                // hook is the same spear with one more piece added on its upper side.
                pen.Fur("M228,-4 L228,5", 34, 140, accent);
                pen.Flat("M228,-3 L246,-10 L294,0 L246,10 L228,3Z", Pen.Steel);
                if (weapon == Weapon.Hook)
                    pen.Flat("M238,-4 Q254,-56 196,-66 Q232,-44 224,-4Z", Pen.Steel);
                break;
            case Weapon.Axe:
                pen.Form("M186,-6 L200,-38 L216,-6 L262,0 L218,8 Q222,36 256,54 Q204,102 146,56 Q180,38 184,8Z", Pen.Steel,
                    () => pen.Line("M160,56 Q204,84 242,54", 2));
                break;
            case Weapon.Hoe:
                pen.Form("M220,-10 H238 Q250,30 240,70 L204,62 Q224,30 220,-10Z", Pen.Iron);
                break;
            case Weapon.Anchor:
                // The ring reaches from about -104 to -68, just far enough to meet the shaft's end
                // at -70.
                pen.Rod(Shape.Oval(-86, 0, 18, 18), 8, Pen.Iron);
                pen.Form("M276,0 Q262,-84 186,-100 L148,-108 L178,-62 L186,-76 Q232,-60 236,0 Q232,60 186,76 "
                    + "L178,62 L148,108 L186,100 Q262,84 276,0Z", Pen.Iron,
                    () => pen.Band("M186,-96 Q266,-70 268,0 Q266,70 186,96", 9, Pen.Steel, 0.5f));
                break;
        }
    }
}
