/*
 * Fills the options menu's toggles from the stored values whenever the menu component is enabled,
 * and offers static getters and savers for them. The blocks on buddy requests and table gifts live
 * in the user's settings and are also sent to the server, while auto-rebuy, the chat block and the
 * muck choice are read from the device's preferences. OptionsCheckbox passes a click to the
 * matching saver, and OpenOptions shows or hides the menu.
 */
namespace Poker.Client.Account;

/// <summary>The table's options menu: auto-rebuy and the three blocks.</summary>
public sealed class OptionsViewController : Component
{
    public required Toggle autoRebuy;
    public required Toggle blockBuddyRequest;
    public required Toggle blockTableGift;
    public required Toggle blockChat;
    public required Text autorebutText;

    /// <summary>
    /// Null while there is no user data or it has no settings. The getters then answer false, and
    /// the savers skip the local write but still send their request.
    /// </summary>
    static Settings? Stored => DirectoryHolder.Instance.userData?.settings;

    public static bool GetAutorebuy() => Runtime.Preferences.GetInt(PreferenceKeys.AutoreBuy) != 0;

    public static bool GetBlockChat() => Runtime.Preferences.GetInt(PreferenceKeys.BlockChat) != 0;

    public static bool GetShowMuck()
    {
        var showMuck = Runtime.Preferences.GetInt(PreferenceKeys.ShowMuck) != 0;
        Log.Info("ShowMuck: " + showMuck);
        return showMuck;
    }

    public static bool GetBlockBuddyRequest() => Stored is { block_requests: not 0 };

    public static bool GetBlockTableGift() => Stored is { block_gifts: not 0 };

    public static void SaveBlockBuddyRequest(bool isOn)
    {
        Stored?.block_requests = isOn ? 1 : 0;
        Provider.Instance.ConnectionManager.BlockBuddyRequest(isOn);
    }

    public static void SaveBlockTableGift(bool isOn)
    {
        Stored?.block_gifts = isOn ? 1 : 0;
        Provider.Instance.ConnectionManager.BlockSendGift(isOn);
    }

    /// <summary>
    /// Passes the lock to the event manager and then stores it as 1 or 0 for GetBlockChat; unlike
    /// the other two blocks, it sends no request of its own.
    /// </summary>
    public static void SaveBlockChat(bool isOn)
    {
        Provider.Instance.EventManager.LockChat(isOn);
        Runtime.Preferences.Set(PreferenceKeys.BlockChat, isOn ? 1 : 0);
    }

    protected override void OnEnable()
    {
        // In a SitnGo room auto-rebuy shows as off and cannot be changed, whatever the preference
        // says. The preference itself is left alone, so it shows again in other rooms.
        var canRebuy = Provider.Instance.ApplicationManager.currentRoom != CurrentRoom.SitnGo;
        autoRebuy.Interactable = canRebuy;
        autoRebuy.SetSilently(canRebuy && GetAutorebuy());
        autorebutText.Color = canRebuy ? Theme.Text : Theme.Muted;
        blockBuddyRequest.SetSilently(GetBlockBuddyRequest());
        blockTableGift.SetSilently(GetBlockTableGift());
        blockChat.SetSilently(GetBlockChat());
    }
}

/// <summary>Saves one block of the options menu when its toggle is clicked.</summary>
public sealed class OptionsCheckbox : ClickHandler
{
    public required Ident ident;

    /// <summary>What the toggle blocks.</summary>
    public enum Ident { BlockBuddyRequest, BlockTableGift, BlockChat }

    public override void Click()
    {
        // The last arm serves BlockChat and would also catch a value added to Ident later, so a
        // new block needs an arm of its own.
        Action<bool> save = ident switch
        {
            Ident.BlockBuddyRequest => OptionsViewController.SaveBlockBuddyRequest,
            Ident.BlockTableGift => OptionsViewController.SaveBlockTableGift,
            _ => OptionsViewController.SaveBlockChat,
        };
        save(Object.Require<Toggle>().IsOn);
    }
}

/// <summary>Opens and closes the table's options menu.</summary>
public sealed class OpenOptions : ClickHandler
{
    public required SceneObject menu;

    /// <summary>A window that opens over the table takes the player elsewhere, so the menu would only wait under it.</summary>
    public static void CloseAll()
    {
        foreach (var options in Runtime.Stage.FindAll<OpenOptions>())
            options.menu.SetActive(false);
    }

    public override void Click()
    {
        menu.SetActive(!menu.ActiveSelf);
        // The flip above has already happened, so this returns after closing; only opening goes on
        // to close the player chat and play the sound.
        if (!menu.ActiveSelf)
            return;
        PopupViewManager.Instance.ClosePlayerChat();
        AudioManager.Instance.PlaySFX_WithoutStop(AudioClipName.Alert, 0);
    }
}
