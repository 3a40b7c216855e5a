using System.Reflection;

namespace Poker.Workbench;

/// <summary>Marks a static method <c>(Driver game, Camera camera)</c> that takes pictures for the gallery. Its game is not started yet.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotAttribute : Attribute;

/// <summary>Saves what a game shows into the gallery's folder.</summary>
sealed class Camera(Driver game, string folder)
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
        game.Save(Path.Combine(folder, name + ".png"));
    }
}

/// <summary>Runs every shot, each in a game of its own.</summary>
static class Gallery
{
    public static int Write(string folder, string filter)
    {
        Directory.CreateDirectory(folder);
        var shots = typeof(Gallery).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .Where(method => method.IsDefined(typeof(ShotAttribute)) && NameOf(method).Contains(filter, StringComparison.OrdinalIgnoreCase));
        var failed = shots.Count(shot => !TryTake(shot, folder));
        Console.WriteLine($"{Directory.GetFiles(folder, "*.png").Length} pictures in {folder}");
        return failed == 0 ? 0 : 1;
    }

    static string NameOf(MethodInfo shot) => $"{shot.DeclaringType!.Name}.{shot.Name}";

    static bool TryTake(MethodInfo shot, string folder)
    {
        try
        {
            using var game = new Driver();
            shot.CreateDelegate<Action<Driver, Camera>>()(game, new Camera(game, folder));
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{NameOf(shot)} failed: {failure}");
            return false;
        }
    }
}
