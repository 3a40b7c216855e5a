/*
 * SetActive and Clear change nothing, so isActive holds only what is assigned directly.
 */
namespace Poker.Client.Table;

public sealed class DillerChat : Component
{
    public bool isActive;
    public void SetActive(bool enable) { }
    public void Clear() { }
}
