namespace Poker.Client.Social;

/// <summary>Turns a carousel through a list that is held whole, so that no page has to be waited for.</summary>
public sealed class ListPager
{
    public const int perPage = 4;

    readonly PageControls controls;
    Func<FramePosition, PageContent>? pageFor;

    /// <summary>Counted from 0.</summary>
    int page;

    int pageCount;

    public ListPager(Carousel carousel, PageControls controls)
    {
        Carousel = carousel;
        this.controls = controls;
        controls.Bind(left: () => Turn(-1, FramePosition.Left), right: () => Turn(1, FramePosition.Right));
    }

    public Carousel Carousel { get; }

    /// <summary>Replaces the list, and shows its first page without a slide.</summary>
    public void Show<T>(PageType type, T[] entries)
    {
        page = 0;
        pageCount = PageControls.PageCount(entries.Length, perPage);
        pageFor = position => new SetPage<T>(type, [.. entries.Skip(page * perPage).Take(perPage)], position);
        SendPage(FramePosition.Center);
    }

    /// <summary>Takes the arrows away from a list that does not fill a page.</summary>
    public void SetArrowsState(int length)
    {
        controls.leftArrow.Object.SetActive(length >= perPage);
        controls.rightArrow.Object.SetActive(length >= perPage);
    }

    void Turn(int step, FramePosition entering)
    {
        if (Carousel.isMoving || page + step < 0 || page + step >= pageCount)
            return;
        page += step;
        SendPage(entering);
    }

    void SendPage(FramePosition position)
    {
        Carousel.Present(pageFor!(position));
        controls.Show(page + 1, pageCount);
    }
}
