namespace Poker.Client.Table;

/// <summary>One line of the dealer chat; a line about the whole table has no name.</summary>
public sealed class ChatData(string? userName, string msg, TextColor color)
{
    public readonly string text = msg;
    public readonly string? name = userName;
    public readonly TextColor color = color;

    public ChatData(string msg, TextColor color) : this(null, msg, color)
    {
    }
}

/// <summary>The colour of a dealer-chat line, by the name that its colour tag takes.</summary>
public enum TextColor { empty, green, yellow, blue }
