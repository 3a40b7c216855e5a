/*
 * Builds buttons by hand or calls them through ICustomButton, then checks that each one leads to
 * the right window for the right player. A button that depends on its surroundings is attached to
 * a scene object before it is clicked. PlayerHolder holds the profile on display, and
 * PopupViewManager tells which windows are still open.
 */
namespace Poker.Client.Tests.Account;

/// <summary>Ways into the account windows that no template uses at present.</summary>
public sealed class SpareButtonTests
{
    [Fact]
    public void A_seats_profile_button_opens_the_profile_of_its_player()
    {
        using var game = Driver.LoggedIn();
        game.SitAt(Table.TestRooms.Empty).Settle();
        var button = new OpenUserProfileButton();
        // Attached to the user's own seat, since the profile that opens must be that of the seat's
        // player.
        game.Table.playerController!.Object.With(button);
        button.Click();
        game.Settle();

        Assert.Equal(nameof(WindowType.ProfileRoot), game.FrontWindow);
        Assert.Equal(game.World.User.Id, PlayerHolder.Instance.userProfile.info?.id);
    }

    [Fact]
    public void A_ray_on_the_present_button_leaves_the_profile_for_good()
    {
        using var game = Driver.LoggedIn().WithStore();
        game.OpenProfileOf(game.World.Bots[3]);
        ICustomButton present = ProfileController.Instance!._profile.openGiftShopButton;
        present.Click();
        game.Settle();
        Assert.Equal(game.World.Bots[3].Id.ToText(), ChipsShop.Instance?.playerId);
        // With the profile cleared, closing the shop must reveal no window underneath.
        Assert.Null(PlayerHolder.Instance.userProfile.info);

        game.Click("Close");
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void A_ray_on_a_gift_button_clicks_it()
    {
        using var game = Driver.LoggedIn();
        game.OpenProfileOf(game.World.Bots[3]);
        var button = new BuyGiftButton();
        ProfileController.Instance!._profile.giftButton.Object.With(button);
        button.Click();
        game.Settle();

        Assert.Equal(nameof(WindowType.GiftsShop), game.FrontWindow);
    }

    [Fact]
    public void An_allowance_replaces_the_profile_with_the_confirmation()
    {
        using var game = Driver.LoggedIn().WithStore();
        game.OpenProfileOf(game.World.Bots[3]);
        var button = new OpenSendChipsButton { playerId = "7", playerName = "Ann" };
        // Hands over the server's reply directly, so no request is needed to get past the
        // allowance check.
        button.OpenPopUp("""{"success":true,"amount":500,"limit":"3","send":"1"}""");
        game.Settle();

        Assert.Equal(nameof(WindowType.SendChips), game.FrontWindow);
        Assert.False(PopupViewManager.Instance.ContainPopup(WindowType.ProfileRoot));
    }
}
