/*
 * Builds the shop for the player's own chips and VIP levels, and the shop for chips bought as a
 * present. Both make their package tiles first, lay them out on a Shelf and give the same tiles to
 * the window's component. Tiles start hidden, so a place without a package stays empty.
 * PriceButton gives each tile a BuyProduct component, which the tile builders look up again and
 * store in the frame along with the button's label.
 */
namespace Poker.Client.Resources;

public static partial class AccountTemplates
{
    /// <summary>
    /// Two rows of packages and the gap between them make up the shelf's height, and the top pick
    /// and VIP tiles use the same sum. Four own packages take 952 of the page's 1000 units, leaving
    /// 48 for three gaps.
    /// </summary>
    const float PackageWidth = 238, PresentWidth = 178, PackageHeight = 226;

    static readonly Box PackageFace = new(0xFF283650, 14) { Bottom = 0xFF1A2333, Border = Theme.Line };

    static SceneObject BuyChips()
    {
        var chips = Times(8, OwnPackage);
        var vips = Times(3, place => VipPackage(level: place + 1));
        var (chipsTab, vipTab) = (Ui.Tab("Chips", 160), Ui.Tab("VIP", 160));
        var shop = new BuyChipsController
        {
            chipsFrames = chips,
            vipFrames = vips,
            _buyChips = Shelf(Ui.Grid(4, Theme.Gap, chips.Select(tile => tile.Object))),
            _buyVip = Shelf(Ui.Row(Theme.WideGap, vips.Select(tile => tile.Object))).Hidden(),
            chipsTab = chipsTab,
            vipTab = vipTab,
        };
        // The handlers use shop, so they are added once it exists. Setting IsOn matches the
        // starting state above, where the chips shelf is visible and the VIP shelf hidden; change
        // them together.
        chipsTab.OnClick(() => shop.ShowPage(WindowState.BuyChips)).IsOn = true;
        vipTab.OnClick(() => shop.ShowPage(WindowState.BuyVip));
        return Ui.Window("Shop", Ui.Column(Theme.WideGap, Ui.Tabs(chipsTab, vipTab), shop._buyChips, shop._buyVip)).With(shop);
    }

    static SceneObject PresentShop()
    {
        var (photo, name) = (Ui.Photo(44), Ui.Text(Theme.Heading.Left.In(Theme.Gold)).Sized(600));
        var (special, chips) = (TopPickPackage(), Times(8, PresentPackage));
        var shelf = Shelf(Ui.Row(special, Ui.Grid(4, Theme.Gap, chips.Select(tile => tile.Object))));
        var recipient = Ui.Row(Theme.SmallGap, Ui.Rimmed(photo, Theme.Gold, 2), Ui.Text(Theme.Heading, " Chips for"), name);
        return Ui.Window("Buy a present", Ui.Column(20, recipient, shelf).Aligned(Align.Start))
            .With(new ChipsShop { chipsFrames = chips, spetialChips = special, shelf = shelf, playerName = name, photo = photo });
    }

    /// <summary>
    /// Puts a notice text in the same area as the packages and returns the ShopShelf that holds it.
    /// The notice starts without words, so it shows nothing until it is given some.
    /// </summary>
    static ShopShelf Shelf(SceneObject packages)
    {
        var notice = Ui.Text(Theme.Body.In(Theme.Muted));
        return Ui.Area(PageWidth, 2 * PackageHeight + Theme.Gap, packages, notice).As(new ShopShelf { notice = notice });
    }

    /// <summary>The name's words stand one above the other, beside the heap.</summary>
    static BuyChipsFrame OwnPackage(int place) => ChipPackage(PackageWidth,
        Heap(place, side: 120).At(-44, 20),
        Ui.Paragraph(Theme.Title.In(Theme.Gold), width: 84, maxHeight: 110).At(69, 20));

    /// <summary>
    /// The name stands under the heap here. The largest heap, 112 times 1.04, reaches down to about
    /// -8, and the name's 40 units begin at -12, so there is little room to enlarge either.
    /// </summary>
    static BuyChipsFrame PresentPackage(int place) => ChipPackage(PresentWidth,
        Heap(place, side: 112).At(0, 50),
        Ui.Paragraph(Theme.Heading.In(Theme.Gold), width: PresentWidth - 24, maxHeight: 40).At(0, -32));

