/*
 * Flips the menu on each click: a shown menu is hidden, a hidden one shown.
 */
namespace Poker.Client.Account;

public sealed class OpenOptions : ClickHandler
{
    public required SceneObject menu;
    public override void Click() => menu.SetActive(!menu.ActiveSelf);
}
