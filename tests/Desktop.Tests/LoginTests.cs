/*
 * Runs the real client against sandbox servers in the same process and checks logging in, coming
 * back, moving between servers and losing the channel. InitializeAsync starts the servers and
 * writes their settings into the test's data folder, which has to happen before StartGame builds
 * an engine from that folder. LogIn joins StartGame, the choice of a login and the wait for the
 * start screen. Tests then reach into the servers through shell.World.Use to cause a fault and run
 * frames until the expected window shows.
 */
using Poker.Sandbox.Simulations;

namespace Poker.Desktop.Tests;

/// <summary>The whole client on the desktop's services, against the sandbox's servers over real sockets.</summary>
public sealed class LoginTests : DesktopTest, IAsyncLifetime
{
    ServerShell shell = null!;

    public async Task InitializeAsync()
    {
        shell = await ServerShell.Start(seed: 1);
        shell.World.Use(world => world.Options.TurnAllOff());
        shell.WriteSettings(Folder);
    }

    public async Task DisposeAsync() => await shell.DisposeAsync();

    /// <summary>
    /// The second StartGame is not followed by Choose, so reaching the start screen proves that the
    /// login came from what the first run had stored in the folder. Only the Facebook user is
    /// called Alex.
    /// </summary>
    [Theory]
    [InlineData(LoginTypes.Guest)]
    [InlineData(LoginTypes.Facebook)]
    public async Task A_player_logs_in_and_comes_back_unasked_even_to_servers_that_have_forgotten_him(int loginType)
    {
        LogIn(loginType);
        var (id, name) = shell.World.Use(world => (world.User.Id, world.User.Name));
        Assert.Equal((id, name), (PlayerHolder.Instance.userInfo!.id, PlayerHolder.Instance.userInfo.userName));
        Assert.Equal(loginType == LoginTypes.Facebook, name == "Alex");
        RunUntil(() => Runtime.Stage.FindAll<Image>().Exists(image => image.Sprite is EncodedImage));

        StartGame();
        RunUntilShown(WindowType.StartScreen);
        // One user after two starts means that the second run came back as the same player instead
        // of registering another.
        Assert.Single(shell.World.Use(world => world.Users));

        // Replaces the servers by new ones that hold no users and writes the settings again for
        // the next start. The test framework later disposes of the new shell, as the field now
        // refers to it.
        await DisposeAsync();
        await InitializeAsync();
        StartGame();
        RunUntilShown(WindowType.StartScreen);
        // A preference may be missing for the login type in use, so only stored secrets are looked
        // up in the log.
        foreach (var key in Game.SecretPreferences.Where(Runtime.Preferences.Has))
            Assert.DoesNotContain(Runtime.Preferences.GetText(key), LogText);
    }

    /// <summary>
    /// Only the lobby path on the first port is unplugged, so the client must move on to the same
    /// server's other port and keep that address.
    /// </summary>
    [Fact]
    public void A_server_whose_first_port_fails_is_reached_at_its_second()
    {
        shell.World.Use(world => world.Faults.Unplug($":{shell.Addresses.First.FirstPort}/lobby"));
        LogIn(LoginTypes.Guest);
        Assert.EndsWith($":{shell.Addresses.First.SecondPort}", ConstantData.POCKER_PATH);
    }

    [Fact]
    public void A_server_that_is_down_is_passed_over_for_the_other()
    {
        shell.World.Use(world => world.ShutDown(1));
        LogIn(LoginTypes.Guest);
        Assert.EndsWith($":{shell.Addresses.Second.FirstPort}", ConstantData.POCKER_PATH);
    }

    [Fact]
    public void A_server_switch_ends_in_the_other_servers_lobby()
    {
        LogIn(LoginTypes.Guest);
        Provider.Instance.ApplicationManager.ReconnectToServer(2, "");
        RunUntilShown(WindowType.Lobby);
        Assert.EndsWith($":{shell.Addresses.Second.FirstPort}", ConstantData.POCKER_PATH);
    }

    /// <summary>
    /// Pausing and resuming makes the client log in again, which the changed token shows. The
    /// forced log out comes after that, so only a channel opened by the new login can bring up its
    /// window.
    /// </summary>
    [Fact]
    public void Restoring_the_window_logs_in_afresh_and_the_new_channel_hears_a_forced_log_out()
    {
        LogIn(LoginTypes.Guest);
        var token = DirectoryHolder.Instance.pockerUser.authToken;

        Engine.Current.Pause(true);
        Engine.Current.Pause(false);
        RunUntil(() => Provider.Instance.ApplicationManager.currentState == CurrentState.Play);
        Assert.NotEqual(token, DirectoryHolder.Instance.pockerUser.authToken);

        shell.World.Use(world => world.LogOut(world.User));
        RunUntilShown(WindowType.LogOut);
    }

    [Theory]
    [InlineData(true, WindowType.ConnectionError)]
    [InlineData(false, WindowType.Disconnect)]
    public void A_channel_that_is_cut_or_closed_without_a_status_opens_its_window(bool isCut, WindowType window)
    {
        LogIn(LoginTypes.Guest);
        if (isCut)
            shell.World.Use(world => world.DropChannel(world.User));
        else
            shell.World.Use(world => world.CloseChannel(world.User));
        RunUntilShown(window);
    }

    /// <summary>
    /// Start gets no replacement here, so the desktop's own Facebook service answers. LogIn would
    /// not do, since it installs the simulated one and waits for the start screen.
    /// </summary>
    [Fact]
    public void Without_the_simulation_a_Facebook_login_ends_in_its_error_window()
    {
        Start();
        Game.Start(Engine.Current);
        Choose(LoginTypes.Facebook);
        RunUntilShown(WindowType.FbLoginError);
    }

    void StartGame()
    {
        // The simulations take the queue and preferences of the services they join, so a Facebook
        // login kept in preferences outlives a restart. Everything else stays the desktop's own.
        Start(services => services with
        {
            Facebook = new SimulatedFacebook(services.Queue, services.Preferences) { Answer = Answer.Confirm },
            Push = new SimulatedPush(services.Queue),
        });
        Game.Start(Engine.Current);
    }

    void LogIn(int loginType)
    {
        StartGame();
        Choose(loginType);
        RunUntilShown(WindowType.StartScreen);
    }

    /// <summary>
    /// Login is called directly, not by a click, so the panel has to be up first.
    /// </summary>
    void Choose(int loginType)
    {
        RunUntilShown("LoginPanel");
        Provider.Instance.ApplicationManager.Login(loginType);
    }

    void RunUntilShown(WindowType type) => RunUntilShown($"{type}");

    /// <summary>
    /// Hidden members stay in the tree, so a name counts only while its member is active. The name
    /// is passed as what because a timeout would otherwise report the lambda's text.
    /// </summary>
    void RunUntilShown(string name) =>
        RunUntil(() => Runtime.Stage.Root.Tree().Any(member => member.IsActive && member.Name == name), what: name);
}
