using System.Diagnostics;
using Poker.Sandbox.Servers.Dealer;

namespace Poker.Workbench;

/// <summary>
/// Measures the real client after a warm-up, at 1280×720 unless a figure names a larger screen, one line a figure, and fails when a
/// figure passes its limit.
/// </summary>
static class Bench
{
    const int Hands = 4;

    /// <summary>Passing one of these means a fault, not a slow machine.</summary>
    static readonly Dictionary<string, double> Limits = new()
    {
        ["table_frame_p99_ms"] = 8,
        ["table_over_bare"] = 2,
        ["table_bytes_per_frame"] = 1024,
        ["still_frames_drawn"] = 0,
        ["lobby_1000_rebuild_ms"] = 50,
        ["lobby_scroll_1000_over_20"] = 1.5,
        ["window_open_max_ms"] = 33,
    };

    static readonly List<string> passed = [];

    /// <summary>Leaves out the times, which a busy machine moves.</summary>
    static bool isSteady;

    /// <param name="steady">Measures only the figures that have a limit and that a busy machine cannot move: ratios, counts and bytes.</param>
    public static int Run(bool steady)
    {
        isSteady = steady;
        Table();
        if (!steady)
        {
            LargeTables();
            StartScreen();
            Resizes();
        }
        Lobby();
        if (!steady)
        {
            Windows();
            AnimatedWindows();
            WindowOverTable();
        }
        if (passed.Count == 0)
            return 0;
        Console.Error.WriteLine("Past their limits: " + string.Join(", ", passed));
        return 1;
    }

    static void Table()
    {
        var bare = BareFrame();
        var random = new Random(1);
        using var game = SeatedAtTable(new((int)Stage.Width, (int)Stage.Height));
        using var meter = new FrameMeter(game);

        var frames = PlayHands(game, meter, random);
        Print("table_frame_p99_ms", Percentile(DrawnTimes(frames), 99));
        Print("table_over_bare", Percentile(DrawnTimes(frames), 50) / bare);

        game.AwaitOwnTurn();
        game.Wait(3);
        var wheel = meter.During(() => game.Wait(2)).Where(frame => frame.WasDrawn);
        Print("table_bytes_per_frame", Percentile(wheel.Select(frame => (double)frame.Bytes), 50));
    }

    /// <summary>The same hands as <see cref="Table"/>, on screens of more pixels.</summary>
    static void LargeTables()
    {
        foreach (var (size, name) in new[] { (new SKSizeI(1920, 1080), "1080"), (new SKSizeI(3840, 2160), "2160") })
        {
            using var game = SeatedAtTable(size);
            using var meter = new FrameMeter(game);
            var frames = DrawnTimes(PlayHands(game, meter, new Random(1))).ToList();
            Print($"table_frame_median_ms_{name}", Percentile(frames, 50));
            Print($"table_frame_p99_ms_{name}", Percentile(frames, 99));
        }
    }

    static Driver SeatedAtTable(SKSizeI screen)
    {
        var game = Driver.LoggedIn(user => user.Balance = 10_000_000);
        game.Engine.Renderer.ScreenSize = screen;
        return game.SitAt(new RoomRules("Bench", 9, 100) { Bots = 8 });
    }

    /// <summary>One hand to warm up, then the frames of those measured.</summary>
    static List<FrameCost> PlayHands(Driver game, FrameMeter meter, Random random)
    {
        game.PlayHand(random);
        return meter.During(() => Repeat(Hands, () => game.PlayHand(random)));
    }

    /// <summary>
    /// The untouched start screen, where only the news ticker and the bonus countdown move. Seconds of its own frames alternate with
    /// seconds of full repaints, so that a drift in the machine's speed weighs on both alike.
    /// </summary>
    static void StartScreen()
    {
        using var game = Driver.LoggedIn();
        using var meter = new FrameMeter(game);
        game.MovePointerAway();
        game.Wait(3);
        if (!game.Shows(WindowType.StartScreen) || Runtime.Stage.Root.Children.Any(root => root.IsActive && IsWindow(root)))
            throw new InvalidOperationException("The start screen is not shown alone.");

        Print("ticker_frame_over_full", OwnOverFull(game, meter, seconds: 5));
    }

