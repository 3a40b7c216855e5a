namespace Poker.Client.Social;

/// <summary>What turns a paged list: two arrows, a swipe over the list, and the text that says where it stands.</summary>
public sealed class PageControls : Component
{
    public required Button leftArrow;
    public required Button rightArrow;
    public required Text label;
    public SwipeController? swipeController;

    /// <summary>Binds the controls, once, to their owner's steps to the previous and the next page.</summary>
    public void Bind(Action left, Action right)
    {
        leftArrow.Clicked += left;
        rightArrow.Clicked += right;
        swipeController?.OnSwipeLeft += left;
        swipeController?.OnSwipeRight += right;
    }

    /// <param name="page">Counted from 1.</param>
    public void Show(int page, int pageCount) => Show(page > 1, page < pageCount, pageCount > 1 ? $"{page} / {pageCount}" : "");

    public void Show(bool hasPrevious, bool hasNext, string place)
    {
        leftArrow.Interactable = hasPrevious;
        rightArrow.Interactable = hasNext;
        label.Value = place;
    }

    /// <summary>How many pages a list fills; none when the server's figures make no sense.</summary>
    public static int PageCount(int total, int perPage) => total > 0 && perPage > 0 ? (total - 1) / perPage + 1 : 0;
}
