/*
 * Parses the command line recursively from its end: the last two arguments are taken as a name and
 * its value and applied to the options parsed from what stands before them. With a repeated option
 * the last one therefore wins, and one bad pair makes the whole result null.
 */
namespace Poker.Sandbox;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(int Players, int Seed)
{
    public const string Usage = """
        Usage: dotnet run -c Release --project sandbox -- [--players N] [--seed N]
          --players N   opens N windows (1 to 9), each a user of its own
          --seed N      starts the servers from the same rooms and bots again
        """;

    /// <summary>Null for arguments that make no sense.</summary>
    public static LaunchOptions? Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new LaunchOptions(Players: 1, Seed: Random.Shared.Next()),
        [.. var before, var name, var text] when Parse(before) is { } options && int.TryParse(text, out var number) => name switch
        {
            "--players" when number is >= 1 and <= 9 => options with { Players = number },
            "--seed" => options with { Seed = number },
            _ => null,
        },
        _ => null,
    };
}
