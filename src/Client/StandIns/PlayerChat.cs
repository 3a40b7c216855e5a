/*
 * Exposes the chat's input and button, both required; SetActive leaves isActive unchanged.
 */
namespace Poker.Client.Table;

public sealed class PlayerChat : Component
{
    public bool isActive;
    public required TextInput inputText;
    public required Button button;
    public void SetActive(bool enable) { }
}
