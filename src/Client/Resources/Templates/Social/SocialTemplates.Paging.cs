namespace Poker.Client.Resources;

public static partial class SocialTemplates
{
    /// <summary>What an arrow and its gap add to each side of a paged list.</summary>
    const float ArrowRoom = Theme.TargetSize + Theme.Gap;

    /// <summary>A list's view between its two arrows, above the text that says where the list stands. It can be swiped too.</summary>
    static PageControls Paged(SceneObject view)
    {
        var controls = Arrows();
        view.With(controls.swipeController = new SwipeController());
        Ui.Column(Theme.SmallGap, Ui.Row(controls.leftArrow, view, controls.rightArrow), controls.label).With(controls);
        return controls;
    }

    internal static PageControls Arrows()
    {
        var controls = new PageControls
        {
            leftArrow = Ui.IconButton(MaterialIconKind.ChevronLeft).Named("Previous"),
            rightArrow = Ui.IconButton(MaterialIconKind.ChevronRight).Named("Next"),
            label = Ui.Text(Theme.Small).Sized(120, 20),
        };
        controls.Show(page: 1, pageCount: 0);
        return controls;
    }

    /// <summary>The view of a carousel, with a page in each of its three slots.</summary>
    static Carousel Carousel(float width, float height, Func<CarouselPage> page)
    {
        var pages = Enum.GetValues<FramePosition>().Select(slot =>
        {
            var placed = page();
            placed.Object.Sized(width, height);
            placed.Place(slot);
            return placed;
        }).ToArray();
        return new Carousel { pages = pages }.OnNewObject().Sized(width, height).Holding(pages.Select(placed => placed.Object));
    }

    /// <summary>A carousel of four cards to a page, side by side, which are hidden until their page is filled.</summary>
    static Carousel CardCarousel<TCard>(Func<TCard> card, Func<TCard[], CarouselPage> page) where TCard : Component
    {
        var cardSize = card().Object.Size;
        var width = ClubWindows.PageSize * (cardSize.X + Theme.Gap) - Theme.Gap;
        var carousel = Carousel(width, cardSize.Y, () =>
        {
            var cards = Many(ClubWindows.PageSize, () => card().Hidden());
            return page(cards).OnNewObject().Holding(Ui.Grid(cards.Length, Theme.Gap, cards.Select(each => each.Object)));
        });
        carousel.Object.Clipped();
        return carousel;
    }

    static T[] Many<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];
}
