namespace Poker.Client.Account;

/// <summary>Connects the client to the platform store. The server credits what is bought; the client never adds chips itself.</summary>
public sealed partial class InAppManager : Component, IStoreListener
{
    public const string NoStoreMessage = "There is no store on this device, so chips and VIP cannot be bought here.";

    const double HookupDelay = 4;

    public InappSettings? inApSettings;

    /// <summary>The page of a shop that was asked for too early and away from the start screen.</summary>
    WindowState? pendingPage;

    WindowState startScreenPage = WindowState.BuyChips;

    static StoreConnection Connection => StoreConnection.Instance;

    public void Init() => Run(WaitAndInit());

    public bool IsInitialized() => GetStoreController() is not null;

    public IStoreController? GetStoreController() => Connection.Controller;

    /// <summary>Opens the chip and VIP shop, at once or when the store is ready.</summary>
    public void OpenShop(WindowState page = WindowState.BuyChips) => WhenReady(
        open: () => PopupViewManager.Instance.OpenPopup(WindowType.BuyChips, page),
        defer: () =>
        {
            if (StartScreenUserData.Instance is { } startScreen)
                (startScreen.openBeforeInitInApp, startScreenPage) = (true, page);
            else
                pendingPage = page;
        });

    /// <summary>Opens a shop if the store is ready; otherwise has the caller note the wish, and hooks the store up.</summary>
    public void WhenReady(Action open, Action defer)
    {
        if (IsInitialized())
        {
            open();
        }
        else if (Runtime.Store.IsAvailable)
        {
            defer();
            Prepare();
        }
        else
        {
            PopupViewManager.Instance.ShowMessage(NoStoreMessage);
        }
    }

    /// <summary>The store can be hooked up only with a catalogue, so a missing one is asked for; its arrival starts the hookup.</summary>
    public void Prepare()
    {
        if (inApSettings?.store is null)
            Server.GetPayments(Platform);
        else
            Init();
    }

    public void InitializePurchasing()
    {
        if (IsInitialized() || inApSettings?.store is not [_, ..] packages)
            return;
        Connection.Offers =
        [
            .. packages.Concat<InappSettings.Package>(inApSettings.vip ?? [])
                .Where(package => !string.IsNullOrEmpty(package.code))
                .Select(package => new StoreOffer(package.code!, package.price.ToDecimal(), package.name ?? "")),
        ];
        Runtime.Store.Initialize(Connection.Offers, Connection);
    }

    public void OnInitialized(IStoreController controller)
    {
        Log.Info("[InAppManager][OnInitialized] time:" + ((decimal)Runtime.Clock.Time).ToText());
        Connection.Controller = controller;
        FillOpenShops();
        ReplayBuyChips();
        ReplayLeaderboardPresent();
        ReplayProfilePresent();
    }

    public void OnInitializeFailed(string reason) => Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);

    /// <summary>Completes the shop windows that opened before the catalogue or the store's prices were there.</summary>
    public static void FillOpenShops()
    {
        if (BuyChipsController.Instance is { chipsIsInit: false } chipsPage)
            chipsPage.InitChipsPage();
        if (BuyChipsController.Instance is { vipIsInit: false } vipPage)
            vipPage.InitVipPage();
        if (ChipsShop.Instance is { chipsIsInit: false } presents)
            presents.InitChipsPage();
    }

    IEnumerable<Wait> WaitAndInit()
    {
        yield return Wait.Seconds(HookupDelay);
        InitializePurchasing();
    }

    void ReplayBuyChips()
    {
        if (StartScreenUserData.Instance is { openBeforeInitInApp: true } startScreen)
            (startScreen.openBeforeInitInApp, pendingPage) = (false, startScreenPage);
        if (pendingPage is { } page)
            OpenShop(page);
        pendingPage = null;
    }

    static void ReplayLeaderboardPresent()
    {
        if (LeaderBoardController.Instance is not { openBeforeInitInApp: true } leaderboard)
            return;
        leaderboard.openBeforeInitInApp = false;
        leaderboard.tempOpenSendChips?.Click();
        leaderboard.tempOpenSendChips = null;
    }

    static void ReplayProfilePresent()
    {
        if (ProfileController.Instance is not { chipsInit: true } profile)
            return;
        profile.chipsInit = false;
        profile.tempChipsData?.Click();
        profile.tempChipsData = null;
    }
}
