namespace Poker.Client;

/// <summary>The client's entry point: a host makes an engine, fills in <see cref="ClientSettings"/> and starts the game on it.</summary>
public static class Game
{
    /// <summary>Scene 0. Loading either scene restarts the game.</summary>
    public const string StartUpScene = "StartUp";

    /// <summary>Scene 1.</summary>
    public const string MainScene = "StartGame";

    /// <summary>The preferences whose values must not be stored in the clear.</summary>
    public static readonly IReadOnlyList<string> SecretPreferences =
        [PreferenceKeys.FacebookToken, PreferenceKeys.FirebaseToken, PreferenceKeys.GameToken];

    public static void Start(Engine engine)
    {
        engine.Renderer.Background = Backdrop.Edge;
        engine.Scenes.Register(StartUpScene, CoreTemplates.StartUpScene);
        engine.Scenes.Register(MainScene, CoreTemplates.MainScene);
        engine.Scenes.Load(StartUpScene);
    }
}
