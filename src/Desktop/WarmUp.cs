using System.Text.Json;
using Material.Icons;

namespace Poker.Desktop;

/// <summary>Pays the first-use costs of the libraries on other cores while the window opens. It touches nothing of the game's.</summary>
static class WarmUp
{
    public static void Start()
    {
        InBackground(() => MaterialIconDataProvider.GetData(MaterialIconKind.CardsSpade));
        InBackground(() => Array.ForEach(Enum.GetValues<FontWeight>(), weight => Font.Of(weight)));
        InBackground(() => JsonSerializer.Deserialize<Sample>(JsonSerializer.Serialize(new Sample("", 0, 0, []))));
    }

    static void InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    sealed record Sample(string Text, int Count, decimal Amount, List<Sample> Items);
}
