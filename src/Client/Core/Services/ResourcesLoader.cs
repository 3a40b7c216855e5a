namespace Poker.Client.Core;

/// <summary>The top folders of the templates.</summary>
public enum GameSkinType { Casino, CasinoZelmo, CasinoTarvin }

/// <summary>Creates screens and windows from their templates, puts them on the stage and names them after their kind.</summary>
public sealed class ResourcesLoader : Component
{
    public const string root = "/Prefabs/Root/";
    public const string popUp = "/Prefabs/PopUp/";

    public GameSkinType skin = GameSkinType.CasinoTarvin;

    public SceneObject? GetPopUp(WindowType type) => Create(popUp, type);

    public SceneObject? GetRoot(WindowType type) => Create(root, type);

    public static Func<SceneObject>? Load(string path) => TemplateCatalog.Packaged.Find(path);

    public static IEnumerable<Wait> LoadAsync(string path, Action<Func<SceneObject>> callback)
    {
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        if (Load(path) is { } template)
            callback(template);
    }

    SceneObject? Create(string folder, WindowType type) =>
        Load(skin + folder + type) is { } template ? Runtime.Stage.Add(template().Named(type.ToString())) : null;
}
