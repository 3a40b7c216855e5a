// A process runs one engine at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

static class PaintChecking
{
    /// <summary>Every test that draws proves that what it repainted matches a whole repaint.</summary>
    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void TurnOn() => Renderer.Check = new PaintCheck(Path.Combine(AppContext.BaseDirectory, "repaint-check"));
}
