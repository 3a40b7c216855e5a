/*
 * Checks how forgiving Json.Parse is with replies whose types differ from the records. A value
 * that can be converted is converted, one that cannot leaves its member at the default and writes
 * a log line, and a text that is no object at all gives null.
 */
namespace Poker.Client.Tests.Net;

/// <summary>How the wire records read what servers really send.</summary>
public sealed class JsonTests : IDisposable
{
    readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Numbers_and_texts_stand_in_for_each_other()
    {
        var sitIn = Json.Parse<SetInEventObject>("""
            {"amount":"0.1","balance":250,"playerId":"10","unknown":[],"player":{"canChat":1,"vip":"","inbox":[{"type":"gift"}]}}
            """)!;

        // "0.1" becomes a decimal, 250 a text and "10" an integer, while the absent roomId stays
        // null. An unknown member is skipped.
        Assert.Equal((0.1m, "250", 10, null), (sitIn.amount, sitIn.balance, sitIn.playerId, sitIn.roomId));
        Assert.Equal((true, 0), (sitIn.player!.canChat, sitIn.player.vip));
        // An object in a list of texts is kept as its own JSON text.
        Assert.Equal(["""{"type":"gift"}"""], sitIn.player.inbox!);
    }

    [Fact]
    public void Null_leaves_a_default_and_never_enters_a_list()
    {
        var details = Json.Parse<UseData>("""
            {"ignored":null,"events":[null,{"amount":null}],"devices":[null],"bonuses":{"daily_bonus":{"collected":{}}}}
            """)!;

        // A null in place of a list leaves an empty list. A null entry is dropped from a list of
        // records but becomes an empty text in a list of texts.
        Assert.Empty(details.ignored);
        Assert.Equal(0, Assert.Single(details.events).amount);
        Assert.Equal([""], details.devices!);
        Assert.Equal(-1, details.bonuses!.daily_bonus!.collected!.amount);
    }

    /// <summary>
    /// The numbers fail in different ways: 3000000000 exceeds the int maximum of 2147483647, 1.5 is
    /// not whole, and 1e400 is beyond a decimal. The largest decimal value is turned down as well.
    /// </summary>
    [Theory]
    [InlineData("""{"playerId":3000000000,"roomId":"r1"}""", "playerId")]
    [InlineData("""{"playerId":1.5,"roomId":"r1"}""", "playerId")]
    [InlineData("""{"amount":1e400,"roomId":"r1"}""", "amount")]
    [InlineData("""{"amount":79228162514264337593543950335,"roomId":"r1"}""", "amount")]
    [InlineData("""{"player":[],"roomId":"r1"}""", "player")]
    [InlineData("""{"player":{"pocketCards":"ACE_SPADES","userName":"Bo"},"roomId":"r1"}""", "pocketCards")]
    [InlineData("""{"player":{"inbox":["\ud800"],"userName":"Bo"},"roomId":"r1"}""", "inbox")]
    public void A_member_that_does_not_fit_keeps_its_default_and_the_rest_is_read(string text, string member)
    {
        var sitIn = Json.Parse<SetInEventObject>(text)!;

        Assert.Equal(("r1", 0, 0m), (sitIn.roomId, sitIn.playerId, sitIn.amount));
        // The loss stays at the innermost level: a bad list inside the player must not cost the
        // player's name.
        Assert.True(sitIn.player is null or { userName: "Bo", pocketCards: null, inbox: null });
        Assert.Single(game.Log.Lines, line => line.StartsWith("[Json]", StringComparison.Ordinal) && line.Contains(member, StringComparison.Ordinal));
    }

    [Fact]
    public void A_member_that_does_not_fit_keeps_even_a_default_that_is_not_zero()
    {
        // The default of amount is -1, not 0. The unsuitable object must be skipped as a whole, or
        // index after it could not be read.
        var collected = Json.Parse<Bonuses.Collected>("""{"amount":{"value":5},"index":2}""")!;

        Assert.Equal((-1m, 2), (collected.amount, collected.index));
    }

    /// <summary>
    /// A cut-off object, an array around a record and a bare number all give null rather than a
    /// partly filled record.
    /// </summary>
    [Theory]
    [InlineData("""{"playerId":1""")]
    [InlineData("""[{"playerId":1}]""")]
    [InlineData("7")]
    public void What_is_not_a_record_reads_as_nothing(string text) => Assert.Null(Json.Parse<SetInEventObject>(text));
}
