/*
 * Builds a bare scene object for the news ticker and an area of the caller's size for the bonus
 * tile.
 */
namespace Poker.Client.Resources;

public static partial class AccountTemplates
{
    public static SceneObject NewsTicker() => new();
    public static SceneObject TimeBonusTile(float width, float height) => Ui.Area(width, height);
}
