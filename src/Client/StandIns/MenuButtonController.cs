/*
 * Shares one public flag, isActive, which HidePanel leaves as it was.
 */
namespace Poker.Client.Navigation;

public sealed class MenuButtonController : SingletonCustom<MenuButtonController>
{
    public bool isActive;
    public void HidePanel() { }
}
