namespace Poker.Client.Account;

/// <summary>The name on a profile. A guest gets his own in a field, in which he can rename himself.</summary>
public sealed class ProfileName : Component
{
    public required TextInput field;
    public required Text label;

    string profileName = "";

    public void Show(string? name, bool isOwn)
    {
        var isEditable = isOwn && LoginTypes.Stored == LoginTypes.Guest;
        field.Object.SetActive(isEditable);
        label.Object.SetActive(!isEditable);
        profileName = name.FirstWord();
        field.Value = label.Value = isOwn ? profileName.ToUpperInvariant() : profileName;
    }

    public void OnStartEditName() => field.Value = profileName;

    public void UpdateName(string name)
    {
        // A window that is closed or covered in the middle of an edit must not send half a name.
        if (name == profileName || !Object.IsActive)
            ShowOwn();
        else if (name == "")
            Refuse("Incorrect name!");
        else if (name.Contains(' '))
            Refuse("Incorrect name! Remove space!");
        else
            Renaming.Begin(name, shown: ShowOwn);
    }

    protected override void OnCreate()
    {
        field.EditBegan += OnStartEditName;
        field.EditEnded += UpdateName;
    }

    void ShowOwn() => Show(PlayerHolder.Instance.userInfo.userName, isOwn: true);

    void Refuse(string message)
    {
        PopupViewManager.Instance.ShowMessage(message);
        ShowOwn();
    }
}
