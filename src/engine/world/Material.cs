using SkiaSharp;

namespace Sanzhao.Engine;

/// <summary>
/// A shader of the content with values for its float uniforms; every picture gets a material of its own.
/// The SkSL source declares <c>uniform shader image</c> and may declare <c>uniform float2 size</c>, both in the picture's coordinates.
/// </summary>
/// <param name="path">A resource path, such as "Shaders/Dissolve".</param>
public sealed class Material(string path)
{
    /// <summary>The ending of a shader's file in the content.</summary>
    internal const string Extension = ".sksl";

    /// <summary>The child through which a shader reads the picture that it draws.</summary>
    const string Image = "image";

    static readonly Dictionary<ContentFile, SKRuntimeEffect?> compiled = [];

    readonly ContentFile? source = Assets.Locate(path, Extension);
    readonly Dictionary<string, float> values = [];

    /// <summary>A parameter that was never set is 0.</summary>
    public float this[string parameter]
    {
        get => values.GetValueOrDefault(parameter);
        set
        {
            if (this[parameter] != value)
                Stage.Touch();
            values[parameter] = value;
        }
    }

    /// <summary>A switch is a float uniform that is 1 or 0.</summary>
    public void Switch(string keyword, bool on) => this[keyword] = on ? 1 : 0;

    internal SKShader? Apply(SKShader image, Vector2 size)
    {
        if (Compile() is not { } effect)
            return null;
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (string name in effect.Uniforms)
        {
            if (name == "size")
                uniforms[name] = new SKPoint(size.X, size.Y);
            else
                uniforms[name] = this[name];
        }
        return effect.ToShader(uniforms, new SKRuntimeEffectChildren(effect) { [Image] = image });
    }

    /// <summary>
    /// Compiles every shader of the content, as the first picture drawn with it would, so that one that cannot draw a picture is
    /// logged now, naming its file, and not only when a player first meets it.
    /// </summary>
    public static void CompileAll()
    {
        foreach (var shader in Stage.Host.Content.WithExtension(Extension))
            Compile(shader);
    }

    SKRuntimeEffect? Compile() => source is null ? null : Compile(source);

    /// <summary>None, logged once, for a shader that does not compile or has no picture to draw; its pictures are drawn plain.</summary>
    static SKRuntimeEffect? Compile(ContentFile source)
    {
        if (compiled.TryGetValue(source, out var effect))
            return effect;
        effect = SKRuntimeEffect.CreateShader(source.ReadText(), out string errors);
        if (effect is not null && !effect.Children.Contains(Image))
        {
            effect.Dispose();
            (effect, errors) = (null, $"it declares no uniform shader {Image}, which is the picture that it draws");
        }
        compiled[source] = effect;
        if (effect is null)
            Log.Error($"{source.Path}: {errors}");
        return effect;
    }
}
