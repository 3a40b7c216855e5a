namespace Poker.Platform;

/// <summary>Keeps underlays: pictures of what lies below the objects that keep one (<see cref="SceneObject.KeepsUnderlay"/>).</summary>
/// <remarks>
/// While nothing below such an object changes, a repaint that meets its footprint copies the picture there and paints only the
/// object and what lies above it.
/// </remarks>
sealed class Underlays : IDisposable
{
    readonly Dictionary<SceneObject, Underlay> byOwner = [];

    /// <summary>The screen, as a rectangle of pixels, set before each frame is painted.</summary>
    public SKRectI Screen { get; set; }

    /// <summary>Forgets every picture, as after the screen lost its pixels.</summary>
    public void Clear()
    {
        foreach (var underlay in byOwner.Values)
            underlay.IsCurrent = false;
    }

    /// <summary>
    /// Spoils the pictures that a changed object reaches, given the screen pixels that its change reaches. A change below an
    /// underlay's object, of the object's own place, or of an object's place among its siblings spoils the picture; a change of the
    /// object itself or of what lies above it does not, nor does one that a cover below the underlay's object hides.
    /// </summary>
    public void Spoil(SceneObject member, bool isReordered, SKRectI reached, (SceneObject Owner, SKRectI Pixels)? hiddenBy)
    {
        foreach (var (owner, underlay) in byOwner)
        {
            if (!underlay.IsCurrent || !underlay.Pixels.IntersectsWith(reached))
                continue;
            if (hiddenBy is var (cover, hidden) && hidden.Contains(SKRectI.Intersect(underlay.Pixels, reached)) && PaintsAbove(owner, cover))
                continue;
            var isOwnPlace = member == owner && Damage.PixelsOf(owner.Footprint, Screen) != underlay.Pixels;
            if (isOwnPlace || isReordered || !PaintsAbove(member, owner))
                underlay.IsCurrent = false;
        }
    }

    /// <summary>Drops the pictures of objects that have gone for good or keep none any more.</summary>
    public void Prune()
    {
        foreach (var (owner, underlay) in byOwner)
        {
            if (owner.IsDestroyed || !owner.KeepsUnderlay)
            {
                underlay.Dispose();
                byOwner.Remove(owner);
            }
        }
    }

    /// <summary>An object whose current picture holds everything below it where it meets a rectangle that is about to be repainted.</summary>
    public (SceneObject Owner, SKImage Picture, SKRectI Pixels)? Overlapping(SKRectI damageRectangle)
    {
        foreach (var (owner, underlay) in byOwner)
        {
            if (underlay.IsCurrent && owner.IsActive && underlay.Pixels.IntersectsWith(damageRectangle))
                return (owner, underlay.Picture!, underlay.Pixels);
        }
        return null;
    }

    /// <summary>
    /// Keeps what the target shows within an object's footprint, when all of it has just been painted up to the object itself. Call it
    /// just before the object's own graphics are drawn.
    /// </summary>
    public void Keep(SceneObject owner, SKSurface target, SKRectI passRectangle)
    {
        var pixels = Damage.PixelsOf(owner.Footprint, Screen);
        if (pixels.IsEmpty || !passRectangle.Contains(pixels))
            return;
        if (!byOwner.TryGetValue(owner, out var underlay))
            byOwner[owner] = underlay = new Underlay();
        underlay.CopyFrom(target, pixels);
    }

    public void Dispose()
    {
        foreach (var underlay in byOwner.Values)
            underlay.Dispose();
        byOwner.Clear();
    }

    /// <summary>
    /// Whether one object is painted after another, or is that other or one of its descendants. An ancestor paints its own graphics
    /// first, and an object no longer on the stage may have lain anywhere.
    /// </summary>
    internal static bool PaintsAbove(SceneObject member, SceneObject owner)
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

    /// <summary>One object's picture: its pixels, and an image over them that sees each new picture without copying it.</summary>
    sealed class Underlay : IDisposable
    {
        SKBitmap? bitmap;

        public SKImage? Picture { get; private set; }

        /// <summary>The whole pixels of the owner's footprint when the picture was copied.</summary>
        public SKRectI Pixels { get; private set; }

        public bool IsCurrent { get; set; }

        public void CopyFrom(SKSurface target, SKRectI pixels)
        {
            using var targetPixels = target.PeekPixels();
            if (targetPixels is null)
                return;
            if (bitmap is null || bitmap.Width != pixels.Width || bitmap.Height != pixels.Height
                || bitmap.ColorType != targetPixels.ColorType)
            {
                Dispose();
                bitmap = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, targetPixels.ColorType, SKAlphaType.Opaque));
                using var pixelsOfBitmap = bitmap.PeekPixels();
                Picture = SKImage.FromPixels(pixelsOfBitmap);
            }
            IsCurrent = target.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, pixels.Left, pixels.Top);
            Pixels = pixels;
        }

        public void Dispose()
        {
            Picture?.Dispose();
            bitmap?.Dispose();
            (Picture, bitmap) = (null, null);
        }
    }
}
