namespace Poker.Platform;

/// <summary>A PNG or JPEG. It keeps only the encoded bytes, so that no native memory waits for a finalizer.</summary>
public sealed record EncodedImage : Sprite
{
    const int MaxSide = 4096;

    readonly byte[] encoded;
    readonly int hash;

    EncodedImage(byte[] encoded, SKSizeI pixelSize)
    {
        (this.encoded, PixelSize) = (encoded, pixelSize);
        var hasher = new HashCode();
        hasher.AddBytes(encoded);
        hash = hasher.ToHashCode();
    }

    public SKSizeI PixelSize { get; }

    internal override int Bytes => encoded.Length;

    /// <summary>Each paint decodes the bytes afresh, and they never change.</summary>
    public override bool PaintsOnAnyThread => true;

    /// <summary>Null for bytes that do not decode, or that would decode to an outsize image.</summary>
    public static EncodedImage? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } info)
            return null;
        using var bitmap = new SKBitmap(info.Width, info.Height);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? new EncodedImage(encoded, info.Size) : null;
    }

    /// <summary>Shows the whole image in its own proportions.</summary>
    public override void Paint(SKCanvas canvas, SKSize size) => Paint(canvas, SKRect.Create(size).AspectFit(PixelSize));

    public bool Equals(EncodedImage? other) => other?.hash == hash && encoded.AsSpan().SequenceEqual(other.encoded);

    public override int GetHashCode() => hash;

    internal void Paint(SKCanvas canvas, SKRect filled)
    {
        using var bitmap = SKBitmap.Decode(encoded);
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, filled, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}

/// <summary>A sprite cut to a rounded rectangle, which an encoded image fills completely.</summary>
public sealed record Cropped(Sprite Content, float Radius) : Sprite
{
    internal override int Bytes => Content.Bytes;

    public override bool PaintsOnAnyThread => Content.PaintsOnAnyThread;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var bounds = SKRect.Create(size);
        using var shape = new SKRoundRect(bounds, Math.Min(Radius, Math.Min(size.Width, size.Height) / 2));
        canvas.ClipRoundRect(shape, antialias: true);
        if (Content is EncodedImage image)
            image.Paint(canvas, bounds.AspectFill(image.PixelSize));
        else
            Content.Paint(canvas, size);
    }
}
