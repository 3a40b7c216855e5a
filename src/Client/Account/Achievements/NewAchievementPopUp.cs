namespace Poker.Client.Account;

/// <summary>Announces an achievement just earned. Its payload is its picture, chip bonus, name, description and id.</summary>
public sealed class NewAchievementPopUp : Component, IPopUpMsg
{
    public required Image image;
    public required Text chips;
    public required Text achievement;
    public required FbPostButton shareButton;

    public void InitMessage(WindowState state, string[] msg)
    {
        var picture = PictureUrls.Achievement(msg[0], 200);
        chips.Value = AmountText.Short(msg[1].ToDecimal());
        achievement.Value = msg[2];
        shareButton.postImgUrl = picture;
        shareButton.stringData = msg[2];
        shareButton.description = msg[4];
        image.LoadPhoto(picture);
    }
}
