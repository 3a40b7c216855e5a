using System.Security.Cryptography.X509Certificates;
using Material.Icons;

namespace Poker.Desktop;

/// <summary>Pays the first-use costs of the libraries on other cores while the window opens. It touches nothing of the game's.</summary>
public static class WarmUp
{
    public static void Start()
    {
        InBackground(() => MaterialIconDataProvider.GetData(MaterialIconKind.CardsSpade));
        InBackground(() => Array.ForEach(Enum.GetValues<FontWeight>(), weight => Font.Of(weight)));
        InBackground(() => Json.Parse<Sample>(Json.Write(new Sample("", 0, 0, []))));
        InBackground(LoadTrustedRoots);
    }

    /// <summary>The first secure connection would otherwise wait for every one of them to be read from disk.</summary>
    static void LoadTrustedRoots()
    {
        using var roots = new X509Store(StoreName.Root, StoreLocation.LocalMachine, OpenFlags.ReadOnly);
        _ = roots.Certificates;
    }

    static void InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    sealed record Sample(string Text, int Count, decimal Amount, List<Sample> Items);
}
