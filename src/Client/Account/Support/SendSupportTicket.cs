namespace Poker.Client.Account;

/// <summary>The window in which the player writes to support.</summary>
public sealed class SendSupportTicket : Component
{
    /// <summary>The categories as they are shown, and as they are sent.</summary>
    public static readonly OrderedDictionary<string, string> Categories = new()
    {
        ["Customer Support"] = "customer",
        ["Purchases"] = "purchases",
        ["Feedback"] = "feedback",
        ["Connections"] = "connections",
        ["Other"] = "other",
    };

    public required TextInput email;
    public required Text category;
    public required TextInput details;
    public required SceneObject dropMenu;

    public static bool IsEmail(string text) => text.Split('@', 2) is [_, var domain] && domain.Contains('.');

    public static string ConvertCategory(string text)
    {
        if (Categories.TryGetValue(text, out var sent))
            return sent;
        Log.Info("ConvertCategory error: " + text);
        return "";
    }

    public void ShowDropMenu() => dropMenu.SetActive(!dropMenu.ActiveSelf);

    public void SendButtonClick()
    {
        if (!CheckFields())
            return;
        Provider.Instance.ConnectionManager.SendSupportTicket(details.Value, ConvertCategory(category.Value), email.Value);
        PopupViewManager.Instance.ClosePopup();
    }

    /// <summary>Only once, or a message about another field would wipe the address that was typed.</summary>
    protected override void OnStart() => email.Value = DirectoryHolder.Instance.userData?.email ?? "";

    bool CheckFields()
    {
        var fault = !IsEmail(email.Value) ? "Wrong E-mail!"
            : category.Value == "" ? "Empty Category!"
            : details.Value == "" ? "Empty Details!"
            : null;
        if (fault is not null)
            PopupViewManager.Instance.ShowMessage(fault);
        return fault is null;
    }
}
