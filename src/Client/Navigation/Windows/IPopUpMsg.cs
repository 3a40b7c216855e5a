namespace Poker.Client.Navigation;

/// <summary>A window component that takes a payload: text slots whose meaning is fixed for each window kind.</summary>
public interface IPopUpMsg
{
    void InitMessage(WindowState state, string[] msg);
}

/// <summary>Goes with a payload; its meaning belongs to the window that receives it.</summary>
public enum WindowState
{
    Null,
    BuyChips,
    BuyVip,
    Buddy_Accepted,
    Buddy_Declined,
    Gift_Accepted,
    Gift_Declined,
    Profile_Player,
    ProFile,
    HelpSupport,
    Settings,
    PvpDeclined,
}
