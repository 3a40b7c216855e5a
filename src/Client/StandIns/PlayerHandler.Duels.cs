/*
 * Adds the private message entry to PlayerHandler, which discards the data it gets.
 */
namespace Poker.Client.Net;

public sealed partial class PlayerHandler
{
    public void GetPrivateMessage(JsonTable data) { }
}
