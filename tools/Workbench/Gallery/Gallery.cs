using System.Reflection;

namespace Poker.Workbench;

/// <summary>Marks a static method <c>(Driver game, Camera camera)</c> that takes pictures. Its game is not started yet.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotAttribute : Attribute;

/// <summary>Hands what a game shows to whoever keeps the pictures.</summary>
sealed class Camera(Driver game, Action<string> keep)
{
    /// <summary>Fails unless the window is really on show.</summary>
    public void Take(WindowType type, string? state = null)
    {
        if (!game.Shows(type))
            throw new InvalidOperationException($"{type} is not shown. The screen shows: {string.Join(" | ", game.Texts)}");
        Take(state is null ? $"{type}" : $"{type}-{state}");
    }

    public void Take(string name)
    {
        game.MovePointerAway();
        keep(name);
    }
}

/// <summary>Runs every shot, each in a game of its own.</summary>
static class Gallery
{
    public static IEnumerable<(string Name, Action<Driver, Camera> Play)> Shots => typeof(Gallery).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
        .Where(method => method.IsDefined(typeof(ShotAttribute)))
        .Select(method => ($"{method.DeclaringType!.Name}.{method.Name}", method.CreateDelegate<Action<Driver, Camera>>()));

    public static int Write(string folder, string filter)
    {
        Directory.CreateDirectory(folder);
        var failed = Shots
            .Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .Count(shot => !TryTake(shot.Name, shot.Play, folder));
        Console.WriteLine($"{Directory.GetFiles(folder, "*.png").Length} pictures in {folder}");
        return failed == 0 ? 0 : 1;
    }

    static bool TryTake(string name, Action<Driver, Camera> play, string folder)
    {
        try
        {
            using var game = new Driver();
            play(game, new Camera(game, picture => game.Save(Path.Combine(folder, picture + ".png"))));
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{name} failed: {failure}");
            return false;
        }
    }
}
