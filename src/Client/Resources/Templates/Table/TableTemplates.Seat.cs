/*
 * Builds one seat: Seat creates a UserViewController holding its parts, SeatBody and SeatFrame
 * nest those parts, and the finished group starts hidden with the controller attached. Whatever
 * depends on the place at the table is written as a function of a SeatSpot; Following and Sliding
 * evaluate it for the whole of SeatSpot.All while the seat is built and store the results in a
 * SeatPart. Bet, dealer mark and body are siblings with a SeatPart each, whereas positions inside
 * the body are offsets from the picture's centre.
 */
namespace Poker.Client.Resources;

// A seat, measured from the centre of the player's picture.
public static partial class TableTemplates
{
    const float PhotoSize = 74;
    const float GiftSize = 42;
    /// <summary>
    /// With a height of 54 the plate reaches from -83 to -29 and so overlaps the lowest 8 units of
    /// the picture, whose edge is at -37.
    /// </summary>
    const float PlateY = -56;
    static readonly Vector2 Plate = new(140, 54);
    /// <summary>
    /// The deck in the middle uses this size too, so the cards dealt from it match the pile.
    /// </summary>
    static readonly Vector2 DealtCard = new(35, 49);
    static readonly Vector2 OpenCard = new(50, 70);

    static UserViewController Seat(int slot)
    {
        // Made ahead of the initializer because the controller and the seat's menu must both hold
        // this same button.
        var opener = Ui.FlatButton(Ui.Area(132, 118).Named("OpenSeatMenu")).At(0, -18).Hidden();
        var seat = new UserViewController
        {
            staticElementsID = slot,
            userFrame = Ui.Group().Named("Frame").Hidden(),
            smallFrame = Ui.Group().Hidden(),
            photo = Ui.Photo(PhotoSize),
            smallPhoto = Ui.Photo(40),
            myFrame = PlateOutline(Theme.GoldDark).Hidden(),
            myName = Ui.Text(Theme.Label.Sized(16)).Sized(Plate.X - 34).At(0, 12),
            money = Ui.Text(Theme.Money.Sized(19)).Sized(Plate.X - 34).At(0, -11),
            actionFrame = Ui.Image(null, Plate.X - 12, 21).At(0, -12).Hidden(),
            movingText = Ui.Text(new TextStyle(15, FontWeight.Bold, Theme.Text)),
            afkState = Ui.Text(Theme.Note, "Sitting out").At(0, -11).Hidden(),
            vipIcon = Ui.Image(null, 26, 26).Hidden(),
            chatField = ChatMark(),
            giftPlace = Ui.Group().Named("GiftPlace"),
            dealer = Mark("D", SKColors.White, Theme.Ink, 28),
            sbIcon = Mark("SB", Theme.Blue, Theme.Text, 27),
            bBIcon = Mark("BB", Theme.Gold, Theme.OnGold, 27),
            buttonPlay = SitHere(),
            openUserMenu = opener,
            userMenu = SeatMenu(opener),
            shape = Ui.Panel(OnFelt, 88, 26).Named("Bet").Hidden(),
            shapeData = Ui.Text(Theme.Heading.Sized(16)).Sized(60).At(9, 0),
            targetChips = new ChipPile().OnNewObject().At(-37, 0),
            movingCards = Cards(Joined.PocketCardCount, DealtCard),
            texasCards = Cards(2, OpenCard),
            omahaCards = Cards(4, OpenCard),
            timer = new Ring(Theme.Gold, 6).OnNewObject().Sized(PhotoSize + 16, PhotoSize + 16),
            turnLook = Ui.Group().Named("Turn").Hidden(),
            winnerGlow = WinnerGlow().Hidden(),
            winnerAnimator = Ui.Sparkle(130).Hidden(),
        };
        // The group is not kept in a variable: With attaches the controller to it, and Room gets
        // it back as seat.Object.
        Ui.Group(
                seat.shape.Add(seat.shapeData, seat.targetChips).With(Following(spot => spot.Bet)),
                seat.dealer.With(Following(spot => spot.Dealer)),
                SeatBody(seat).With(Sliding(spot => spot.Seat)))
            .Named($"Seat {slot}")
            .Hidden()
            .With(seat);
        return seat;
    }

