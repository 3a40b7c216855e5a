/*
 * Answers false for whichever sender is asked about, and remembers nothing between calls.
 */
namespace Poker.Client.Social;

public sealed class AntiSpamManager : Component
{
    public bool BlockBaddyAntispam(string userId) => false;
}
