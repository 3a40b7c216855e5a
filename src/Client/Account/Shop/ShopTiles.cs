namespace Poker.Client.Account;

/// <summary>The stickers that a chip package can wear.</summary>
public enum StikerType { TopPick, BestValue, HotDeal }

/// <summary>The tile of a chip package.</summary>
public sealed class BuyChipsFrame : Component
{
    public required BuyProduct buttonBuy;
    public required Text chipsName;
    public required Text cost;
    public SceneObject? topPick;
    public SceneObject? bestValue;
    public SceneObject? hotDeal;

    /// <summary>A package without a store price cannot be sold, and leaves the tile as it is.</summary>
    public void Show(InappSettings.Store package, string? title)
    {
        if (ShopShelf.PriceOf(package.code) is not { } price)
            return;
        Object.SetActive(true);
        buttonBuy.InitKey(package.code, package.id);
        chipsName.Value = title;
        cost.Value = price;
    }

    /// <summary>Takes the catalogue's word for a sticker.</summary>
    public void ShowSticker(string word)
    {
        StikerType? type = word switch
        {
            "most" => StikerType.TopPick,
            "best" => StikerType.BestValue,
            "hot" => StikerType.HotDeal,
            _ => null,
        };
        topPick?.SetActive(type == StikerType.TopPick);
        bestValue?.SetActive(type == StikerType.BestValue);
        hotDeal?.SetActive(type == StikerType.HotDeal);
    }
}

/// <summary>The tile of a VIP package.</summary>
public sealed class BuyVipFrame : Component
{
    public required BuyProduct buttonBuy;
    public required Text title;
    public required Text buyText;
    public required Text descriptionText;

    public void Show(InappSettings.Vip package)
    {
        if (ShopShelf.PriceOf(package.code) is not { } price)
            return;
        Object.SetActive(true);
        buttonBuy.InitKey(package.code, package.id);
        title.Value = package.name;
        buyText.Value = price;
        descriptionText.Value = package.description;
    }
}

/// <summary>The buy button of a tile. It buys for the recipient of the shop that it stands in, or else for the user.</summary>
public sealed class BuyProduct : ClickHandler
{
    public string? key;
    public string? id;

    public void InitKey(string? key, string? id) => (this.key, this.id) = (key, id);

    public override void Click()
    {
        Provider.Instance.InAppManager.buy(new Order(key ?? "", id ?? "", Object.GetInParents<ChipsShop>()?.playerId));
        PopupViewManager.Instance.ClosePopup();
    }
}