    /// <summary>
    /// The daily bonus over the start screen, as a new user first sees it, while the window grows from its first size to fill a larger
    /// screen: from the change of size to the end of the first frame drawn whole at it, the median of a few such changes.
    /// </summary>
    static void Resizes()
    {
        const int Changes = 5;
        var game = new Driver();
        game.World.Options.DailyBonus = true;
        using (game.LogIn())
        using (var meter = new FrameMeter(game))
        {
            game.WaitUntil(() => game.Shows(WindowType.DailyBonus));
            game.MovePointerAway();
            game.Wait(3);
            foreach (var (size, name) in new[] { (new SKSizeI(3840, 2160), "2160"), (new SKSizeI(1920, 1080), "1080") })
            {
                List<double> times = [];
                Repeat(Changes, () =>
                {
                    game.Engine.Renderer.ScreenSize = new((int)Stage.Width, (int)Stage.Height);
                    game.Wait(1);
                    var start = Stopwatch.GetTimestamp();
                    game.Engine.Renderer.ScreenSize = size;
                    game.Frames();
                    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                });
                Print($"resize_first_frame_ms_{name}", Percentile(times, 50));
            }
        }
    }

    /// <summary>The median frame of the background alone.</summary>
    static double BareFrame()
    {
        using var game = new Driver();
        using var meter = new FrameMeter(game);
        var backdrop = Runtime.Stage.Add(Ui.Screen().On(Art.Backdrop));
        meter.Measured += _ => backdrop.Depth++;
        game.Frames(300);
        return Percentile(DrawnTimes(meter.During(() => game.Frames(600))), 50);
    }

    /// <summary>
    /// Lobbies of 20 and of 1,000 rooms scroll in turns, each in a game of its own, so that a drift in the machine's speed, or code
    /// that the runtime is still making faster, weighs on both alike.
    /// </summary>
    static void Lobby()
    {
        const int Turns = 3;
        Print("still_frames_drawn", InLobby(rooms: 1000, (game, meter) => meter.During(() => game.Wait(5)).Count(frame => frame.WasDrawn)));
        if (!isSteady)
            Print("lobby_1000_rebuild_ms", InLobby(rooms: 1000, SlowestSort));
        List<double> few = [], many = [];
        Repeat(Turns, () =>
        {
            few.AddRange(InLobby(rooms: 20, ScrollingFrames));
            many.AddRange(InLobby(rooms: 1000, ScrollingFrames));
        });
        Print("lobby_scroll_1000_over_20", Percentile(many, 50) / Percentile(few, 50));
    }

    static T InLobby<T>(int rooms, Func<Driver, FrameMeter, T> measure)
    {
        using var game = Driver.LoggedIn();
        using var meter = new FrameMeter(game);
        game.World.FillLobby(rooms);
        game.Click("TEXAS HOLD'EM");
        game.MovePointerAway();
        game.Wait(2);
        if (DirectoryHolder.Instance.rooms.rooms?.Count != rooms)
            throw new InvalidOperationException($"The lobby has {DirectoryHolder.Instance.rooms.rooms?.Count} rooms, not {rooms}.");
        return measure(game, meter);
    }

    static double SlowestSort(Driver game, FrameMeter meter)
    {
        SortByEachHeader();
        return DrawnTimes(meter.During(SortByEachHeader)).Max();

        void SortByEachHeader() => Array.ForEach(["NAME", "BETS", "PLAYERS", "MIN", "MAX"], header => Repeat(2, () => game.Click(header)));
    }

    static List<double> ScrollingFrames(Driver game, FrameMeter meter)
    {
        var list = game.Find<RoomRows>().view;
        Repeat(10, DownAndUp);
        return [.. DrawnTimes(meter.During(() => Repeat(20, DownAndUp)))];

        void DownAndUp() => Array.ForEach([-6, 6], notches => game.Scroll(list, notches));
    }

    /// <summary>The gallery opens every window. The first round warms the code up; each shot then bakes its art afresh.</summary>
    static void Windows()
    {
        OpenEveryWindow();
        var slowest = OpenEveryWindow().OrderByDescending(opened => opened.Milliseconds).DistinctBy(opened => opened.Window).ToList();
        Print("window_open_max_ms", slowest[0].Milliseconds);
        Console.Error.WriteLine("Slowest windows: " + string.Join(", ", slowest.Take(3).Select(opened => opened.Window)));
    }

