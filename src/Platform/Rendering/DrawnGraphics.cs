namespace Poker.Platform;

/// <summary>
/// Which of an object's components are graphics whose extent holds pixels, as the renderer just measured them: only those are drawn,
/// and only those may cover what lies below. A bit for each of the first 64 components; a later one is measured again when asked.
/// </summary>
readonly record struct DrawnGraphics(ulong Bits)
{
    const int Counted = 64;

    public static bool HoldsPixels(SKRect extent) => extent is { Width: > 0, Height: > 0 };

    public DrawnGraphics With(int component) => component < Counted ? new(Bits | 1UL << component) : this;

    public bool Holds(IReadOnlyList<Component> components, int component) => component < Counted
        ? (Bits >> component & 1) != 0
        : components[component] is Graphic graphic && HoldsPixels(Declared.Extent(graphic));
}
