namespace Poker.Platform;

/// <summary>Reads the rectangles that a graphic declares; one that fails is reported, and covers nothing.</summary>
static class Declared
{
    public static SKRect Extent(Graphic graphic) => Read(graphic, static graphic => graphic.Extent);

    public static SKRect Opaque(Graphic graphic) => Read(graphic, static graphic => graphic.Opaque);

    static SKRect Read(Graphic graphic, Func<Graphic, SKRect> declared)
    {
        try
        {
            return declared(graphic);
        }
        catch (Exception failure)
        {
            Engine.Report(failure);
            return SKRect.Empty;
        }
    }
}
