namespace Poker.Client.Navigation;

/// <summary>The user's picture, name, level and balance above the lobby.</summary>
public sealed class InitPlayerFrame : Component
{
    const int BalanceDigits = 9;

    public required Text my_name;
    public required Text balance;
    public required Image photo;
    public required Image vip;
    public required LevelLine level;

    (string? Name, decimal Balance, int Level, int Xp, int Vip)? shown;

    static UserInfo User => PlayerHolder.Instance.userInfo;

    protected override void OnCreate()
    {
        photo.LoadPhoto(User.photo);
        Refresh();
    }

    /// <summary>No event tells of the chips and the experience that are credited just after a table was left.</summary>
    protected override void OnFrame() => Refresh();

    void Refresh()
    {
        var current = (User.userName, User.balance, User.level, User.xp, User.vip);
        if (shown == current)
            return;
        shown = current;
        my_name.Value = User.userName;
        balance.Value = User.balance < 1 ? "0" : Provider.Instance.Helper.ConvertMoney(User.balance, BalanceDigits, point: false);
        vip.Object.SetActive(User.vip > 0);
        vip.Sprite = Art.VipBadge(User.vip);
        level.Show(User);
    }
}
