namespace Poker.Client.Account;

/// <summary>Pages a list that is held whole, ten tiles at a time, and shows a note in place of an empty one.</summary>
public sealed class PageBar : Component
{
    public const int PageSize = 10;

    public required PageControls controls;
    public required SceneObject emptyNote;

    /// <summary>Shows where the list stands, with only the arrows enabled that lead somewhere, and returns that page's entries.</summary>
    /// <param name="page">Counted from 1.</param>
    public List<T> Turn<T>(List<T> entries, int page)
    {
        var pages = PageControls.PageCount(entries.Count, PageSize);
        controls.Show(page, pages);
        Object.SetActive(pages > 1);
        emptyNote.SetActive(pages == 0);
        return [.. entries.Skip((page - 1) * PageSize).Take(PageSize)];
    }
}
