/*
 * Builds the particle effects for the battlefields, one method per template path. Each method
 * passes Drift a function that changes a shared gentle style, and Drift turns the result into a
 * particle node that plays at once.
 */
namespace Sanzhao.Battle;

/// <summary>What drifts across each region's battlefield.</summary>
public static class SceneWeather
{
    public const string Folder = "Prefab/VFX/";

    [Template(Folder + "AnYongPar")]
    public static Node WillowLeaves() => Drift("Leaf", style => style with
    {
        Rate = 3,
        Speed = (60, 130),
        Direction = (25, 60),
        Sway = 26,
        Size = (22, 46),
        Spin = (-90, 90),
    });

    /// <summary>
    /// Replaces the shared life of 5 to 9 seconds with under one second, but keeps the shared fades
    /// because it does not set them.
    /// </summary>
    [Template(Folder + "HanShuiPar")]
    public static Node RiverRain() => Drift("Rain", style => style with
    {
        Rate = 130,
        Life = (0.5f, 0.9f),
        Speed = (800, 1100),
        Direction = 102,
        Size = (40, 90),
        Angle = 12,
        Color = Color.White with { A = 0.6f },
    });

    [Template(Folder + "GusuPar")]
    public static Node PlumPetals() => Drift("Petal", style => style with
    {
        Rate = 6,
        Speed = (40, 90),
        Direction = (100, 150),
        Sway = 34,
        Size = (12, 26),
        Spin = (-120, 120),
    });

    [Template(Folder + "SandPar")]
    public static Node BlownSand() => Drift("Sand", style => style with
    {
        Rate = 40,
        Life = (1, 2),
        Speed = (420, 820),
        Direction = (174, 182),
        Size = (70, 190),
        Angle = null,
    });

    [Template(Folder + "XingQingPar")]
    public static Node Embers() => Drift("Ember", style => style with
    {
        Rate = 12,
        Life = (3, 6),
        Speed = (40, 120),
        Direction = (275, 320),
        Sway = 18,
        Size = (9, 24),
        Growth = 0.4f,
    });

    /// <summary>
    /// The shape function receives the gentle style and returns a changed copy, so whatever a
    /// caller leaves out of its with-expression keeps the values set here. Petals, for example,
    /// live 5 to 9 seconds.
    /// </summary>
    static Particles Drift(string name, Func<ParticleStyle, ParticleStyle> shape)
    {
        var gentle = new ParticleStyle(Assets.Sprite($"Battle/{name}")) { Life = (5, 9), FadeIn = 0.15f, FadeOut = 0.25f };
        return new Particles("Weather", shape(gentle), playsAtOnce: true).Fill(-150);
    }
}
