namespace Poker.Workbench;

/// <summary>Fails a run that wanders over all screens when its memory keeps growing.</summary>
sealed class MemoryWatch(Driver game)
{
    /// <summary>The share of a run in which it meets every screen, which compiles code and fills the servers' stock of pictures.</summary>
    const double WarmUp = 0.2;

    Census? first;
    Census? last;

    public void Check(int done, int size)
    {
        last = Census.Take(game);
        if (first is null || done < size * WarmUp)
            first = last;
        last.AssertNoMoreMemoryThan(first);
    }

    public override string ToString() => $"from {first} to {last}";
}
