/*
 * Builds a tab for each category through the targetButton factory, makes the toggles exclusive and
 * opens the first category. A click on a tab comes back through InitPage, which switches its
 * toggle on and has the shop around the bar filter its gifts.
 */
namespace Poker.Client.Account;

/// <summary>The gift shop's tab bar, with one tab for each category.</summary>
public sealed class GlobalGiftShopController : Component
{
    public required Func<GlobalGiftShopButton> targetButton;
    public required SceneObject tabsContent;

    readonly List<GlobalGiftShopButton> buttons = [];

    public void InitButtons(List<string> categories)
    {
        foreach (var category in categories)
        {
            var button = targetButton();
            button.InitButton(category);
            buttons.Add(button);
            tabsContent.Add(button);
        }
        Toggle.Exclusive(buttons.Select(button => button.toggle));
        // Needs at least one category; the shop meets this by calling only when it holds gifts.
        InitPage(categories[0]);
    }

    public void InitPage(string category)
    {
        // Also run for the first category, which nobody clicked, so the toggle is set here.
        buttons.Find(button => button.category == category)?.toggle.IsOn = true;
        Object.GetInParents<GiftShop>()?.SetGifts(category);
    }
}

/// <summary>The tab of one category of gifts.</summary>
public sealed class GlobalGiftShopButton : ClickHandler
{
    public required Toggle toggle;

    public string category = "";

    public void InitButton(string category)
    {
        this.category = category;
        foreach (var categoryName in Object.GetAllInChildren<Text>())
            categoryName.Value = category;
    }

    public override void Click() => Object.GetInParents<GlobalGiftShopController>()?.InitPage(category);
}
