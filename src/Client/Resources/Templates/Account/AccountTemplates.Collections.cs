/*
 * Builds the pages of received gifts and of achievements. Each page makes one page's worth of
 * tiles, lets TilePage lay them out and hand back the page bar, and gives the same tiles and bar
 * to its component. A tile is a button that holds the picture and texts, with a hidden description
 * panel beside it in the same area.
 */
namespace Poker.Client.Resources;

public static partial class AccountTemplates
{
    static SceneObject ReceivedGifts()
    {
        var tiles = Times(PageBar.PageSize, _ => ReceivedGift());
        return TilePage(tiles, Ui.EmptyNote(MaterialIconKind.GiftOutline, "No gifts yet"), out var bar)
            .With(new GiftPage { gifts = tiles, pageBar = bar });
    }

    static SceneObject AchievementTiles()
    {
        var tiles = Times(PageBar.PageSize, _ => AchievementTile());
        return TilePage(tiles, Ui.EmptyNote(MaterialIconKind.MedalOutline, "No achievements to show"), out var bar)
            .With(new AchievmentPage { frames = tiles, pageBar = bar });
    }

    static GiftFrame ReceivedGift()
    {
        // Initializers run from top to bottom, so descriptionObject must stay above description:
        // its call assigns the variable that the next line reads.
        var frame = new GiftFrame
        {
            frameButton = TileButton(),
            descriptionObject = DescriptionCover(out var description),
            description = description,
            my_name = Ui.Text(Theme.Label).Sized(TileWidth - 24).At(0, -30),
            photo = Ui.Image(GiftPlaceholder, 100, 100).At(0, 40),
            defaultPhoto = GiftPlaceholder,
            from = Ui.Text(Theme.Small.In(Theme.Gold)).Sized(TileWidth - 24).At(0, -56),
            date = Ui.Text(Theme.Small).At(0, -78),
        };
        // The description is left out of the button and added to the area after it, so the two can
        // be shown and hidden apart.
        frame.frameButton.Holding(frame.photo, frame.my_name, frame.from, frame.date);
        return Ui.Area(TileWidth, TileHeight, frame.frameButton, frame.descriptionObject).As(frame);
    }

    static AchievementFrame AchievementTile()
    {
        // Serves twice, as the picture shown at first and as the frame's defaultPhoto.
        var placeholder = Art.Golden(MaterialIconKind.Medal);
        var frame = new AchievementFrame
        {
            frameButton = TileButton(),
            descriptionObject = DescriptionCover(out var description),
            description = description,
            my_name = Ui.Paragraph(Theme.Label, width: TileWidth - 24, maxHeight: 48).At(0, -66),
            photo = Ui.Image(placeholder, 120, 120).At(0, 26),
            defaultPhoto = placeholder,
            heldLook = Ui.Panel(Theme.ChosenOutline, TileWidth, TileHeight,
                Ui.Icon(MaterialIconKind.CheckDecagram, 24, Theme.Gold).Pinned(Edge.TopRight, 10, 10)),
        };
        frame.frameButton.Holding(frame.heldLook, frame.photo, frame.my_name);
        return Ui.Area(TileWidth, TileHeight, frame.frameButton, frame.descriptionObject).As(frame);
    }

    static Button TileButton() => Ui.Clickable(Ui.Panel(Theme.RaisedBox, TileWidth, TileHeight));

    /// <summary>
    /// Hands the text back apart from its panel, since a frame keeps both: the panel to show or
    /// hide, the text to fill.
    /// </summary>
    static SceneObject DescriptionCover(out Text description)
    {
        description = Ui.Paragraph(Theme.Label, width: TileWidth - 28, maxHeight: TileHeight - 28);
        // Borrows the radius of RaisedBox so that its corners match those of the tile, which has
        // the same size.
        return Ui.Panel(Theme.InsetBox with { Radius = Theme.RaisedBox.Radius }, TileWidth, TileHeight, description).Hidden();
    }
}
