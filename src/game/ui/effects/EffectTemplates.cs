/*
 * Builds the node trees of the effects, each registered under a template path that ends in the
 * effect's name. Particle styles are derived from a shared base with changed copies, so a change
 * to Sparks reaches both the blade and the forge. The particles wait for VFXController to play
 * them, and the blade's sweep waits for its trigger.
 */
namespace Sanzhao.UI;

/// <summary>What the blade, blood and forge effects look like.</summary>
static class EffectTemplates
{
    /// <summary>Where the effects' pictures lie.</summary>
    public const string Folder = "Vfx";
    const float SlashTime = 0.3f;

    static ParticleStyle Sparks => new(Assets.Sprite($"{Folder}/Spark")) { Glows = true, Growth = 0.3f, Drag = 2.5f };

    [Template("Prefab/VFX/Blade")]
    public static Node Blade()
    {
        var slash = new Picture("Slash", $"{Folder}/Slash") { Rotation = 62 }.Tinted(Theme.Ink).Sized(560, 280);
        // Runs from 0 to 1 over 0.3 seconds and drives the whole stroke.
        var sweep = new Clip(SlashTime, time =>
        {
            float progress = time / SlashTime;
            // The stroke is fully drawn after a third of the time, at 0.1 seconds.
            slash.FillAmount = progress * 3;
            // Full opacity holds until half time, then falls evenly to nothing: at progress 0.75
            // it is 0.5.
            slash.Opacity = Math.Min(1, 2 * (1 - progress));
            slash.Scale = new Vector2(0.9f + progress * 0.25f);
        });
        // The battlefields are pale, so the cut is a stroke of ink and its spray.
        var glints = Sparks with { Burst = 16, Life = (SlashTime, 0.5f), Speed = (260, 760), Direction = (-60, 60), Size = (10, 24) }
            with
        { Glows = false, Color = Theme.Ink };
        // The clip is bound to the same constant that ShowVFX triggers; under another name the
        // slash would not be swept.
        return new Node("Blade") { slash, new Particles("Glints", glints), new Animator().On(VFXController.Play, sweep) };
    }

    [Template("Prefab/VFX/Blood")]
    public static Node Blood()
    {
        var drops = new ParticleStyle(Assets.Sprite($"{Folder}/Drop"))
        {
            Burst = 30,
            Life = (0.35f, 0.7f),
            Speed = (160, 640),
            Direction = (-110, 40),
            Gravity = new Vector2(0, 1300),
            Drag = 1.5f,
            Size = (6, 24),
            Growth = 0.5f,
            Color = Theme.Cinnabar,
        };
        // A few large, slow blots that swell without falling, against the many small drops that
        // fly out and fall.
        var splash = drops with { Burst = 5, Life = (0.2f, 0.35f), Speed = (20, 160), Gravity = default, Size = (30, 54), Growth = 1.6f };
        return new Node("Blood") { new Particles("Splash", splash), new Particles("Drops", drops) };
    }

    [Template("Prefab/VFX/CraftingFlare")]
    public static Node CraftingFlare()
    {
        var fire = Sparks with { Color = Theme.BrightGold, EndColor = Theme.Cinnabar };
        return new Node("CraftingFlare")
        {
            new Particles("Flash", fire with { Burst = 2, Life = 0.4f, Size = 200, Growth = 1.8f, FadeOut = 0.9f }),
            new Particles("Sparks", fire with { Burst = 50, Life = (0.4f, 1), Speed = (180, 720), Gravity = new(0, 700), Size = (8, 22) }),
        };
    }
}
