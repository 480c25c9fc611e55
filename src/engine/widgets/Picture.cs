using SkiaSharp;

namespace Sanzhao.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum Scaling { Stretch, Contain, Cover }

/// <summary>Shows a sprite multiplied by its colour, or nothing without one. Unless it is given a size, it takes the sprite's.</summary>
public class Picture : Graphic
{
    public Picture(string name, Sprite? sprite = null) : base(name) => Sprite = sprite;

    /// <param name="path">A resource path, such as "Ui/Panel".</param>
    public Picture(string name, string path) : this(name, Assets.Sprite(path)) { }

    public Sprite? Sprite { get; set => ChangeShape(ref field, value); }

    public Scaling Scaling { get; set => Change(ref field, value); }

    /// <summary>The margins, in the sprite's pixels, that keep their size while the middle stretches.</summary>
    public Edges Slices { get; set => Change(ref field, value); }

    /// <summary>The sprite's pixels to one canvas unit; it decides the natural size and the size of the slices.</summary>
    public float Density { get; set => ChangeShape(ref field, value); } = 1;

    /// <summary>A picture with a material is drawn without slices.</summary>
    public Material? Material { get; set => Change(ref field, value); }

    private protected override float ContentWidth() => (Sprite?.Size.X ?? 0) / Density;

    private protected override float ContentHeight() => (Sprite?.Size.Y ?? 0) / Density;

    private protected override void PaintWhole(Painter painter)
    {
        if (Opacity <= 0 || Width <= 0 || Height <= 0 || Sprite?.Image is not { } image)
            return;
        var paint = painter.Tinting(Color);
        if (Slices != default && Material is null)
        {
            PaintSliced(painter.Canvas, image, paint);
            return;
        }

        var stretch = Size / Sprite.Size;
        var scale = Scaling switch
        {
            Scaling.Contain => new Vector2(Math.Min(stretch.X, stretch.Y)),
            Scaling.Cover => new Vector2(Math.Max(stretch.X, stretch.Y)),
            _ => stretch,
        };
        var corner = (Size - Sprite.Size * scale) / 2;
        var placing = SKMatrix.CreateScaleTranslation(scale.X, scale.Y, corner.X, corner.Y);
        var area = SKRect.Intersect(placing.MapRect(new SKRect(0, 0, image.Width, image.Height)), new SKRect(0, 0, Width, Height));
        var sampling = painter.SamplingFor(Math.Min(scale.X, scale.Y));
        if (Material is null)
        {
            painter.Canvas.DrawImage(image, placing.Invert().MapRect(area), area, sampling, paint);
            return;
        }

        using var pixels = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, placing);
        using var effect = Material.Apply(pixels, Size);
        paint.Shader = effect ?? pixels;
        painter.Canvas.DrawRect(area, paint);
    }

    void PaintSliced(SKCanvas canvas, SKImage image, SKPaint paint)
    {
        var middle = new SKRectI((int)Slices.Left, (int)Slices.Top, image.Width - (int)Slices.Right, image.Height - (int)Slices.Bottom);
        int level = canvas.Save();
        canvas.Scale(1 / Density);
        canvas.DrawImageNinePatch(image, middle, new SKRect(0, 0, Width * Density, Height * Density), SKFilterMode.Linear, paint);
        canvas.RestoreToCount(level);
    }
}
