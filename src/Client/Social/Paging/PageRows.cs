namespace Poker.Client.Social;

/// <summary>Fills the fixed rows of a page.</summary>
static class PageRows
{
    /// <summary>Sets up as many rows as there are items, and hides the others.</summary>
    public static void Fill<TRow, TItem>(this TRow[] rows, TItem[] items, Action<TRow, TItem> setup) where TRow : Component
    {
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i].Object.SetActive(i < items.Length);
            if (i < items.Length)
                setup(rows[i], items[i]);
        }
    }

    /// <summary>Loads a picture into a row that is used again and again, so that the previous one never shows with the new texts.</summary>
    public static void ReplacePhoto(this Image photo, Sprite placeholder, string? url)
    {
        photo.Sprite = placeholder;
        photo.LoadPhoto(url);
    }
}
