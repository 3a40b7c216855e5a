namespace Poker.Client.Core;

/// <summary>A component of which there is one: the one on the stage, or a new one when there is none.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static T? instance;

    public static T Instance => Existing ?? (instance = Create());

    /// <summary>The instance without creating one, for a class that is of no use unless a template has wired it.</summary>
    public static T? Existing => instance = instance.Live() ?? Runtime.Stage.Find<T>();

    static T Create() => Runtime.Stage.Add(new T().OnNewObject()).Require<T>();
}

/// <summary>A component that registers itself when it is created, and is absent before that and once destroyed.</summary>
public abstract class SingletonCustom<T> : Component where T : SingletonCustom<T>
{
    static T? instance;

    public static T? Instance => instance.Live();

    protected override void OnCreate() => instance = (T)this;
}

/// <summary>A plain object that is created on first use and outlives every restart.</summary>
public abstract class SystemSingleton<T> where T : SystemSingleton<T>, new()
{
    public static T Instance => Runtime.ProcessWide<T>();
}
