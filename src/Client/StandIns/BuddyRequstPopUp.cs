/*
 * Carries the sender's id, an empty string rather than null until assigned.
 */
namespace Poker.Client.Social;

public sealed class BuddyRequstPopUp : Component
{
    public string senderId = "";
}
