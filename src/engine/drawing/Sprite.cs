using SkiaSharp;

namespace Sanzhao.Engine;

/// <summary>
/// A picture of the content. Its pixels are decoded at the latest when it is first drawn; a run without a screen never pays for them.
/// </summary>
public sealed class Sprite
{
    /// <summary>A picture that shows nothing.</summary>
    public static readonly Sprite Blank = new(null);

    readonly ContentFile? file;
    readonly Lock decoding = new();
    Vector2? size;
    SKImage? image;
    bool isWanted, isPassedOver;

    internal Sprite(ContentFile? file) => this.file = file;

    /// <summary>The file's name without folder and extension.</summary>
    public string Name => file?.Name ?? nameof(Blank);

    /// <summary>In pixels.</summary>
    public Vector2 Size => size ??= ReadSize();

    /// <summary>True while the pixels are in memory, decoded ahead or for a frame.</summary>
    public bool HasPixels
    {
        get
        {
            lock (decoding)
                return image is not null;
        }
    }

    internal SKImage? Image
    {
        get
        {
            lock (decoding)
                return image ??= Size == Vector2.Zero ? null : Decode();
        }
    }

    public override string ToString() => Name;

    /// <summary>The pixels, row by row, as red, green, blue and straight alpha bytes.</summary>
    public byte[] ReadPixels()
    {
        var format = new SKImageInfo((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(file!.ReadBytes(), format);
        return bitmap.Bytes;
    }

    /// <summary>Starts decoding the pixels on a spare core, unless they are wanted already.</summary>
    internal void DecodeAhead()
    {
        if (isWanted)
            return;
        isWanted = true;
        SpriteDecoder.Add(this);
    }

    /// <summary>Decodes ahead a picture that a coming scene shows, whose texture is worth making ahead too.</summary>
    internal void AskEarly()
    {
        // Decoded while nobody had asked for it early, it was left without a texture then; one is worth making now.
        if (isPassedOver)
            SpriteDecoder.Offer(this);
        isPassedOver = false;
        DecodeAhead();
    }

    /// <returns>True if the pixels are now in memory.</returns>
    internal bool DecodeIfStillWanted()
    {
        lock (decoding)
        {
            if (isWanted)
                image ??= Decode();
            return image is not null;
        }
    }

    /// <summary>
    /// Swaps the decoded pixels for a texture made from them, which then holds the picture alone: under software GL a texture lies in
    /// the same memory as the pixels, and keeping both would hold each picture twice. Such a texture lives as long as the picture, so
    /// it stays out of the drawing cache's budget, which it could never be purged to meet: counted, it made the cache throw out and
    /// make again what every frame of a battle draws.
    /// </summary>
    /// <returns>True if the texture was made now.</returns>
    internal bool MoveToTexture(GRContext context)
    {
        lock (decoding)
        {
            if (image is null || image.IsTextureBacked || image.ToTextureImage(context, mipmapped: true, budgeted: false) is not { } texture)
                return false;
            image.Dispose();
            image = texture;
            return true;
        }
    }

    /// <summary>Notes that the picture was decoded ahead but left without a texture, until it is asked for early again.</summary>
    internal void PassOver()
    {
        lock (decoding)
            isPassedOver = image is { IsTextureBacked: false };
    }

    internal void Release()
    {
        lock (decoding)
        {
            image?.Dispose();
            (image, isWanted, isPassedOver) = (null, false, false);
        }
    }

    SKImage? Decode()
    {
        using var encoded = SKImage.FromEncodedData(file!.ReadBytes());
        return encoded?.ToRasterImage(ensurePixelData: true);
    }

    Vector2 ReadSize()
    {
        if (file is null)
            return Vector2.Zero;
        using var data = SKData.CreateCopy(file.ReadBytes());
        using var codec = SKCodec.Create(data);
        if (codec is null)
            Log.Error($"{file.Path} is not a readable picture.");
        return codec is null ? Vector2.Zero : new(codec.Info.Width, codec.Info.Height);
    }
}
