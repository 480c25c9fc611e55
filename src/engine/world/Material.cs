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
        return effect.ToShader(uniforms, new SKRuntimeEffectChildren(effect) { ["image"] = image });
    }

    SKRuntimeEffect? Compile()
    {
        if (source is null)
            return null;
        if (!compiled.TryGetValue(source, out var effect))
        {
            compiled[source] = effect = SKRuntimeEffect.CreateShader(source.ReadText(), out string errors);
            if (effect is null)
                Log.Error($"{source.Path}: {errors}");
        }
        return effect;
    }
}
