/*
 * Feeds random input to the game and disturbs the simulated world meanwhile. Run repeats Act,
 * clears the faults and finds a way out every 50 inputs, and every 500 goes to the start screen
 * for a memory check. Act makes one input, sometimes adds a Surprise, runs a few frames and
 * strikes off the windows it has seen. BadServer calls Act by itself, so Act must not depend on
 * what Run sets up.
 */
using Poker.Sandbox.Servers.Wire;

namespace Poker.Workbench;

/// <summary>Clicks, drags and types at random while things happen around it. Nothing may fail, and there must be a way out.</summary>
sealed class Monkey(Driver game, Random random)
{
    const int InputsBetweenEscapes = 50;
    /// <summary>
    /// A multiple of the escapes, so that each census comes right after one, with the faults
    /// cleared.
    /// </summary>
    const int InputsBetweenCensuses = 10 * InputsBetweenEscapes;

    /// <summary>
    /// Besides plain words there are markup, letters outside ASCII, a line break and a text of 600
    /// letters, for whatever field has the focus.
    /// </summary>
    static readonly string[] Typed =
        ["a", "poker", "Ann Lee", "7", "-1", "me@example.com", "<color=red>", "Łódź ♠ 😀", "\n", new('W', 600)];

    /// <summary>
    /// The repeated 50,000 is drawn twice as often as each of the others.
    /// </summary>
    static readonly long[] Balances = [0, 150, 50_000, 50_000, 1_000_000_000];

    /// <summary>
    /// Starts with all window names but None. Act removes the names of active objects, so a window
    /// counts as seen only if its object is named like its WindowType.
    /// </summary>
    readonly HashSet<string> unseen = [.. Enum.GetNames<WindowType>().Except([nameof(WindowType.None)])];
    /// <summary>
    /// How often each kind of control was chosen, for SomeControl to favour the neglected ones.
    /// </summary>
    readonly Dictionary<string, int> tries = [];

    Input Input => game.Engine.Input;

    public string Run(int size)
    {
        (game.World.Options.DailyBonus, game.World.Options.SociableBots, game.World.Options.Rewards) = (true, true, true);
        game.Network.Latency = _ => random.Next(8) == 0 ? random.NextDouble() * 2 : 0;
        game.Start();
        var (inputs, memory) = (0, new MemoryWatch(game));
        while (inputs < size)
        {
            Act();
            if (++inputs % InputsBetweenEscapes == 0)
            {
                // Cleared first, since a request that still stalls or is refused could block the
                // way out.
                game.World.Faults.Clear();
                game.FindWayOut(random);
            }
            if (inputs % InputsBetweenCensuses == 0)
            {
                game.GoToStartScreen(random);
                memory.Check(inputs, size);
            }
        }
        return $"{inputs} inputs on every screen and window but [{string.Join(", ", unseen)}]; {memory}";
    }

    /// <summary>One input, and so few frames after it that the next often comes before its effect.</summary>
    public void Act()
    {
        // Of twenty draws, twelve click a control, two click anywhere, two drag, one scrolls, one
        // types and two press a key.
        switch (random.Next(20))
        {
            case < 12:
                Touch(SomeControl(), travel: Vector2.Zero);
                break;
            case < 14:
                Touch(Anywhere(), travel: Vector2.Zero);
                break;
            case < 16:
                // Half of a random point is a drag of at most a quarter of the stage each way. The
                // vertical factor is 0 half of the time, which makes the drag purely horizontal.
                Touch(SomeControl(), travel: Anywhere() * new Vector2(0.5f, random.Next(2) * 0.5f));
                break;
            case 16:
                Input.MovePointer(SomeControl());
                Input.Scroll(random.Next(-8, 9));
                break;
            case 17:
                Input.Type(random.Pick(Typed));
                break;
            default:
                PressSomeKey();
                break;
        }
        if (random.Next(50) == 0)
            Surprise();
        // Usually one to four frames; one time in twenty up to 79, so that longer animations and
        // replies get to finish as well.
        game.Frames(random.Next(20) == 0 ? random.Next(80) : random.Next(1, 5));
        unseen.ExceptWith(game.Engine.Stage.Root.Tree().Where(member => member.IsActive).Select(member => member.Name));
    }

