/*
 * Fills the first profile tab when it is created, from the profile that PlayerHolder has stored at
 * that moment. OnCreate sets the card, the statistics and the buttons once, and ends with
 * ShowLiveData for the balance and the VIP badge. ProfileController calls ShowLiveData again after
 * each change it makes to the stored profile. If there is no profile info, nothing is filled in.
 */
namespace Poker.Client.Account;

/// <summary>The first tab of the profile: the player's card, his statistics and what can be done with him.</summary>
public sealed class Profile_Page : Component
{
    public required Image photo;
    public required Image vip;
    public required Image flag;
    public required Text country;
    public required Text uid;
    public required Text money;
    public required Text level;
    public required Text expa;
    public required Image expirienceSlider;
    public required ProfileName userName;
    public required ProfileStatistics statistics;

    public required SceneObject ownButtons;
    public required SceneObject buyVipUsersButton;
    public required SceneObject loginWithFacebookButton;

    public required SceneObject buttonBlock;
    public required OpenGiftShopButton giftButton;
    public required OpenChipsShop openGiftShopButton;
    public required ProfileBuddyButtons buddyButtons;
    public required PvpRequestButton pvpButton;

    /// <summary>
    /// Taken once in OnCreate and not read again. It is the same object as the stored one, so
    /// changes written into that object show up here; a profile stored later in its place would
    /// not.
    /// </summary>
    UserProfile? profile;

    /// <summary>The kinds of button that act on another player.</summary>
    public enum Button { SendGift, SendChips, Invite, Pvp }

    /// <summary>Shows what pushes can change while the window is open.</summary>
    public void ShowLiveData()
    {
        if (profile?.info is not { } info)
            return;
        money.Value = Provider.Instance.Helper.ConvertMoney(info.balance, MoneyDisplayMode.MODE_SHORT_CUT);
        vip.Object.SetActive(info.vip > 0);
        vip.Sprite = Art.VipBadge(info.vip);
    }

    protected override void OnCreate()
    {
        profile = PlayerHolder.Instance.userProfile;
        if (profile?.info is not { } info)
            return;
        InitProfileData(info);
        statistics.Show(profile);
        InitButtonData(info);
        buddyButtons.Show(info.id.ToText(), profile.buddy);
        ShowLiveData();
    }

    static bool IsOwn(CurrentUserInfo info) => info.id == PlayerHolder.Instance.userInfo.id;

    void InitProfileData(CurrentUserInfo info)
    {
        photo.LoadPhoto(info.photo);
        userName.Show(info.name, IsOwn(info));
        uid.Value = info.facebookId;
        ShowCountry(info.country);

        var progress = new LevelProgress(info.level, info.experience);
        level.Value = progress.Title;
        // With 150 experience and the next level at 400 this reads 150/400 XP and the bar fills to
        // 0.375. At the highest level only the experience is written and the bar is full.
        expa.Value = progress.Next is { } next ? $"{info.experience}/{next} XP" : info.experience.ToText();
        expirienceSlider.Fill = progress.Fraction;
    }

    void ShowCountry(string? codeAndName)
    {
        // Splits at the first bar only: de|Germany gives the code de and the name Germany, and
        // further bars stay in the name. Null or a text without a bar does not match, which hides
        // the flag and leaves the country text alone.
        if (codeAndName?.Split('|', 2) is not [var code, var name])
        {
            flag.Object.SetActive(false);
            return;
        }
        country.Value = name;
        if (code != "")
            flag.Sprite = new Flag(code.ToUpperInvariant());
    }

    void InitButtonData(CurrentUserInfo info)
    {
        // Own buttons and the block for other players exclude each other, decided by comparing
        // ids.
        ownButtons.SetActive(IsOwn(info));
        loginWithFacebookButton.SetActive(LoginTypes.Stored == LoginTypes.Guest);
        buttonBlock.SetActive(!IsOwn(info));
        // The buttons know nothing of this page, so the viewed player's id must be handed to them;
        // the gift button passes it on as the shop's payload.
        giftButton.playerId = openGiftShopButton.playerId = info.id.ToText();
        openGiftShopButton.playerName = info.name ?? "";

        // A 1x1 room copies the stakes of the user's table.
        pvpButton.Object.SetActive(Provider.Instance.ApplicationManager.state == ApplicationState.Room);
        pvpButton.receiverPhoto = info.photo ?? "";
        PlayerHolder.Instance.ChangeMessageReciver();
    }
}
