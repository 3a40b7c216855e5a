namespace Poker.Client.Account;

/// <summary>Confirms a transfer. Its payload is the recipient's id and name, the amount, and the transfers allowed and left.</summary>
public sealed class SendChipsPopUp : Component, IPopUpMsg
{
    public required Text topText;
    public required Text middleText;
    public required Text globalText;

    string user_id = "";

    public void InitMessage(WindowState state, string[] msg)
    {
        user_id = msg[0];
        var amount = AmountText.Short(msg[2].ToDecimal());
        topText.Value = $"{amount} Chips";
        middleText.Value = $"Send {amount} poker chips to {msg[1]}";
        globalText.Value = amount + globalText.Value.Replace("{limit1}", msg[3]).Replace("{limit2}", msg[4]);
    }

    public void Click()
    {
        Provider.Instance.ConnectionManager.SendChips(user_id);
        PopupViewManager.Instance.ClosePopup();
    }
}

/// <summary>Announces chips from another player. Its payload is the sender's name and photo, and the amount.</summary>
public sealed class NewChipsPopUp : Component, IPopUpMsg
{
    public required Image photo;
    public required Text nameHolder;
    public required Text name;

    public void InitMessage(WindowState state, string[] msg)
    {
        var amount = Provider.Instance.Helper.ConvertMoney(msg[2], MoneyDisplayMode.MODE_FLOAT, 0);
        nameHolder.Value = AmountText.HasNumberWord(amount) ? AmountText.SpellOut(amount) ?? nameHolder.Value : amount;
        name.Value = msg[0].FirstWord();
        photo.LoadPhoto(msg[1]);
    }
}

/// <summary>A message about a transfer of chips, with its text as the payload.</summary>
public sealed class SendChipsShop : Component, IPopUpMsg
{
    public required Text message;

    public void InitMessage(WindowState state, string[] msg) => message.Value = msg[0];
}
