/*
 * Each click flips the speed held by RoomsViewManager, has it filter again and recolours both
 * captions from that field, so this switch stores no choice itself.
 */
namespace Poker.Client.TarvinPoker;

/// <summary>A switch between fast and slow tables, whose chosen side is green.</summary>
public sealed class SortBuySpeed : OnClickHandler
{
    public required Text slowText;
    public required Text fastText;

    /// <summary>
    /// Without a manager this is false, so slow shows green.
    /// </summary>
    static bool IsFast => RoomsViewManager.Instance?.speed == Speed.Fast;

    public override void OnClick()
    {
        RoomsViewManager.Instance?.speed = IsFast ? Speed.Slow : Speed.Fast;
        RoomsViewManager.Instance?.SetFilter();
        TextColor();
    }

    public void TextColor() => (fastText.Color, slowText.Color) = IsFast ? (Theme.Green, SKColors.Black) : (SKColors.Black, Theme.Green);

    protected override void OnStart() => TextColor();
}
