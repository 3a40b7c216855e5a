namespace Poker.Client.Account;

/// <summary>The arrows and the page number under a grid of ten tiles, and the note that stands in for an empty list.</summary>
public sealed class PageBar : Component
{
    public const int PageSize = 10;

    public required Button left;
    public required Button right;
    public required Text label;
    public required SceneObject emptyNote;

    /// <summary>Shows where the list stands, with only the arrows enabled that lead somewhere, and returns that page's entries.</summary>
    /// <param name="page">Counted from 1.</param>
    public List<T> Turn<T>(List<T> entries, int page)
    {
        var pages = (entries.Count + PageSize - 1) / PageSize;
        left.Interactable = page > 1;
        right.Interactable = page < pages;
        label.Value = $"{page} / {pages}";
        Object.SetActive(pages > 1);
        emptyNote.SetActive(pages == 0);
        return [.. entries.Skip((page - 1) * PageSize).Take(PageSize)];
    }
}
