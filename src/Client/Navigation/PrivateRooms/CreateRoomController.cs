/*
 * Lets the user choose stakes, seats and speed with arrows, and then asks the server for the room.
 * Each arrow changes one stored number, and InitVievData rewrites the captions from all three.
 * CreateRoom checks the texts, passes the gate, leaves the password with LobbyHandler and sends
 * the request, whose outcome goes back to the gate.
 */
namespace Poker.Client.Navigation;

/// <summary>The window in which the user sets up a table of his own.</summary>
public sealed class CreateRoomController : Singleton<CreateRoomController>
{
    const int FewestSeats = 2;
    const int MostSeats = 9;
    const int OfferedBets = 5;

    public TextInput roomName = null!;
    public TextInput password = null!;
    public Text speed = null!;
    public Text playerCount = null!;
    public Text smallBets = null!;

    int currentSpeedIndex;
    int currentPlayers = 5;
    int currentBetsIndex;

    readonly RequestGate creating = new();

    static List<ConfigurationData.Bets.Bet> Bets => ConfigurationData.Instance.pokerConfiguration.bets.bets;
    static List<ConfigurationData.Speeds.Speed> Speeds => ConfigurationData.Instance.pokerConfiguration.speeds.speeds;

    /// <summary>
    /// An empty list gives 0 here and a blank speed below, so the window can still draw itself.
    /// </summary>
    decimal ChosenBet => Bets.ElementAtOrDefault(currentBetsIndex)?.value ?? 0;
    ConfigurationData.Speeds.Speed ChosenSpeed => Speeds.ElementAtOrDefault(currentSpeedIndex) ?? new();

    /// <summary>The blinds, and then the least and the most that a player may bring.</summary>
    public static string CalculateBetsText(decimal bet) =>
        $"{(bet / 2).ToText()}/{bet.ToText()} - {Provider.Instance.Helper.ConvertRange(10 * bet, 200 * bet)}";

    public void InitPlayerCount(ButtonDirection direction)
    {
        currentPlayers = Math.Clamp(currentPlayers + Step(direction), FewestSeats, MostSeats);
        InitVievData();
    }

    public void InitBets(ButtonDirection direction)
    {
        // Eight bets allow indexes 0 to 4, three allow 0 to 2, and none allows just 0. The inner
        // clamp keeps the upper bound from falling below 0, where Math.Clamp would throw.
        currentBetsIndex = Math.Clamp(currentBetsIndex + Step(direction), 0, Math.Clamp(Bets.Count, 1, OfferedBets) - 1);
        InitVievData();
    }

    public void InitSpped(ButtonDirection direction)
    {
        var count = Math.Max(Speeds.Count, 1);
        // Speeds wrap round, unlike the other two choices: of three, left from 0 gives (0 - 1 + 3)
        // % 3 = 2. Adding count keeps the remainder from being negative.
        currentSpeedIndex = (currentSpeedIndex + Step(direction) + count) % count;
        InitVievData();
    }

    /// <summary>The window stays until the server reports the room.</summary>
    public void CreateRoom()
    {
        // An empty password passes both checks, so only the name is compulsory.
        if (string.IsNullOrWhiteSpace(roomName.Value))
        {
            PopupViewManager.Instance.ShowMessage("Room name is empty!");
        }
        else if (password.Value.Contains(' '))
        {
            PopupViewManager.Instance.ShowMessage("Please enter a valid Password \n (Password sould not contain spaces)");
        }
        else if (creating.TryStart())
        {
            // Stored before the request goes out, so that the password is there when the room is
            // reported.
            LobbyHandler.Instance.ExpectRoom(roomName.Value, password.Value);
            Provider.Instance.ConnectionManager.CreateRoom(
                roomName.Value, ChosenBet.ToText(), currentPlayers.ToText(), ChosenSpeed.value.ToText(), password.Value, creating.Answered);
        }
    }

    protected override void OnCreate() => InitVievData();

    protected override void OnStart() => roomName.Focus();

    static int Step(ButtonDirection direction) => direction == ButtonDirection.Rigt ? 1 : -1;

    void InitVievData()
    {
        playerCount.Value = currentPlayers.ToText();
        speed.Value = ChosenSpeed.name;
        // A bet of 20 reads as blinds 10/20, followed by a range from 200 to 4000.
        smallBets.Value = CalculateBetsText(ChosenBet);
    }
}