    /// <summary>Open cards cover the picture, which keeps them clear of every other seat, stack and bet.</summary>
    static SceneObject SeatBody(UserViewController seat) => Ui.Group(
        seat.openUserMenu,
        seat.buttonPlay,
        seat.smallFrame.Add(Ui.Rimmed(seat.smallPhoto)),
        Fan(seat.movingCards, width: _ => 20, turn: 18).With(Sliding(spot => spot.Inwards(spot.IsBottom ? 70 : 58, 5))),
        SeatFrame(seat),
        OpenHand(seat.texasCards, width: 37, ownWidth: 50),
        OpenHand(seat.omahaCards, width: 78, ownWidth: 96),
        seat.chatField.With(Sliding(spot => spot.IsBottom ? spot.Inwards(36, 40) : spot.Inwards(-64, 32))),
        seat.winnerAnimator,
        seat.userMenu);

    /// <summary>
    /// The plate's children are placed from the plate's own centre, so money at -11 lies 67 below
    /// the picture's centre. The money, afkState and actionFrame share that lower line, and the
    /// last two start hidden. Glow and turn look are added before the plate so that it covers their
    /// middle.
    /// </summary>
    static SceneObject SeatFrame(UserViewController seat) => seat.userFrame.Add(
        seat.winnerGlow,
        Ui.Rimmed(seat.photo),
        seat.turnLook.Add(seat.timer, PlateGlow(Theme.Text)),
        Ui.Panel(Theme.PanelBox with { Radius = 11, Shadow = 3 }, Plate.X, Plate.Y,
            seat.myFrame, seat.myName, seat.money, seat.afkState, seat.actionFrame.Holding(seat.movingText)).At(0, PlateY),
        seat.vipIcon.With(Sliding(spot => spot.Inwards(-33, 29))),
        seat.giftPlace.With(Sliding(spot => spot.Inwards(-68, -6))),
        Ui.Group(seat.sbIcon, seat.bBIcon).With(Sliding(spot => spot.Inwards(spot.IsBottom ? -72 : 72, PlateY + 14))));

    /// <summary>A hand begins beside the gift, or the user's beside his plate, and spreads away from there.</summary>
    static SceneObject OpenHand(Image[] cards, float width, float ownWidth)
    {
        const float OwnScale = 1.4f, GiftEdge = -41, PlateEdge = 86;
        // The centre of the user's own hand, which is drawn 1.4 times as large. Its breadth is the
        // distance between the outer cards' middles plus one card, and half of that, scaled, is
        // added to the edge. For the Texas hand: 86 + 1.4 * (50 + 50) / 2 = 156; for the Omaha
        // hand: 86 + 1.4 * (96 + 50) / 2 = 188.2.
        var beside = new Vector2(PlateEdge + OwnScale * (ownWidth + OpenCard.X) / 2, -34);
        // The same sum without scaling: -41 + (37 + 50) / 2 = 2.5 for two cards and -41 + (78 +
        // 50) / 2 = 23 for four, so both hands start at the same edge.
        var inwards = GiftEdge + (width + OpenCard.X) / 2;
        return Fan(cards, spot => spot.IsBottom ? ownWidth : width, turn: 10)
            .With(Sliding(spot => spot.IsBottom ? beside : spot.Inwards(inwards, 9), spot => spot.IsBottom ? OwnScale : 1));
    }

