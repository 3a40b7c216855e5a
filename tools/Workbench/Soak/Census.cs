using System.Reflection;

namespace Poker.Workbench;

/// <summary>A count of what the client holds on to. Taken twice on the same screen, it shows what leaked in between.</summary>
sealed record Census(int Objects, int Tasks, int Handlers, double ManagedMegabytes, double ProcessMegabytes)
{
    const BindingFlags AnyField = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const double Megabyte = 1 << 20;

    /// <summary>A countdown or a ticker may be between two tasks; the last screenshot is kept, and the heaps breathe.</summary>
    static readonly Census Slack = new(Objects: 0, Tasks: 2, Handlers: 0, ManagedMegabytes: 10, ProcessMegabytes: 60);

    public static Census Take(Driver game)
    {
        game.Forget();

        // The cache has its own bound, and is at any level below that.
        SpriteCache.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var handlers = AllHandlers(game);
        if (handlers.Find(handler => handler.Target is Component { IsDestroyed: true }) is { } orphan)
            throw new InvalidOperationException($"A destroyed {orphan.Target!.GetType().Name} still listens with {orphan.Method.Name}.");
        return new Census(game.Engine.Stage.Root.Tree().Count(), game.Engine.Scheduler.Count, handlers.Count,
            GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Environment.WorkingSet / Megabyte);
    }

    public void AssertNoMoreThan(Census before)
    {
        AssertNoMoreMemoryThan(before);
        if (Objects > before.Objects + Slack.Objects || Tasks > before.Tasks + Slack.Tasks || Handlers > before.Handlers + Slack.Handlers)
            throw Leak(before);
    }

    public void AssertNoMoreMemoryThan(Census before)
    {
        if (ManagedMegabytes > before.ManagedMegabytes + Slack.ManagedMegabytes
            || ProcessMegabytes > before.ProcessMegabytes + Slack.ProcessMegabytes)
            throw Leak(before);
    }

    public override string ToString() =>
        $"{Objects} objects, {Tasks} tasks, {Handlers} handlers, {ManagedMegabytes:0.0} MB managed of {ProcessMegabytes:0} MB";

    InvalidOperationException Leak(Census before) => new($"Something leaks: from {before} to {this}.");

    static List<Delegate> AllHandlers(Driver game)
    {
        var components = game.Engine.Stage.Root.Tree().SelectMany(member => member.Components);
        HashSet<object> publishers = [Provider.Instance.EventManager, game.PushService, .. components];
        return
        [
            .. publishers.SelectMany(publisher => HandlersOf(publisher.GetType(), publisher)),
            .. typeof(Game).Assembly.GetTypes().SelectMany(type => HandlersOf(type, instance: null)),
        ];
    }

    /// <summary>
    /// Those of an instance's events, or without one of the type's static events. An event with accessors of its own, such as a
    /// button's, keeps its handlers in a field of its name that begins in lower case.
    /// </summary>
    static IEnumerable<Delegate> HandlersOf(Type type, object? instance)
    {
        if (type.ContainsGenericParameters)
            return [];
        var flags = AnyField | (instance is null ? BindingFlags.Static : BindingFlags.Instance);
        var own = type.GetEvents(flags)
            .Select(declared => type.GetField(declared.Name, flags) ?? type.GetField(char.ToLowerInvariant(declared.Name[0]) + declared.Name[1..], flags))
            .SelectMany(field => (field?.GetValue(instance) as Delegate)?.GetInvocationList() ?? []);
        return instance is not null && type.BaseType is { } inherited ? own.Concat(HandlersOf(inherited, instance)) : own;
    }
}