    static List<(string Window, double Milliseconds)> OpenEveryWindow()
    {
        // Drawing every frame of the gallery would take minutes; these keep what lies behind a window baked, as it is in play.
        const int DrawnEvery = 10;
        var opened = new List<(string, double)>();
        foreach (var (_, play) in Gallery.Shots)
        {
            using var game = new Driver();
            using var meter = new FrameMeter(game);
            SpriteCache.Clear();
            HashSet<SceneObject> seen = [];
            List<SceneObject> fresh = [];
            meter.Draws = () =>
            {
                fresh = [.. Runtime.Stage.Root.Children.Where(root => root.IsActive && seen.Add(root))];
                return fresh.Count > 0 || Runtime.Clock.Frame % DrawnEvery == 0;
            };
            meter.Measured += frame =>
            {
                if (frame.WasDrawn && fresh.Find(IsWindow) is { } window)
                    opened.Add((window.Name, frame.Milliseconds));
            };
            play(game, new Camera(game, keep: _ => { }));
        }
        return opened;
    }

    /// <summary>Each window in which a glow turns or sparkles fly, as the gallery opens it: its own frames against whole repaints.</summary>
    static void AnimatedWindows()
    {
        var measured = new SortedDictionary<string, double>();
        foreach (var (_, play) in Gallery.Shots)
        {
            using var game = new Driver();
            using var meter = new FrameMeter(game);
            play(game, new Camera(game, keep: _ =>
            {
                if (Runtime.Stage.Root.Children.LastOrDefault(root => root.IsActive && IsWindow(root)) is { } window &&
                    IsAnimated(window) && !measured.ContainsKey(window.Name))
                    measured[window.Name] = OwnOverFull(game, meter, seconds: 3);
            }));
        }
        foreach (var (window, ratio) in measured)
            Print($"animated_window_over_full_{window}", ratio);
        Print("animated_window_over_full", measured.Values.Max());
    }

    /// <summary>
    /// The present window, its top pick sparkling, over a table where the bots play hands on: seats, chips, cards and turn wheels
    /// change under its dimming.
    /// </summary>
    static void WindowOverTable()
    {
        using var game = Driver.LoggedIn();
        using var meter = new FrameMeter(game);
        game.WaitUntil(Provider.Instance.InAppManager.IsInitialized);
        var table = game.World.OpenTable(new RoomRules("Bench", 9, 100) { Bots = 9 });
        game.Watch(table);
        var friend = table.Seats.First(seat => seat.Player is not null).Player!;
        PopupViewManager.Instance.OpenPopup(WindowType.ChipsShop, WindowState.Null, friend.Id.ToText(), friend.Name, friend.Photo);
        game.Wait(3);
        if (ChipsShop.Instance?.spetialChips.Object.IsActive != true)
            throw new InvalidOperationException("The present window shows no top pick.");

        var (turn, turns) = (table.Turn, 0);
        meter.Measured += _ => (turn, turns) = (table.Turn, turns + (table.Turn == turn ? 0 : 1));
        Print("window_over_table_over_full", OwnOverFull(game, meter, seconds: 5));
        if (turns < 5)
            throw new InvalidOperationException($"Only {turns} turns went by under the present window.");
    }

    static bool IsAnimated(SceneObject window) => window.Tree()
        .Any(member => member.IsActive && member.Components.Any(component => component is ItemRotate or Particles));

    /// <summary>The median frame of what a screen draws by itself over its median whole repaint, in alternating seconds.</summary>
    static double OwnOverFull(Driver game, FrameMeter meter, int seconds)
    {
        List<double> own = [], full = [];
        Repeat(seconds, () =>
        {
            own.AddRange(DrawnTimes(meter.During(() => game.Wait(1))));
            meter.RepaintsAll = true;
            full.AddRange(DrawnTimes(meter.During(() => game.Wait(1))));
            meter.RepaintsAll = false;
        });
        return Percentile(own, 50) / Percentile(full, 50);
    }

    static bool IsWindow(SceneObject root) => root.Depth == Layer.Window && Enum.TryParse<WindowType>(root.Name, out _);

    static IEnumerable<double> DrawnTimes(List<FrameCost> frames) =>
        frames.Where(frame => frame.WasDrawn).Select(frame => frame.Milliseconds);

    static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }

    /// <summary>Writes a figure, and what its limit is when it passes it. In a steady run a time is left out.</summary>
    static void Print(string name, double value)
    {
        var isTime = name.Contains("_ms", StringComparison.Ordinal);
        if (isSteady && isTime)
            return;
        var rounded = Math.Round(value, 2);
        var isPast = Limits.TryGetValue(name, out var limit) && rounded > limit;
        Console.WriteLine(isPast ? $"{name} {rounded:0.##} (limit {limit})" : $"{name} {rounded:0.##}");
        if (isPast)
            passed.Add(name);
    }
}
