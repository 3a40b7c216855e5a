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

        Assert.Equal((0.1m, "250", 10, null), (sitIn.amount, sitIn.balance, sitIn.playerId, sitIn.roomId));
        Assert.Equal((true, 0), (sitIn.player!.canChat, sitIn.player.vip));
        Assert.Equal(["""{"type":"gift"}"""], sitIn.player.inbox!);
    }

    [Fact]
    public void Null_leaves_a_default_and_never_enters_a_list()
    {
        var details = Json.Parse<UseData>("""
            {"ignored":null,"events":[null,{"amount":null}],"devices":[null],"bonuses":{"daily_bonus":{"collected":{}}}}
            """)!;

        Assert.Empty(details.ignored);
        Assert.Equal(0, Assert.Single(details.events).amount);
        Assert.Equal([""], details.devices!);
        Assert.Equal(-1, details.bonuses!.daily_bonus!.collected!.amount);
    }

    [Theory]
    [InlineData("""{"playerId":3000000000}""")]
    [InlineData("""{"playerId":1.5}""")]
    [InlineData("""{"amount":1e400}""")]
    [InlineData("""{"amount":79228162514264337593543950335}""")]
    [InlineData("""{"player":[]}""")]
    [InlineData("""{"player":{"pocketCards":"ACE_SPADES"}}""")]
    [InlineData("""{"player":{"inbox":["\ud800"]}}""")]
    [InlineData("""{"playerId":1""")]
    public void What_does_not_fit_reads_as_nothing(string text) => Assert.Null(Json.Parse<SetInEventObject>(text));
}
