/*
 * Maps resource paths to functions that build scene objects; the constructor has each template
 * class enter its own.
 */
namespace Poker.Client.Resources;

/// <summary>Every screen and window template, under its resource path.</summary>
public sealed class TemplateCatalog
{
    const GameSkinType Skin = GameSkinType.CasinoTarvin;

    readonly Dictionary<string, Func<SceneObject>> templates = [];

    TemplateCatalog()
    {
        CoreTemplates.Register(this);
        NavigationTemplates.Register(this);
        TableTemplates.Register(this);
        AccountTemplates.Register(this);
        SocialTemplates.Register(this);
    }

    /// <summary>
    /// Still null while the constructor runs, so the Register methods must use the catalog they are
    /// given.
    /// </summary>
    public static TemplateCatalog Packaged { get; } = new();

    /// <summary>
    /// Gives null for an unknown path.
    /// </summary>
    public Func<SceneObject>? Find(string path) => templates.GetValueOrDefault(path);

    /// <summary>
    /// Add throws on a path already taken, so a duplicate fails at start-up instead of replacing a
    /// template.
    /// </summary>
    internal void Root(WindowType type, Func<SceneObject> template) => templates.Add(Skin + ResourcesLoader.root + type, template);

    internal void PopUp(WindowType type, Func<SceneObject> template, GameSkinType skin = Skin) =>
        templates.Add(skin + ResourcesLoader.popUp + type, template);
}
