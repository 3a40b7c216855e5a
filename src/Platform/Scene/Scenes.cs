namespace Poker.Platform;

/// <summary>The game's scenes, by index and by name. A load replaces the stage's objects when the frame ends.</summary>
public sealed class Scenes(Stage stage)
{
    readonly List<Scene> scenes = [];
    Scene? requested;

    /// <summary>Gives the scene the next index.</summary>
    public void Register(string name, Func<IEnumerable<SceneObject>> build) => scenes.Add(new Scene(name, build));

    public void Load(int index) => requested = scenes[index];

    public void Load(string name) => requested = scenes.Single(scene => scene.Name == name);

    internal void LoadRequested()
    {
        if (requested is not { } scene)
            return;
        requested = null;
        stage.Clear(keepSurvivors: true);
        Engine.Guard(scene.Build, build => stage.Root.Add(build()));
    }

    sealed record Scene(string Name, Func<IEnumerable<SceneObject>> Build);
}