    /// <summary>
    /// It stands outside userFrame, so it can be shown while the player's picture and plate are
    /// hidden.
    /// </summary>
    static SceneObject SitHere() => Ui.Clickable(
            Ui.Panel(new Box(Theme.Panel, Box.Round) { Border = Theme.Green, BorderWidth = 2, Shadow = 3 }, 78, 78,
                Ui.Icon(MaterialIconKind.Plus, 30, Theme.Green).At(0, 13),
                Ui.Text(Theme.Label.Sized(13), "Sit here").At(0, -12)))
        .Named("SitHere").At(0, -14).With(new SitDown()).Hidden();

    static ChatField ChatMark()
    {
        var mark = new ChatField();
        Ui.Panel(new Box(Theme.Text, Box.Round) { Shadow = 2 }, 34, 22, Ui.Icon(MaterialIconKind.DotsHorizontal, 24, Theme.Ink))
            .Named("ChatMark").Hidden().With(mark);
        return mark;
    }

    static SceneObject Mark(string letters, SKColor face, SKColor ink, float size) => Ui.Panel(
        new Box(face, Box.Round) { Bottom = face.Mix(SKColors.Black, 0.15f), Shadow = 1.5f }, size, size,
        Ui.Text(new TextStyle(14.5f, FontWeight.ExtraBold, ink), letters)).Hidden();

    static SceneObject WinnerGlow() => Ui.Group(Ui.Image(Art.Glory, 240, 240).At(0, -14), PlateGlow(Theme.Gold)).Named("WinnerGlow");

    /// <summary>Lies behind the plate, and shows as a bright edge and a halo round it.</summary>
    static SceneObject PlateGlow(SKColor color) =>
        Ui.Image(new Box(color, 13) { Shadow = 6, Glow = color.WithAlpha(200) }, Plate.X + 4, Plate.Y + 4).At(0, PlateY);

    /// <summary>
    /// Size and radius repeat those of the plate in SeatFrame; change them together, or this border
    /// no longer lies on the plate's own.
    /// </summary>
    static SceneObject PlateOutline(SKColor color) => Ui.Image(new Box(SKColors.Transparent, 11) { Border = color }, Plate.X, Plate.Y);

    static Image[] Cards(int count, Vector2 size) => [.. Enumerable.Range(0, count).Select(_ => Card(size))];

    /// <summary>Each card lies in a slot of its own, so that it can be turned over or flown in without losing its place.</summary>
    /// <param name="width">From the middle of the first card to that of the last, as is <paramref name="turn"/>.</param>
    static SceneObject Fan(Image[] cards, Func<SeatSpot, float> width, float turn) => Ui.Group(cards.Select((card, i) =>
    {
        // Runs from -0.5 for the first card to 0.5 for the last; four cards give -0.5, -0.17, 0.17
        // and 0.5. It needs at least two cards, since the divisor is their count less one, and the
        // 1f keeps the division from being cut to whole numbers.
        var fromMiddle = i / (cards.Length - 1f) - 0.5f;
        // Half the turn falls to each side: a turn of 10 tilts the first card by 5 and the last by
        // -5.
        card.Tilt = -fromMiddle * turn;
        // The outer cards lie slightly lower, which bends the row into an arc: with a turn of 10
        // they drop by 1.25, the inner two of four by about 0.42. The slot carries the position
        // and the card only its tilt.
        return Ui.Group(card).With(Sliding(spot => new Vector2(fromMiddle * width(spot), -Math.Abs(fromMiddle) * turn / 4)));
    }));

    /// <summary>
    /// Differs from Sliding only in leaving Slides unset. The positions keep the order of
    /// SeatSpot.All.
    /// </summary>
    static SeatPart Following(Func<SeatSpot, Vector2> position) => new([.. SeatSpot.All.Select(position)]);

    /// <summary>
    /// Without a scale function Scales stays null instead of becoming a list of ones.
    /// </summary>
    static SeatPart Sliding(Func<SeatSpot, Vector2> position, Func<SeatSpot, float>? scale = null) =>
        new([.. SeatSpot.All.Select(position)]) { Slides = true, Scales = scale is null ? null : [.. SeatSpot.All.Select(scale)] };
}
