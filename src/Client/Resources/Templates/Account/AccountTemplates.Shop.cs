namespace Poker.Client.Resources;

public static partial class AccountTemplates
{
    const float PackageWidth = 238, PackageHeight = 226;

    static readonly Box PackageFace = new(0xFF283650, 14) { Bottom = 0xFF1A2333, Border = Theme.Line };

    static SceneObject BuyChips()
    {
        var chips = Times(8, place => ChipPackage(place, PackageWidth));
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
        chipsTab.OnClick(() => shop.ShowPage(WindowState.BuyChips)).IsOn = true;
        vipTab.OnClick(() => shop.ShowPage(WindowState.BuyVip));
        return Ui.Window("Shop", Ui.Column(Theme.WideGap, Ui.Tabs(chipsTab, vipTab), shop._buyChips, shop._buyVip)).With(shop);
    }

    static SceneObject PresentShop()
    {
        const float NarrowPackage = 178;
        var (photo, name) = (Ui.Photo(44), Ui.Text(Theme.Heading.Left.In(Theme.Gold)).Sized(600));
        var (special, chips) = (TopPickPackage(), Times(8, place => ChipPackage(place, NarrowPackage)));
        var shelf = Shelf(Ui.Row(special, Ui.Grid(4, Theme.Gap, chips.Select(tile => tile.Object))));
        var recipient = Ui.Row(Theme.SmallGap, Ui.Rimmed(photo, Theme.Gold, 2), Ui.Text(Theme.Heading, " Chips for"), name);
        return Ui.Window("Buy a present", Ui.Column(20, recipient, shelf).Aligned(Align.Start))
            .With(new ChipsShop { chipsFrames = chips, spetialChips = special, shelf = shelf, playerName = name, photo = photo });
    }

    static ShopShelf Shelf(SceneObject packages)
    {
        var notice = Ui.Text(Theme.Body.In(Theme.Muted));
        return Ui.Area(PageWidth, 2 * PackageHeight + Theme.Gap, packages, notice).As(new ShopShelf { notice = notice });
    }

    /// <summary>The heap grows with the tile's place, since the packages are sorted by size.</summary>
    static BuyChipsFrame ChipPackage(int place, float width)
    {
        var name = Ui.Paragraph(Theme.Heading.In(Theme.Gold), width: width - 24, maxHeight: 52);
        var heapSide = 88 + 4 * place;
        var buy = PriceButton(width - 32);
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
            Ui.Image(new ChipHeap((place * ChipHeap.Largest + 3) / 7), heapSide, heapSide).At(0, 54),
            name.At(0, -26),
            buy.Pinned(Edge.Bottom, 0, 12),
            frame.topPick, frame.bestValue, frame.hotDeal).Hidden().As(frame);
    }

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
        var badgeSide = 100 + 12 * level;
        return Ui.Panel(PackageFace, Width, 2 * PackageHeight + Theme.Gap,
                Ui.Image(Art.Glory, 220, 220).At(0, 116),
                Ui.Image(Art.VipBadge(level), badgeSide, badgeSide).At(0, 116),
                title.At(0, 2),
                description.At(0, -80),
                buy.Pinned(Edge.Bottom, 0, Theme.WideGap))
            .Hidden()
            .As(new BuyVipFrame { buttonBuy = buy.Object.Require<BuyProduct>(), title = title, buyText = buy.Label, descriptionText = description });
    }

    static Button PriceButton(float width, float height = Theme.TargetSize) =>
        Ui.Button("Buy", new BuyProduct(), Tone.Green).Sized(width, height);

    static SceneObject Sticker(string caption, Tone tone) =>
        Ui.Row(Ui.Text(Theme.Overline.In(tone.Text), caption)).Padded(10, 5).On(tone.Face(7)).Rotated(7).Pinned(Edge.TopLeft, -6, 6);
}
