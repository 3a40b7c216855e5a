/*
 * Assembles the table's root screen. Room first makes the parts that several owners need (pot,
 * action panels, seats, board cards), hands them to a RoomGameManager, and then places the same
 * objects in the scene, so the manager acts on what is shown. The manager and the UsersMover share
 * one seats array, and both are attached to the screen itself. The helpers below return either a
 * scene object or a component that is already attached to one.
 */
namespace Poker.Client.Resources;

// The table: felt, board and pot, with the seats round them and the controls along the edges.
public static partial class TableTemplates
{
    const int BoardSize = 5;
    static readonly Vector2 BoardCard = new(70, 98);

    static SceneObject Room()
    {
        var (pot, potLabel, potChips) = Pot();
        var actions = ActionPanels();
        // The index in SeatSpot.All becomes the seat's staticElementsID, so seats[3] is slot 3.
        // The array must be built here once: a lazy query would give the manager, the mover and
        // the screen different seats.
        UserViewController[] seats = [.. Enumerable.Range(0, SeatSpot.All.Count).Select(Seat)];
        Image[] board = [.. Enumerable.Range(0, BoardSize).Select(_ => Card(BoardCard))];
        // The result banner gets the board first, then for each seat its two Texas and four Omaha
        // cards; nine seats would make 5 + 9 * 6 = 59 images. The face-down movingCards are left
        // out. Unlike the other members, newGift is a factory and makes a fresh image on each
        // call.
        var view = new RoomGameManager
        {
            placesGame = seats,
            mover = new UsersMover { controllers = seats },
            communityCards = board,
            winningHand = ResultBanner([.. board, .. seats.SelectMany(seat => seat.texasCards.Concat(seat.omahaCards))]),
            cardDeck = Deck(),
            shape = pot,
            shapeData = potLabel,
            bankChips = potChips,
            moveToShapeList = Ui.Group(),
            moveToBankList = Ui.Group(),
            movedFrombankList = Ui.Group(),
            movedGifts = Ui.Group(),
            newGift = () => Ui.Image(Art.Golden(MaterialIconKind.Gift), GiftSize, GiftSize).Named("Gift"),
            screenFill = Ui.Screen().On(Theme.Dim).With(new Blocker()).Hidden(),
            gameUI = actions.gameUI,
            waitUi = actions.waitUi,
            Call = actions.Call,
            Check = actions.Check,
            Bet = actions.Bet,
            AllIn = actions.AllIn,
            Fold = actions.Fold,
            Rase = actions.Rase,
        };
        // Later children cover earlier ones, so this order matters: chips in flight pass beneath
        // the seats, gifts pass above them, and screenFill lies over everything when shown.
        return Ui.Screen(
                Felt(),
                Board(board).At(0, 48),
                Ui.Group(view.moveToShapeList, view.moveToBankList, view.movedFrombankList).Named("Flights"),
                pot.At(0, 128),
                view.winningHand.At(0, -25),
                view.cardDeck.At(0, 220),
                Ui.Group(seats.Select(seat => seat.Object)).Named("Seats"),
                view.movedGifts,
                actions.Root,
                TableControls(),
                view.screenFill)
            .With(view, view.mover);
    }

    static SceneObject Felt()
    {
        // Both arrays are drawn from TableFelt.Skins, so a skin and its logo image share an index.
        // They all start hidden, and no felt shows until one is revealed.
        var background = new ChangeRoomBackground
        {
            skins = [.. TableFelt.Skins.Select(felt => Ui.Image(felt, 1016, 440).At(0, 32).Hidden().Object)],
            gameType = [.. TableFelt.Skins.Select(_ => Ui.Image(null, 420, 30).At(0, -26).Hidden())],
            logoTexasHoldem = new FeltLogo("TEXAS HOLD'EM"),
            logoOmahaHoldem = new FeltLogo("OMAHA"),
            logoTexasSitNGo = new FeltLogo("TEXAS SIT'N'GO"),
            logoOmahaSitNGo = new FeltLogo("OMAHA SIT'N'GO"),
        };
        return Ui.Group([.. background.skins, .. background.gameType.Select(logo => logo.Object)]).Named("Felt").With(background);
    }

    /// <summary>
    /// Only the card is hidden, not the panel round it, so an empty place stays visible and the row
    /// keeps its spacing.
    /// </summary>
    static SceneObject Board(Image[] cards) =>
        Ui.Row(8, cards.Select(card => Ui.Panel(new Box(SKColors.Black.WithAlpha(30), 7), BoardCard.X, BoardCard.Y, card))).Named("Board");

    /// <summary>
    /// The panel is not returned, but With ties it to the component, through which the caller can
    /// still place it.
    /// </summary>
    static WinningHand ResultBanner(Image[] cards)
    {
        const float Width = 382;
        var hand = new WinningHand { caption = Ui.Text(new TextStyle(19, FontWeight.Bold, Theme.Gold)).Sized(Width - 24), cards = cards };
        Ui.Panel(new Box(Theme.Ink, Box.Round) { Border = Theme.GoldDark }, Width, 34, hand.caption).Named("Result").Hidden().With(hand);
        return hand;
    }

    static SceneObject Deck() => Ui.Group(
        Ui.Image(Art.CardBack, DealtCard.X, DealtCard.Y).At(3, -3),
        Ui.Image(Art.CardBack, DealtCard.X, DealtCard.Y)).Named("Deck");

    /// <summary>
    /// The manager fills label and chips separately from showing the frame, hence three results.
    /// Within the 136 wide frame, which reaches from -68 to 68, the label spans -32 to 60 and
    /// leaves the left end to the chips at -52.
    /// </summary>
    static (SceneObject Frame, Text Label, ChipPile Chips) Pot()
    {
        var label = Ui.Text(new TextStyle(21, FontWeight.ExtraBold, Theme.Gold)).Sized(92).At(14, 0);
        var chips = new ChipPile().OnNewObject().At(-52, 0);
        return (Ui.Panel(OnFelt, 136, 34, label, chips).Named("Pot").Hidden(), label, chips);
    }

    static Image Card(Vector2 size) => Ui.Image(Art.CardBack, size.X, size.Y).Named("Card").Hidden();

    static Box OnFelt => new(SKColors.Black.WithAlpha(105), Box.Round);
}
