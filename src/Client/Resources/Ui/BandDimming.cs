namespace Poker.Client.Resources;

/// <summary>
/// Dims the bands beside the stage, which a window of other proportions shows, as far as the open windows dim the stage: the renderer
/// paints nothing there but its background, which would otherwise show as lighter strips above and below a window's dimming.
/// </summary>
public sealed class BandDimming : Component
{
    protected override void OnEnable() => Apply(leaving: null);

    protected override void OnDisable() => Apply(leaving: this);

    static void Apply(BandDimming? leaving)
    {
        var dimmings = Runtime.Stage.FindAll<BandDimming>().Count(dimming => dimming != leaving);
        var (dim, background) = (Theme.Dim.Color, Backdrop.Edge);
        for (var i = 0; i < dimmings; i++)
            background = background.Mix(dim.WithAlpha(255), dim.Alpha / 255f);
        if (Runtime.Renderer.Background != background)
            Runtime.Renderer.Background = background;
    }
}
