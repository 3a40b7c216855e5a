/*
 * Resolves the receivers named in a request, pushes the text to each and raises Delivered for
 * every copy.
 */
namespace Poker.Sandbox.Servers.Lobby;

/// <summary>Carries messages between players without reading them.</summary>
sealed class PrivateMessages(House house)
{
    /// <summary>Sender, receiver and message.</summary>
    public event Action<Player, Player, string>? Delivered;

    public void Forward(Player sender, string data)
    {
        var body = JsonField.Parse(data);
        // All receivers are looked up and checked before the first message goes out.
        var receivers = body.Texts("receivers").ConvertAll(house.Players.Get);
        Refusal.Unless(receivers.Count > 0 && body.Text("message") is not "", "No message or no receiver");
        receivers.ForEach(receiver => Send(sender, receiver, body.Text("message")));
    }

    public void Send(Player sender, Player receiver, string message)
    {
        var data = new { message, senderId = $"{sender.Id}", senderName = sender.Name, senderPhoto = sender.Photo };
        // The push does nothing for a receiver without an entered connection, yet Delivered is
        // still raised.
        receiver.Push("PrivateMessageEvent", data);
        Delivered?.Invoke(sender, receiver, message);
    }
}
