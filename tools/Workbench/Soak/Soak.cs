using System.Diagnostics;

namespace Poker.Workbench;

/// <summary>Which runs to make, from which seed, and how much of their full size.</summary>
sealed record SoakOptions(string? Only = null, int Seed = 1, int Percent = 100)
{
    public static SoakOptions? Parse(string[] words) => words switch
    {
        [] => new SoakOptions(),
        ["--seed", var text, .. var rest] when int.TryParse(text, out var seed) && Parse(rest) is { } others => others with { Seed = seed },
        ["--percent", var text, .. var rest] when int.TryParse(text, out var part) && Parse(rest) is { } others =>
            others with { Percent = part },
        ["hands" or "input" or "spoiled", .. var rest] when Parse(rest) is { } others => others with { Only = words[0] },
        _ => null,
    };
}

/// <summary>Long runs of the whole client on the virtual clock. A seed repeats a run exactly.</summary>
static class Soak
{
    static readonly (string Name, int FullSize, Func<Driver, Random, int, string> Play)[] Runs =
    [
        ("hands", 10_000, (game, random, size) => new LongPlay(game, random).Run(size)),
        ("input", 100_000, (game, random, size) => new Monkey(game, random).Run(size)),
        ("spoiled", 100_000, (game, random, size) => new BadServer(game, random).Run(size)),
    ];

    public static int Run(SoakOptions options)
    {
        var passed = true;
        foreach (var (name, fullSize, play) in Runs.Where(run => options.Only is null || run.Name == options.Only))
            passed &= TryRun(name, options.Seed, game => play(game, new Random(options.Seed), fullSize * options.Percent / 100));
        return passed ? 0 : 1;
    }

    static bool TryRun(string name, int seed, Func<Driver, string> play)
    {
        var start = Stopwatch.GetTimestamp();
        using var game = new Driver(seed) { FrameSeconds = 0.1 };
        using var surface = SKSurface.Create(new SKImageInfo((int)Stage.Width, (int)Stage.Height));
        using var watchdog = new Watchdog($"{name} hangs with seed {seed}", () => game.Engine.Clock.Frame);
        game.RunFrame = (engine, seconds) =>
        {
            // Drawing every frame would take hours.
            const int DrawnEvery = 199;
            engine.Frame(seconds);
            if (engine.Clock.Frame % DrawnEvery == 0)
                engine.Renderer.Draw(surface);
        };
        try
        {
            Console.WriteLine($"{name}: {play(game)} ({Stopwatch.GetElapsedTime(start).TotalSeconds:0} s)");
            return true;
        }
        catch (Exception failure)
        {
            var log = game.Log.Lines.TakeLast(25).Select(line => line[..Math.Min(line.Length, 600)].TrimEnd());
            Console.Error.WriteLine(string.Join('\n', log));
            Console.Error.WriteLine($"{name} failed with seed {seed} in frame {game.Engine.Clock.Frame}: {failure}");
            return false;
        }
    }
}
