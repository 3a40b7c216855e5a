/*
 * Builds the windows for choosing a gift to send and for answering one that has arrived. GiftsShop
 * and NewGift make whole windows, and the other methods make the tiles, tabs and portrait columns
 * inside them. GiftOnSale and NewGift first fill a component's fields with pictures and texts,
 * then lay out those same objects and attach the component. What the component later writes to a
 * field therefore shows on the screen.
 */
namespace Poker.Client.Resources;

public static partial class AccountTemplates
{
    static readonly Sprite GiftPlaceholder = new Icon(MaterialIconKind.Gift, Theme.Line);

    static SceneObject GiftsShop()
    {
        var tiles = Times(PageBar.PageSize, _ => GiftOnSale());
        var tabsContent = Ui.Row(Theme.SmallGap).Padded(4, 0);
        // CategoryTab is handed over as a method and not called here, so tabsContent starts as an
        // empty row.
        var tabs = new GlobalGiftShopController { targetButton = CategoryTab, tabsContent = tabsContent };
        // The page and the GiftShop component below share the same frames. TilePage hides them, so
        // a tile stays out of sight until it is shown by other code.
        var page = TilePage(tiles, Ui.EmptyNote(MaterialIconKind.GiftOutline, "There are no gifts on offer right now"), out var bar);
        return Ui.Window("Send a gift", Ui.Column(12, Ui.Strip(PageWidth + 8, 56, tabsContent).With(tabs), page))
            .With(new GiftShop { tabs = tabs, giftFrames = tiles, pageBar = bar });
    }

    static GlobalGiftShopButton CategoryTab()
    {
        var toggle = Ui.Tab("", 150);
        return toggle.Object.As(new GlobalGiftShopButton { toggle = toggle });
    }

    static GiftShopFrame GiftOnSale()
    {
        var frame = new GiftShopFrame
        {
            photo = Ui.Image(GiftPlaceholder, 108, 108),
            my_name = Ui.Text(Theme.Label).Sized(TileWidth - 24),
            price = Ui.Text(Theme.Money),
            chipMark = ChipMark(20),
            moneyMark = Ui.Text(Theme.Money, "$"),
            defaultSprite = GiftPlaceholder,
        };
        // As returns the frame and not the scene object, so GiftsShop gets a list of frames and
        // TilePage still reaches each tile through Object.
        return Ui.Clickable(Ui.Panel(Theme.RaisedBox, TileWidth, TileHeight,
            frame.photo.At(0, 34),
            frame.my_name.At(0, -42),
            Ui.Row(6, frame.chipMark, frame.moneyMark, frame.price).At(0, -72)).Clipped()).Object.As(frame);
    }

    static SceneObject NewGift()
    {
        var popUp = new NewGiftPopUp
        {
            senderPhoto = Ui.Photo(84),
            recipientPhoto = Ui.Photo(84),
            image = Ui.Image(GiftPlaceholder, 128, 128),
            senderName = Ui.Text(Theme.Label).Sized(120),
            playerName = Ui.Text(Theme.Label).Sized(120),
            gift = Ui.Text(Theme.Display.In(Theme.Gold)).Sized(Theme.BodyWidth),
        };
        var handover = Ui.Row(Theme.WideGap,
            Person("FROM", popUp.senderPhoto, popUp.senderName),
            Ui.Reward(popUp.image),
            Person("TO", popUp.recipientPhoto, popUp.playerName));
        return Ui.Window("A gift for you", Ui.Column(handover, popUp.gift),
            [Ui.Button("Refuse", popUp.refuseButton_Click), Ui.Button("Accept", popUp.acceptButton_Click, Tone.Green)]).With(popUp);
    }

    static SceneObject Person(string role, Image photo, Text name) => Ui.Column(6, Ui.Text(Theme.Overline, role), Ui.Rimmed(photo), name);
}
