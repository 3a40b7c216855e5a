namespace Poker.Client.Core;

/// <summary>Marks a server switch that is under way, also across a restart. While it exists, a failure names the server.</summary>
public sealed class FakeReset : Component
{
    public required int serverId;

    protected override void OnCreate() => Object.SurvivesSceneLoads = true;
}

/// <summary>Remembers, also across a restart, the room to join once a switched-to server has logged the user in.</summary>
public sealed class DontDestroyManager : Singleton<DontDestroyManager>
{
    /// <summary>"" for none.</summary>
    public string roomId = "";

    protected override void OnCreate() => Object.SurvivesSceneLoads = true;
}