    void Touch(Vector2 point, Vector2 travel)
    {
        Input.MovePointer(point);
        Input.PressPointer();

        // What is held may be hidden or destroyed before it is let go.
        for (var steps = travel == Vector2.Zero ? 0 : random.Next(1, 6); steps > 0; steps--)
        {
            game.Frames();
            // The divisor counts down, so three steps stand at a third, a half and the whole of
            // the way, and the last always reaches the end. A plain click skips the loop and never
            // divides by zero.
            Input.MovePointer(point + travel / steps);
        }
        Input.ReleasePointer();
        game.Frames();
    }

    /// <summary>All but R, which in a Debug build pauses the game on purpose.</summary>
    void PressSomeKey()
    {
        var key = random.Pick([.. Enum.GetValues<Key>().Where(key => key != Key.R)]);
        Input.PressKey(key, (KeyModifiers)random.Next(4));
        Input.ReleaseKey(key);
    }

    void Surprise()
    {
        var world = game.World;
        // Nobody has logged in yet, so there is no user for the surprises to act on.
        if (world.Users.Count == 0)
            return;
        var (user, bot) = (world.User, random.Pick(world.Bots));
        // The list only holds actions, and just the one picked is run. Random values inside an
        // action are drawn at that moment.
        Action[] surprises =
        [
            () => world.SendGift(bot, user),
            () => world.SendChips(bot, user, 100),
            () => world.InviteToDuel(bot, user),
            () => world.RequestBuddy(bot, user),
            () => world.GiveXp(user, 300),
            () => world.GiveAchievement(user, achievementId: random.Next(1, 25)),
            () => world.Announce(random.Pick(Typed)),
            () => PushJackpot(user.Id),
            () => user.Balance = random.Pick(Balances),
            () => user.Vip = random.Next(4),
            () => world.ShutDown(user.ServerId),
            world.Faults.Clear,
            () => world.DropChannel(user),
            () => world.CloseChannel(user, random.Next(2) == 0 ? null : 1001),
            () => world.LogOut(user),
            () => world.Faults.Unplug("/", times: 1),
            () => world.Faults.Stall("/", times: 1),
            () => world.Faults.Refuse("/", times: 1),
            () => Array.ForEach([true, false], game.Pause),
        ];
        // Only a Refusal is an expected outcome here. Other exceptions pass through and fail the
        // run.
        try
        {
            random.Pick(surprises)();
        }
        catch (Refusal)
        {
            // The user may have blocked gifts, or the bot run out of chips.
        }
    }

    /// <summary>The dealer's own jackpot is too rare to wait for.</summary>
    void PushJackpot(int winnerId)
    {
        // Goes through AlterFrame like a frame of the server's, so that BadServer can spoil this
        // one too, and is sent only while a channel is open.
        var frame = new { target = "lobby", eventType = "JackpotEvent", data = new { winnerId, amount = "1000000" } };
        if (game.Network.ChannelUrl is not null)
            game.Network.Push(game.Network.AlterFrame(Json.Write(frame)));
    }

    /// <summary>Of a few, the one that was tried least: by chance alone, what lies several clicks deep is hardly ever reached.</summary>
    Vector2 SomeControl()
    {
        // With nothing to click, any point on the stage has to do.
        if (game.Clickable() is not [_, ..] controls)
            return Anywhere();
        // Draws one to seven controls, possibly the same one more than once, and takes the kind
        // with the fewest tries. A control without an entry counts as zero and so beats those
        // tried before.
        var chosen = random.GetItems<Control>([.. controls], random.Next(1, 8)).MinBy(control => tries.GetValueOrDefault(Kind(control)))!;
        tries[Kind(chosen)] = tries.GetValueOrDefault(Kind(chosen)) + 1;
        return chosen.Object.WorldPosition;

        // Named by object and handler type and not by instance, so that a button keeps its count
        // when its window is opened anew.
        static string Kind(Control control) => $"{control.Object} {control.Object.GetInChildren<ClickHandler>()?.GetType().Name}";
    }

    /// <summary>
    /// The middle of the stage is the origin, so each coordinate lies within half the width or
    /// height on either side.
    /// </summary>
    Vector2 Anywhere() => new((random.NextSingle() - 0.5f) * Stage.Width, (random.NextSingle() - 0.5f) * Stage.Height);
}
