/*
 * Its updater is an empty sequence, so a task running it ends at once.
 */
namespace Poker.Client.Account;

public sealed class TimeBonusTimer : SingletonCustom<TimeBonusTimer>
{
    public IEnumerable<Wait> TimerUpdater() => [];
}
