/*
 * Holds what picture tiles share: a derived tile calls Show to fill itself, and a press on its
 * button swaps in the description until a timer takes it away again.
 */
namespace Poker.Client.Account;

/// <summary>A tile with a picture and a name, which shows a description for a moment when it is pressed.</summary>
public abstract class DescribedTile : Component
{
    const double DescriptionSeconds = 2;

    public required Button frameButton;
    public required SceneObject descriptionObject;
    public required Text description;
    public required Text my_name;
    public required Image photo;
    public required Sprite defaultPhoto;

    public void ShowDescription()
    {
        // The button is disabled while the description stands, so that further presses do not
        // start timers of their own.
        SetDescribed(true);
        After(DescriptionSeconds, () => SetDescribed(false));
    }

    public void SetDefaulImage()
    {
        photo.Sprite = defaultPhoto;
        SetDescribed(false);
    }

    protected void Show(string? name, string? details, string pictureUrl)
    {
        Object.SetActive(true);
        my_name.Value = name;
        description.Value = details;
        // Resets a reused tile before the download starts, so that the previous entry's picture
        // and open description do not linger under the new name.
        SetDefaulImage();
        photo.LoadPhoto(pictureUrl);
    }

    protected override void OnCreate() => frameButton.Clicked += ShowDescription;

    void SetDescribed(bool described)
    {
        frameButton.Interactable = !described;
        descriptionObject.SetActive(described);
    }
}
