/*
 * Requests the available gifts when the shop starts, keeps the parsed reply, and draws one
 * category at a time. The reply reaches GetGifts, which hands the distinct categories to the tab
 * bar; the bar calls back into SetGifts with the first one, and that fills the list ChangePage
 * draws from. When there are no gifts the tab bar is skipped and an empty page is drawn at once. A
 * clicked tile sends its gift to the player whose id the shop around it holds.
 */
namespace Poker.Client.Account;

/// <summary>The gift shop: the catalogue by category, ten gifts a page. Its payload is the recipient's id.</summary>
public sealed class GiftShop : Component, IPopUpMsg
{
    public required GlobalGiftShopController tabs;
    public required List<GiftShopFrame> giftFrames;
    public required PageBar pageBar;

    List<GiftsHolder.Gift> gifts = [];
    List<GiftsHolder.Gift> currenCategoryGifts = [];

    /// <summary>Counted from 0.</summary>
    int page;

    public string playerId { get; private set; } = "";

    public void InitMessage(WindowState state, string[] msg) => playerId = msg[0];

    public void GetGifts(string reply)
    {
        PopupViewManager.Instance.OpenRequestLoader(false);
        // The window can be gone by the time the reply arrives. The loader is closed before this
        // check, so that it does not stay up in that case.
        if (IsDestroyed)
            return;
        gifts = [.. Json.Parse<GiftsHolder>(reply)?.gifts ?? []];
        InitCategories();
    }

    public void SetGifts(string category)
    {
        currenCategoryGifts = gifts.FindAll(gift => CategoryOf(gift) == category);
        ChangePage(0);
    }

    public void LeftButtonClick() => ChangePage(page - 1);

    public void RightButtonClick() => ChangePage(page + 1);

    protected override void OnStart()
    {
        pageBar.controls.Bind(LeftButtonClick, RightButtonClick);
        PopupViewManager.Instance.OpenRequestLoader(true);
        Provider.Instance.ConnectionManager.GetAvailableGifts(GetGifts);
    }

    /// <summary>
    /// A missing category becomes an empty name, both when the tabs are built and when SetGifts
    /// filters, so such gifts share one tab.
    /// </summary>
    static string CategoryOf(GiftsHolder.Gift gift) => gift.category ?? "";

    void InitCategories()
    {
        if (gifts.Count > 0)
            tabs.InitButtons([.. gifts.Select(CategoryOf).Distinct()]);
        else
            ChangePage(0);
    }

    /// <summary>
    /// The page counts from 0 here and from 1 in PageBar, hence the + 1. Hiding the frames first
    /// matters because Zip stops at the shorter side: with 25 gifts, page 2 yields five entries,
    /// and the other five frames stay hidden.
    /// </summary>
    void ChangePage(int newPage)
    {
        page = newPage;
        giftFrames.ForEach(frame => frame.Object.SetActive(false));
        foreach (var (frame, gift) in giftFrames.Zip(pageBar.Turn(currenCategoryGifts, page + 1)))
            frame.Show(gift);
    }
}

/// <summary>The tile of a gift on sale. A click sends the gift.</summary>
public sealed class GiftShopFrame : ClickHandler
{
    public required Image photo;
    public required Text my_name;
    public required Text price;
    public required SceneObject chipMark;
    public required SceneObject moneyMark;
    public required Sprite defaultSprite;

    string id = "";

    public void Show(GiftsHolder.Gift gift)
    {
        Object.SetActive(true);
        id = gift.id ?? "";
        my_name.Value = gift.name;
        // A dollar price wins over a chip price, and the marks below follow the same order. With
        // price_usd 2 and price 500 only the money mark shows; with both at 0 the text is FREE and
        // neither mark shows.
        price.Value = gift switch
        {
            { price_usd: > 0 } => gift.price_usd.ToText(),
            { price: > 0 } => AmountText.Short(gift.price),
            _ => "FREE",
        };
        moneyMark.SetActive(gift.price_usd > 0);
        chipMark.SetActive(gift is { price_usd: <= 0, price: > 0 });
        // Frames are reused from page to page, so the previous gift's picture is replaced before
        // the new one is requested.
        photo.Sprite = defaultSprite;
        photo.LoadPhoto(PictureUrls.Gift(gift.pic));
    }

    public override void Click()
    {
        Provider.Instance.ConnectionManager.SendGift(Object.GetInParents<GiftShop>()!.playerId, id, game_id: "0");
        PopupViewManager.Instance.ClosePopup();
    }
}

/// <summary>Leaves the profile window for the gift shop.</summary>
public sealed class OpenGiftShopButton : OnClickHandler
{
    public string playerId = "";

    public override void OnClick()
    {
        PopupViewManager.Instance.OpenPopup(WindowType.GiftsShop, WindowState.Null, playerId);
        PopupViewManager.Instance.RemovePopupFromStackFromType(WindowType.ProfileRoot);
    }
}

/// <summary>Lets a tap through a ray click the button on its object.</summary>
public sealed class BuyGiftButton : Component, ICustomButton
{
    public void Click() => Object.Get<Button>()?.SimulateClick();
}
