namespace Poker.Client.Navigation;

/// <summary>
/// Lets a window have one request under way, so that a double click asks once: until the server refuses it or cannot be reached, or
/// for a while after it accepted, by which time the push that follows should have come.
/// </summary>
public sealed class RequestGate
{
    public const double ReportTimeLimit = 10;

    double closedUntil = double.NegativeInfinity;

    /// <summary>False while a request is under way. Otherwise the caller's request is the one under way from now on.</summary>
    public bool TryStart()
    {
        if (Runtime.Clock.Time < closedUntil)
            return false;
        closedUntil = double.PositiveInfinity;
        return true;
    }

    public void Answered(bool accepted) => closedUntil = accepted ? Runtime.Clock.Time + ReportTimeLimit : double.NegativeInfinity;
}
