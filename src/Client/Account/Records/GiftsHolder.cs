namespace Poker.Client.Account;

/// <summary>The server's catalogue of gifts.</summary>
public sealed class GiftsHolder
{
    public bool success;
    public Gift[]? gifts;

    /// <summary>A gift on sale, for chips or for money.</summary>
    public sealed class Gift
    {
        public string? id;
        public string? name;
        public decimal price;
        public decimal price_usd;
        public string? pic;
        public string? swf;
        public string? category;
        public string? w;
        public string? h;
        public string? pos;
        public string? vip;
    }
}
