namespace Poker.Client.Social;

/// <summary>Turns a carousel through a list that is held whole, so that no page has to be waited for.</summary>
public sealed class ListPager(Carousel carousel, PageControls controls)
{
    public const int perPage = 4;

    Func<FramePosition, PageContent>? pageFor;

    /// <summary>Counted from 0.</summary>
    int page;

    int pageCount;

    public Carousel Carousel => carousel;

    public PageControls Controls => controls;

    public static int GetPageCount(int length) => PageControls.PageCount(length, perPage);

    public static T[] GetPageElements<T>(T[] array, int page) => [.. array.Skip(page * perPage).Take(perPage)];

    /// <summary>Replaces the list, and shows its first page without a slide.</summary>
    public void Show<T>(PageType type, T[] entries)
    {
        page = 0;
        pageCount = GetPageCount(entries.Length);
        pageFor = position => new SetPage<T>(type, GetPageElements(entries, page), position);
        SendPage(FramePosition.Center);
    }

    public void LeftClick() => Turn(-1, FramePosition.Left);

    public void RightClick() => Turn(1, FramePosition.Right);

    /// <summary>Takes the arrows away from a list that does not fill a page.</summary>
    public void SetArrowsState(int length) => SetArrowEnable(length >= perPage);

    public void SetArrowEnable(bool enable)
    {
        controls.leftArrow.Object.SetActive(enable);
        controls.rightArrow.Object.SetActive(enable);
    }

    void Turn(int step, FramePosition entering)
    {
        if (carousel.isMoving || page + step < 0 || page + step >= pageCount)
            return;
        page += step;
        SendPage(entering);
    }

    void SendPage(FramePosition position)
    {
        carousel.Present(pageFor!(position));
        controls.Show(page + 1, pageCount);
    }
}
