/*
 * Answers Facebook calls locally, with no network behind them, and hands each result back through
 * the FrameQueue rather than from within the call. Logins, shares and invitations pass through
 * Ask, which either shows the simulation dialog or plays the scripted Answer; Graph calls skip the
 * dialog and are answered from the token and the granted permissions. Initialize has to run first
 * for a stored login to return and for the game to hear when a dialog covers it. The public lists
 * record what was requested or confirmed, so that a test can inspect it.
 */
using System.Text.Json;

namespace Poker.Sandbox.Simulations;

/// <summary>A Facebook at which any name is an account, and whose posts go nowhere. Like the real one, it remembers a login.</summary>
public sealed class SimulatedFacebook(FrameQueue queue, IPreferences preferences) : IFacebook
{
    const string LoginKey = "SimulatedFacebookLogin";

    /// <summary>
    /// Null until the posted part of Initialize has run; questions asked before that are not
    /// announced to the game.
    /// </summary>
    Action<bool>? gameShown;

    /// <summary>How everything ends that would ask the player. <see cref="Answer.Fail"/> fails Graph calls too.</summary>
    public Answer Answer { get; set; }

    /// <summary>Switched off, it never initialises.</summary>
    public bool IsAvailable { get; set; } = true;

    /// <summary>Who logs in, unless the player types another name.</summary>
    public string UserName { get; set; } = "Alex";

    public bool IsInitialized { get; private set; }

    public FacebookToken? AccessToken { get; private set; }

    /// <summary>
    /// Filled by confirmed logins and emptied by LogOut. A login restored by Initialize brings back
    /// the token but no permissions.
    /// </summary>
    public HashSet<string> Granted { get; } = [];

    /// <summary>The permissions that each login asked for.</summary>
    public List<IReadOnlyList<string>> Logins { get; } = [];

    /// <summary>The stories that were confirmed.</summary>
    public List<FacebookStory> Stories { get; } = [];

    public List<GraphRequest> GraphRequests { get; } = [];

    /// <summary>The invitations that were confirmed.</summary>
    public List<(string Message, IReadOnlyList<string> Filters)> Invitations { get; } = [];

    /// <summary>Logs <see cref="UserName"/> in without asking, as if in an earlier run.</summary>
    public FacebookToken LogIn()
    {
        // Both token strings derive from the name alone, so "Alex" gets "fb-Alex" on each login
        // and remains the same account after a restart.
        preferences.Set(LoginKey, UserName);
        return AccessToken = new FacebookToken($"simulated-facebook-{UserName}", $"fb-{UserName}");
    }

    /// <summary>
    /// Calls done even when Facebook is unavailable, so the caller must read IsInitialized. The
    /// stored login is restored before done, which can therefore already rely on AccessToken.
    /// </summary>
    public void Initialize(Action done, Action<bool> gameShown) => queue.Post(() =>
    {
        (IsInitialized, this.gameShown) = (IsAvailable, gameShown);
        if (IsInitialized && preferences.Has(LoginKey))
        {
            UserName = preferences.GetText(LoginKey);
            LogIn();
        }
        done();
    });

    public void ActivateApp() { }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> done)
    {
        Logins.Add(permissions);
        TextInput? name = null;
        Ask("Log in under any name: each is an account.", done, detail: NameField, confirmed: () =>
        {
            // The field exists only if the dialog was built. A scripted answer leaves it null and
            // keeps UserName, as does a blank entry; " Bob " logs in as "Bob".
            UserName = name?.Value.Trim() is { Length: > 0 } typed ? typed : UserName;
            LogIn();
            Granted.UnionWith(permissions);
        });

        SceneObject NameField()
        {
            name = Ui.Input("Name");
            (name.MaxLength, name.Value) = (24, UserName);
            return name;
        }
    }

    public void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> done)
    {
        Logins.Add(permissions);
        Ask($"Allow the game to post as {UserName}?", done, confirmed: () =>
        {
            LogIn();
            Granted.UnionWith(permissions);
        });
    }

    public void LogOut()
    {
        // Deleting the stored name keeps the next Initialize from logging in again. UserName
        // stays, and is offered at the next login.
        AccessToken = null;
        Granted.Clear();
        preferences.Delete(LoginKey);
    }

    public void FeedShare(FacebookStory story, Action<FacebookResult> done) =>
        Ask("Share this story?", done, confirmed: () => Stories.Add(story), detail: () => Ui.Column(4,
            Ui.Text(Theme.Heading, story.Name).Sized(Theme.BodyWidth),
            Ui.Paragraph(Theme.Note, $"{story.Caption}\n{story.Description}", maxHeight: 88)));

    public void Graph(GraphRequest request, Action<FacebookResult> done)
    {
        GraphRequests.Add(request);
        // Decided at the time of the call, so a logout before the queued reply no longer changes
        // it. The request is already in the list, so a photo posted as the third request gets the
        // id "3", refused requests included.
        var result = (AccessToken is null || Answer == Answer.Fail, request.Path.Trim('/')) switch
        {
            (true, _) => new FacebookResult(Error: "The simulated Graph call was refused."),
            (_, "me/permissions") => Reply(new { data = Granted.Select(permission => new { permission, status = "granted" }) }),
            (_, "me/photos") when Granted.Contains("publish_actions") => Reply(new { id = $"{GraphRequests.Count}" }),
            _ => new FacebookResult(Error: $"{request.Path} is unknown or not permitted."),
        };
        queue.Post(() => done(result));

        static FacebookResult Reply(object body) => new(Json: JsonSerializer.Serialize(body));
    }

    public void AppRequest(string message, IReadOnlyList<string> filters, Action<FacebookResult> done) =>
        Ask($"Invite your friends?\n“{message}”", done, confirmed: () => Invitations.Add((message, filters)));

    void Ask(string text, Action<FacebookResult> done, Action confirmed, Func<SceneObject>? detail = null)
    {
        // Held in a local so that the callback told of the hiding is also the one told of the
        // return, even if Initialize replaces the field meanwhile.
        var tellGame = gameShown;
        tellGame?.Invoke(false);
        var question = new Question(MaterialIconKind.AccountGroup, "Simulated Facebook", text) { Detail = detail };
        queue.Ask(question, IsAvailable ? Answer : Answer.Fail, answer =>
        {
            // The game is shown again first, then the confirmed effect is applied, and done comes
            // last so that it sees the new token or list entry. Cancel sets only Cancelled, Fail
            // only the error, and Confirm neither.
            tellGame?.Invoke(true);
            if (answer == Answer.Confirm)
                confirmed();
            var error = answer == Answer.Fail ? "The simulated call failed." : null;
            done(new FacebookResult(Cancelled: answer == Answer.Cancel, error));
        });
    }
}
