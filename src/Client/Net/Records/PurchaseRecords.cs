namespace Poker.Client.Net;

/// <summary>The reply to sending one's own chips.</summary>
public sealed class SendChipsResponceObject
{
    public bool success;
    public decimal amount;
    public string? id;
    public string? friend;
}

/// <summary>The reply to crediting bought chips to a friend; its id names the transfer.</summary>
public sealed class SendChipsResponce
{
    public bool success;
    public Sender? reciever;
    public decimal amount;
    public string? friend;
    public string? id;
}

/// <summary>The reply to validating a receipt.</summary>
public sealed class PaymentVerificationResponce
{
    public bool success;
    public string? type;
}

/// <summary>One step of a purchase, for the server's log.</summary>
public sealed class LogData
{
    public string? time;
    public string? key;
    public string? step;
    public string? status;
}
