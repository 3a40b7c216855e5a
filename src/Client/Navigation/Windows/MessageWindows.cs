namespace Poker.Client.Navigation;

/// <summary>Shows the text of slot 0.</summary>
public sealed class ViewMessagePopup : Component, IPopUpMsg
{
    public required Text message;

    public void InitMessage(WindowState state, string[] msg) => message.Value = msg[0];
}

/// <summary>Congratulates the user on the level of slot 0.</summary>
public sealed class LevelUpPopUp : Component, IPopUpMsg
{
    public required Text text;
    public required Text badge;

    public void InitMessage(WindowState state, string[] msg)
    {
        text.Value = $"Congratulations, you just leveled up! You reached <color=#25bade>level {Markup.Escape(msg[0])}</color>";
        badge.Value = msg[0];
    }
}

/// <summary>Names the giver of a VIP package (slot 0) and shows his photo (slot 1).</summary>
public sealed class YouVipPopUp : Component, IPopUpMsg
{
    public required Text vipName;
    public required Image photo;

    public void InitMessage(WindowState state, string[] msg)
    {
        vipName.Value = "You received a VIP from " + msg[0];
        photo.LoadPhoto(msg[1]);
    }
}

/// <summary>Confirms that something reached the player whose photo is slot 0.</summary>
public sealed class SuccessPopup : Component, IPopUpMsg
{
    public required Image photo;

    public void InitMessage(WindowState state, string[] msg) => photo.LoadPhoto(msg[0]);
}

/// <summary>Folds the description of a VIP package in and out.</summary>
public sealed class VipDescription : Component
{
    public void ShowDescription(SceneObject description) => description.SetActive(!description.IsActive);
}
