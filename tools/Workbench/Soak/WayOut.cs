namespace Poker.Workbench;

/// <summary>What a patient player does to get away from wherever he has ended up.</summary>
static class WayOut
{
    const int MostSteps = 200;

    static readonly string[] Dismissals = ["Close", "Outside", "Play as guest"];

    /// <summary>Closes windows and sits out loaders until a screen is free, and fails if none ever is.</summary>
    public static void FindWayOut(this Driver game, Random random) =>
        game.StepUntil(random, () => game.IsOnFreeScreen, otherwise: () => { });

    public static void GoToStartScreen(this Driver game, Random random) => game.StepUntil(random,
        () => game.IsOnFreeScreen && game.Shows(WindowType.StartScreen),
        otherwise: () => Array.ForEach(["Leave table", "Home"], button => game.ClickIfOffered(button)));

    public static bool ClickIfOffered(this Driver game, string name)
    {
        var isOffered = game.CanClick(name);
        if (isOffered)
            game.Click(name);
        return isOffered;
    }

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    static void StepUntil(this Driver game, Random random, Func<bool> arrived, Action otherwise)
    {
        for (var step = 0; !arrived(); step++)
        {
            if (step == MostSteps)
                throw new InvalidOperationException($"No way out of {game.FrontWindow ?? "the screen"}: {string.Join(" | ", game.Texts)}");
            if (game.IsOnFreeScreen)
                otherwise();
            else if (!Array.Exists(Dismissals, game.ClickIfOffered) && game.Clickable() is [_, ..] controls)
                game.Click(random.Pick(controls));
            game.Wait(1);
        }
    }

    extension(Driver game)
    {
        bool IsOnFreeScreen => game.FrontWindow is null && game.Engine.Clock.Scale == 1
            && (game.Shows(WindowType.StartScreen) || game.Shows(WindowType.Lobby) || game.IsAtLiveTable);

        bool IsAtLiveTable => game.Shows(WindowType.Room) && game.Network.ChannelUrl is not null;
    }
}
