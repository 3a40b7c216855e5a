namespace Poker.Client.Navigation;

/// <summary>The start screen's user panel. The login fills it; it keeps the balance, VIP badge and jackpot current itself.</summary>
public sealed class StartScreenUserData : SingletonCustom<StartScreenUserData>
{
    public required Text userName;
    public required Text moneyData;
    public required LevelLine level;
    public required Text country;
    public required Text jackpotValue;
    public required Image photo;
    public required Image vip;
    public required SceneObject loginWithFacebook;

    /// <summary>The chip shop was asked for before the store was ready.</summary>
    public bool openBeforeInitInApp;

    static EventManager Hub => Provider.Instance.EventManager;
    static Helper Helper => Provider.Instance.Helper;

    /// <summary>Greets the user by name, at login and after a rename alike; the name is cut to leave room for the country.</summary>
    public void Greet(string? name) => userName.Value = "WELCOME, " + Helper.ConvertPlayerName(name, 12).ToUpperInvariant();

    public void UpdateBallance(decimal ballance) =>
        moneyData.Value = "$ " + Helper.ConvertMoney(ballance.ToText(), MoneyDisplayMode.MODE_SHORT_CUT, 1);

    public void UpdateJackpot(string value) => jackpotValue.Value = Helper.ConvertMoney(value, MoneyDisplayMode.MODE_SHORT, 0);

    public void UserVipUpdate(string usierId, string vipStatus)
    {
        if (usierId == PlayerHolder.Instance.userInfo?.id.ToText())
            UserVipUpdate(vipStatus.ToInt());
    }

    public void UserVipUpdate(int vipStatus)
    {
        vip.Object.SetActive(vipStatus > 0);
        vip.Sprite = Art.VipBadge(vipStatus);
    }

    protected override void OnEnable()
    {
        Hub.OnUpdateBallance += UpdateBallance;
        Hub.OnUserVipUpdate += UserVipUpdate;
        Hub.OnGetJackpot += UpdateJackpot;
        Provider.Instance.ConnectionManager.GetJackpotValue();
    }

    protected override void OnDisable()
    {
        Hub.OnUpdateBallance -= UpdateBallance;
        Hub.OnUserVipUpdate -= UserVipUpdate;
        Hub.OnGetJackpot -= UpdateJackpot;
    }
}
