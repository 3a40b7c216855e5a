/*
 * IsInitialized stays false even after Init, and the settings are null until assigned; OpenShop
 * falls back to the chips page.
 */
namespace Poker.Client.Account;

public sealed class InAppManager : Component
{
    public InappSettings? inApSettings;
    public static void FillOpenShops() { }
    public bool IsInitialized() => false;
    public void Init() { }
    public void OpenShop(WindowState page = WindowState.BuyChips) { }
}
