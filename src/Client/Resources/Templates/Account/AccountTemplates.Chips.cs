/*
 * Builds the windows for sending chips, for receiving them and for a message about a transfer.
 * Each method makes the texts and pictures, lays them out in a window and attaches a component
 * that refers to those same objects, so that what the component changes is what the player sees.
 */
namespace Poker.Client.Resources;

public static partial class AccountTemplates
{
    static SceneObject SendChips()
    {
        // Made before the window because the Send button needs its Click. The text of globalText
        // is not interpolated, so {limit1} and {limit2} stay in it literally.
        var popUp = new SendChipsPopUp
        {
            topText = Ui.Text(Theme.BigMoney.Sized(42)).Sized(Theme.BodyWidth),
            middleText = Ui.Paragraph(Theme.Body, maxHeight: 54),
            globalText = Ui.Paragraph(Theme.Note, " chips leave your balance.\nTransfers left today: {limit2} of {limit1}"),
        };
        return Ui.Window("Send chips",
                Ui.Column(Theme.SmallGap, Ui.Image(new ChipHeap(2), 130, 130), popUp.topText, popUp.middleText, popUp.globalText),
                [Ui.Button("Cancel", new ClosePopup()), Ui.Button("Send", popUp.Click, Tone.Green)])
            .With(popUp);
    }

    static SceneObject NewChips()
    {
        var popUp = new NewChipsPopUp
        {
            photo = Ui.Photo(84),
            name = Ui.Text(Theme.Label).Sized(150),
            nameHolder = Ui.Text(Theme.BigMoney, "A pile of chips").Sized(Theme.BodyWidth),
        };
        var handover = Ui.Row(Theme.WideGap, Person("FROM", popUp.photo, popUp.name), Ui.Reward(Ui.Image(new ChipHeap(4), 150, 150)));
        return Ui.Window("Chips for you", Ui.Column(Theme.SmallGap, handover, popUp.nameHolder), RewardButtons(FbPost.chips_receive))
            .With(popUp);
    }

    /// <summary>A message about a transfer. No kind of window stands for it.</summary>
    public static SceneObject SendChipsMessage()
    {
        // Kept in a variable because both the window and SendChipsShop need this one paragraph.
        var message = Ui.Paragraph(Theme.Body, maxHeight: 110);
        return Ui.Window("Send chips", Ui.Notice(MaterialIconKind.PokerChip, Theme.Gold, message), [Ui.Button("OK", new ClosePopup())])
            .With(new SendChipsShop { message = message });
    }
}
