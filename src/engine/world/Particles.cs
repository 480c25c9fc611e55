/*
 * Simulates a cloud of sprites whose place, angle, size and colour are worked out from each
 * particle's age. The node adds a Driver to itself, which passes the clock's delta to Advance on
 * every update. Advance ages the particles, drops the expired, emits new ones through Emit and
 * asks for a repaint; Paint then places each with Locate and draws them in one atlas call. Play
 * empties the list and sets the emission time before it fills the list again.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sanzhao.Engine;

/// <summary>
/// Particles of one style, born anywhere within the node's rectangle. They move on the game clock while the node is shown.
/// </summary>
public sealed class Particles : Node
{
    readonly ParticleStyle style;
    readonly List<Particle> alive = [];

    // Looks must not use up the game's dice, or a change to an effect would change what a seed plays like.
    readonly Random random = new((int)Clock.Frame);
    /// <summary>
    /// emittingFor holds the seconds of emission left; it may be infinite, and falls below zero
    /// once spent. owed carries the fraction of a particle over to the next frame, so that a low
    /// rate still emits at a high frame rate.
    /// </summary>
    float emittingFor, owed;

    /// <param name="playsAtOnce">Starts by itself when it is first shown.</param>
    public Particles(string name, ParticleStyle style, bool playsAtOnce = false) : base(name)
    {
        this.style = style;
        Add(new Driver(this, playsAtOnce));
    }

    /// <summary>True from <see cref="Play"/> until the last particle is gone.</summary>
    public bool IsPlaying => emittingFor > 0 || alive.Count > 0;

    public void Play()
    {
        alive.Clear();
        emittingFor = style.Rate > 0 ? style.Duration : 0;
        for (int count = 0; count < style.Burst; count++)
            Emit(age: 0);
        // An endless effect starts as if it had been running for a while. With Rate 10 and
        // Life.Max 3 it tries 30 particles aged 0, 0.1 and so on to 2.9, and Emit drops those that
        // have outlived the life they drew.
        for (int count = 0; float.IsInfinity(emittingFor) && count < style.Rate * style.Life.Max; count++)
            Emit(age: count / style.Rate);
    }

    /// <summary>Draws a particle in each of the ways that particles can be drawn, so that the graphics driver has them ready.</summary>
    internal static void DrawEveryWay(SKCanvas canvas)
    {
        using var bitmap = new SKBitmap(48, 48);
        bitmap.Erase(SKColors.White);
        using var image = SKImage.FromBitmap(bitmap);
        var paint = new Painter(canvas).Solid(Color.White);
        foreach (var sampling in (SKSamplingOptions[])[Painter.Smooth, Painter.Reduced])
        {
            foreach (var blend in (SKBlendMode[])[SKBlendMode.SrcOver, SKBlendMode.Plus])
            {
                paint.BlendMode = blend;
                canvas.DrawAtlas(
                    image, [new SKRect(0, 0, 48, 48)], [SKRotationScaleMatrix.CreateDegrees(0.3f, 10, 20, 20, 24, 24)], [SKColors.Red],
                    SKBlendMode.Modulate, sampling, paint);
            }
        }
    }

    private protected override void Paint(Painter painter)
    {
        if (alive.Count == 0 || style.Sprite?.Image is not { } image)
            return;
        painter.Painted(SKRect.Empty, Color.White, isPlain: false, smooth: true);
        var sources = new SKRect[alive.Count];
        var placings = new SKRotationScaleMatrix[alive.Count];
        var colors = new SKColor[alive.Count];
        foreach (var (index, particle) in alive.Index())
        {
            // Lies from 0 to just under 1: Emit admits a particle only while its age is below its
            // life, and Advance removes it once the two meet.
            float share = particle.Age / particle.Life;
            var (place, angle) = Locate(particle);
            float scale = particle.Size * float.Lerp(1, style.Growth, share) / image.Width;
            // The lower of the two ramps wins. With FadeIn 0.2 and FadeOut 0.5, a share of 0.1
            // gives 0.5 and a share of 0.75 gives 0.5 again; between the ramps the value exceeds 1
            // and is capped below.
            float presence = Math.Min(style.FadeIn > 0 ? share / style.FadeIn : 1, style.FadeOut > 0 ? (1 - share) / style.FadeOut : 1);
            sources[index] = new SKRect(0, 0, image.Width, image.Height);
            placings[index] = SKRotationScaleMatrix.CreateDegrees(scale, angle, place.X, place.Y, image.Width / 2f, image.Height / 2f);
            colors[index] = Color.Lerp(style.Color, style.EndColor ?? style.Color, share).ToSkia(Math.Min(1, presence));
        }
        var paint = painter.Solid(Color.White);
        paint.BlendMode = style.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        painter.Canvas.DrawAtlas(
            image, sources, placings, colors, SKBlendMode.Modulate, painter.SamplingFor(style.Size.Max / image.Width), paint);
    }

    // The path is a formula of the age, so a frame that is not drawn costs one addition a particle.
    (Vector2 Place, float Angle) Locate(Particle particle)
    {
        float age = particle.Age, slowing = MathF.Exp(-style.Drag * age);
        // The integral of the slowing over the age, which tends to the plain age as drag nears
        // zero; the separate case avoids dividing by zero. Drag 2 at age 1 gives about 0.43.
        // Gravity is not slowed.
        float coasted = style.Drag > 0 ? (1 - slowing) / style.Drag : age;
        var place = particle.Origin + particle.Velocity * coasted + style.Gravity * (age * age / 2);
        // Subtracting the sine of the phase makes the sway zero at birth, so the particle starts
        // at its origin.
        place.X += style.Sway * (MathF.Sin(particle.Phase + 2 * age) - MathF.Sin(particle.Phase));
        var heading = particle.Velocity * slowing + style.Gravity * age;
        // The sum is null when the particle has no angle of its own, and then it points along its
        // heading.
        return (place, particle.Angle + particle.Spin * age ?? float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
    }

    void Advance(float seconds)
    {
        if (!IsPlaying || seconds == 0)
            return;
        // Particles are structs, so they are aged by reference in the list's own storage; the list
        // must not grow or shrink inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
            particle.Age += seconds;
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
        // Counts just the part of the frame that still emits. At Rate 30 with 0.05 seconds left of
        // a 0.1 second frame, 1.5 are owed: one is born and 0.5 is carried over.
        for (owed += style.Rate * Math.Clamp(emittingFor, 0, seconds); owed >= 1; owed--)
            Emit(age: 0);
        emittingFor -= seconds;
        Repaint();
    }

    void Emit(float age)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Draw(style.Direction)));
        var origin = new Vector2(random.NextSingle(), random.NextSingle()) * Size;
        float? angle = style.Angle is { } spread ? Draw(spread) : null;
        var velocity = new Vector2(cosine, sine) * Draw(style.Speed);
        var particle = new Particle(origin, velocity, Draw(style.Life), Draw(style.Size), angle, Draw(style.Spin), Draw((0, MathF.Tau)));
        if (age < particle.Life)
            alive.Add(particle with { Age = age });
    }

    float Draw(Spread spread) => float.Lerp(spread.Min, spread.Max, random.NextSingle());

    record struct Particle(Vector2 Origin, Vector2 Velocity, float Life, float Size, float? Angle, float Spin, float Phase, float Age = 0);

    sealed class Driver(Particles particles, bool playsAtOnce) : Component
    {
        protected internal override void OnStart()
        {
            if (playsAtOnce)
                particles.Play();
        }

        protected internal override void OnUpdate() => particles.Advance(Clock.Delta);
    }
}
