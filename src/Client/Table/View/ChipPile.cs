namespace Poker.Client.Table;

/// <summary>An amount as a pile of chips, the largest at the bottom.</summary>
public sealed class ChipPile : Component
{
    const int DenominationCount = 84;
    const float ChipWidth = 30, ChipHeight = 27, Pitch = 5;

    /// <summary>A taller pile is pressed together, so that it never reaches a card or a label.</summary>
    const float MaxRise = 22;

    /// <summary>10, 20, 50, 100, 200, 500 and so on.</summary>
    static readonly decimal[] chipsMask = [.. Denominations().Take(DenominationCount)];

    /// <summary>The denominations of the chips for an amount. What is left below the smallest shows as one more chip.</summary>
    public static List<int> GetChips(decimal amount)
    {
        var chips = new List<int>();
        do
        {
            var largest = Math.Max(0, Array.FindLastIndex(chipsMask, value => value <= amount));
            chips.Add(largest);
            amount = Math.Max(amount, 0) - chipsMask[largest];
        }
        while (amount > 0);
        return chips;
    }

    /// <summary>Flies a new pile, which is a child of <paramref name="holder"/> until it arrives.</summary>
    public static void Fly(decimal amount, SceneObject holder, SceneObject from, SceneObject to, float seconds)
    {
        var pile = new ChipPile().OnNewObject();
        var start = from.WorldPosition;
        holder.Add(pile);
        pile.VievChips(amount);
        pile.Run(Tween.Over(seconds, t => pile.Object.WorldPosition = Vector2.Lerp(start, to.WorldPosition, t)));
        pile.After(seconds, pile.Object.Destroy);
    }

    public void VievChips(decimal amount)
    {
        var chips = GetChips(amount);
        var pitch = Math.Min(Pitch, MaxRise / chips.Count);
        Object.DestroyChildren();
        Object.Add(chips.Select((chip, i) => Ui.Image(Art.Chip(chip), ChipWidth, ChipHeight).At(0, i * pitch).Object));
    }

    static IEnumerable<decimal> Denominations()
    {
        for (var ten = 10m; ; ten *= 10)
        {
            yield return ten;
            yield return 2 * ten;
            yield return 5 * ten;
        }
    }
}
