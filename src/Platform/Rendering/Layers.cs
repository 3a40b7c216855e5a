namespace Poker.Platform;

/// <summary>
/// Pictures of what lies below the objects that keep one (<see cref="SceneObject.KeepsBelow"/>). While nothing below such an object
/// changes, a repaint that lies within its area copies the picture and paints only the object and what lies above it.
/// </summary>
sealed class Layers : IDisposable
{
    readonly Dictionary<SceneObject, Layer> kept = [];

    /// <summary>The screen's pixels, set before each frame is painted.</summary>
    public SKRectI Screen { get; set; }

    /// <summary>Forgets every picture, as after the screen lost its pixels.</summary>
    public void Clear()
    {
        foreach (var layer in kept.Values)
            layer.IsCurrent = false;
    }

    /// <summary>
    /// Takes in one changed object and the screen that its change touched. A change below a layer's object, or of the object's place,
    /// spoils its picture; one of the object itself or of what lies above it does not.
    /// </summary>
    public void Changed(SceneObject member, SKRectI touched)
    {
        foreach (var (owner, layer) in kept)
        {
            if (!layer.IsCurrent || !layer.Footprint.IntersectsWith(touched))
                continue;
            var isOwnPlace = member == owner && Damage.PixelsOf(owner.Footprint, Screen) != layer.Footprint;
            if (isOwnPlace || !PaintsAbove(member, owner))
                layer.IsCurrent = false;
        }
    }

    /// <summary>Drops the pictures of objects that have gone for good.</summary>
    public void Prune()
    {
        foreach (var (owner, layer) in kept)
        {
            if (owner.IsDestroyed)
            {
                layer.Dispose();
                kept.Remove(owner);
            }
        }
    }

    /// <summary>The object whose current picture holds everything below it within an area that is about to be repainted.</summary>
    public (SceneObject Owner, SKBitmap Picture, SKRectI Footprint)? Within(SKRectI repainted)
    {
        foreach (var (owner, layer) in kept)
        {
            if (layer.IsCurrent && owner.IsActive && layer.Footprint.Contains(repainted))
                return (owner, layer.Picture!, layer.Footprint);
        }
        return null;
    }

    /// <summary>
    /// Keeps what the target shows within an object's area, when all of it has just been painted up to the object itself. Call it
    /// just before the object's own graphics are drawn.
    /// </summary>
    public void Keep(SceneObject owner, SKSurface target, SKRectI repainted)
    {
        var area = Damage.PixelsOf(owner.Footprint, Screen);
        if (area.IsEmpty || !repainted.Contains(area))
            return;
        if (!kept.TryGetValue(owner, out var layer))
            kept[owner] = layer = new Layer();
        layer.Take(target, area);
    }

    public void Dispose()
    {
        foreach (var layer in kept.Values)
            layer.Dispose();
        kept.Clear();
    }

    /// <summary>
    /// Whether one object is painted after another, or is that other or one of its descendants. An ancestor paints its own graphics
    /// first, and an object no longer on the stage may have lain anywhere.
    /// </summary>
    static bool PaintsAbove(SceneObject member, SceneObject owner)
    {
        if (member.IsWithin(owner))
            return true;
        for (var (branch, ancestor) = (member, member.Parent); ancestor is not null; (branch, ancestor) = (ancestor, ancestor.Parent))
        {
            if (!owner.IsWithin(ancestor))
                continue;
            var ownerBranch = owner;
            while (ownerBranch.Parent != ancestor)
                ownerBranch = ownerBranch.Parent!;
            return Array.IndexOf(ancestor.BackToFront, branch) > Array.IndexOf(ancestor.BackToFront, ownerBranch);
        }
        return false;
    }

    sealed class Layer : IDisposable
    {
        public SKBitmap? Picture { get; private set; }
        public SKRectI Footprint { get; private set; }
        public bool IsCurrent { get; set; }

        public void Take(SKSurface target, SKRectI area)
        {
            using var screen = target.PeekPixels();
            if (screen is null)
                return;
            if (Picture is null || Picture.Width != area.Width || Picture.Height != area.Height || Picture.ColorType != screen.ColorType)
            {
                Picture?.Dispose();
                Picture = new SKBitmap(new SKImageInfo(area.Width, area.Height, screen.ColorType, SKAlphaType.Opaque));
            }
            IsCurrent = target.ReadPixels(Picture.Info, Picture.GetPixels(), Picture.RowBytes, area.Left, area.Top);
            Picture.NotifyPixelsChanged();
            Footprint = area;
        }

        public void Dispose() => Picture?.Dispose();
    }
}
