namespace Poker.Client.Core;

/// <summary>The start-up scene: it listens for the push token, shows one frame, and goes on to the main scene.</summary>
public sealed class SceneLoader : Component
{
    protected override void OnCreate()
    {
        if (Runtime.Preferences.Has(PreferenceKeys.FirebaseToken))
            return;

        // The handlers outlive this scene, which a restart loads again.
        var push = Runtime.Push;
        push.TokenReceived -= StoreToken;
        push.TokenReceived += StoreToken;
        push.MessageReceived -= LogMessage;
        push.MessageReceived += LogMessage;
        Runtime.Preferences.Set(PreferenceKeys.FirebaseInit, 1);
    }

    protected override void OnStart() => After(Wait.EndOfFrame, () => Runtime.Scenes.Load(Game.MainScene));

    static void StoreToken(string token) => Runtime.Preferences.Set(PreferenceKeys.FirebaseToken, token);

    static void LogMessage(string sender) => Log.Info("Received a new message from: " + sender);
}