    /// <summary>The heap grows with the tile's place, since the packages are sorted by size.</summary>
    static Image Heap(int place, float side)
    {
        (int Size, float Scale)[] steps = [(0, 1), (1, 1), (2, 0.88f), (2, 1), (3, 0.94f), (4, 0.94f), (5, 0.94f), (5, 1.04f)];
        // There are eight steps, for places 0 to 7, and place 8 would throw, so callers that build
        // more tiles must add steps. The scale sets apart places that share a heap: places 2 and 3
        // both use size 2, but at a side of 120 they come out 105.6 and 120 wide.
        var (size, scale) = steps[place];
        return Ui.Image(new ChipHeap(size), side * scale, side * scale);
    }

    static BuyChipsFrame ChipPackage(float width, Image heap, Text name)
    {
        var buy = PriceButton(width - 32);
        // The three stickers are pinned to the same corner and start hidden; showing two at once
        // would lay one over the other.
        var frame = new BuyChipsFrame
        {
            buttonBuy = buy.Object.Require<BuyProduct>(),
            chipsName = name,
            cost = buy.Label,
            topPick = Sticker("TOP PICK", Tone.Gold).Hidden(),
            bestValue = Sticker("BEST VALUE", Tone.Purple).Hidden(),
            hotDeal = Sticker("HOT DEAL", Tone.Red).Hidden(),
        };
        return Ui.Panel(PackageFace, width, PackageHeight,
            heap,
            name,
            buy.Pinned(Edge.Bottom, 0, 12),
            frame.topPick, frame.bestValue, frame.hotDeal).Hidden().As(frame);
    }

    /// <summary>
    /// Builds the tall tile of the present shop. Its sticker is permanent and isn't passed on, so
    /// the frame's topPick, bestValue and hotDeal are not set here, and code that handles this
    /// frame can't rely on them.
    /// </summary>
    static BuyChipsFrame TopPickPackage()
    {
        const float Width = 224;
        var name = Ui.Paragraph(Theme.Display.In(Theme.Gold), width: Width - 24, maxHeight: 84);
        var buy = PriceButton(Width - 32);
        return Ui.Panel(PackageFace with { Border = Theme.Gold, BorderWidth = 2 }, Width, 2 * PackageHeight + Theme.Gap,
                Ui.Reward(Ui.Image(new ChipHeap(ChipHeap.Largest), 160, 160), 170).At(0, 70),
                name.At(0, -90),
                buy.Pinned(Edge.Bottom, 0, 12),
                Sticker("TOP PICK", Tone.Gold))
            .Hidden().As(new BuyChipsFrame { buttonBuy = buy.Object.Require<BuyProduct>(), chipsName = name, cost = buy.Label });
    }

    static BuyVipFrame VipPackage(int level)
    {
        const float Width = 316;
        var title = Ui.Text(Theme.Title).Sized(Width - 40);
        var description = Ui.Paragraph(Theme.Body.Sized(17).In(Theme.Muted), width: Width - 48, maxHeight: 120);
        var buy = PriceButton(Width - 48, Theme.ButtonHeight);
        var frame = new BuyVipFrame
        {
            buttonBuy = buy.Object.Require<BuyProduct>(),
            title = title,
            buyText = buy.Label,
            descriptionText = description,
        };
        // The badge grows with the level, 112, 124 and 136 for levels 1 to 3, and stays inside the
        // glow of 220 that shares its centre.
        var badgeSide = 100 + 12 * level;
        return Ui.Panel(PackageFace, Width, 2 * PackageHeight + Theme.Gap,
                Ui.Image(Art.Glory, 220, 220).At(0, 116),
                Ui.Image(Art.VipBadge(level), badgeSide, badgeSide).At(0, 116),
                title.At(0, 2),
                description.At(0, -80),
                buy.Pinned(Edge.Bottom, 0, Theme.WideGap))
            .Hidden().As(frame);
    }

    /// <summary>
    /// Require&lt;BuyProduct&gt; in the tile builders depends on the component added here.
    /// </summary>
    static Button PriceButton(float width, float height = Theme.TargetSize) =>
        Ui.Button("Buy", new BuyProduct(), Tone.Green).Sized(width, height);

    static SceneObject Sticker(string caption, Tone tone) =>
        Ui.Row(Ui.Text(Theme.Overline.In(tone.Text), caption)).Padded(10, 5).On(tone.Face(7)).Rotated(7).Pinned(Edge.TopLeft, -6, 6);
}
