/*
 * Holds the text for the jackpot's value, which must be supplied at creation.
 */
namespace Poker.Client.Table;

public sealed class JackpotViewer : Component
{
    public required Text jackpotValue;
}
