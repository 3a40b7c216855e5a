/*
 * Stores the chosen skin as an index in the preferences and applies it to the table. TabelChanger
 * writes the index, TableSkin.Current reads it back within bounds, and ChangeRoomBackground uses
 * it once, in OnStart, so a later choice leaves a table already shown unchanged.
 */
namespace Poker.Client.Table;

/// <summary>The user's choice among the table's skins.</summary>
public static class TableSkin
{
    /// <summary>
    /// With 4 skins a stored 3 stays 3, while 4 or -1 becomes 0. Callers index an array with the
    /// result, so it must not be empty.
    /// </summary>
    public static int Current(int count) =>
        Runtime.Preferences.GetInt(PreferenceKeys.Skin) is var skin && skin >= 0 && skin < count ? skin : 0;
}

/// <summary>Shows the chosen skin, with the logo of the room's game on it.</summary>
public sealed class ChangeRoomBackground : Component
{
    public required SceneObject[] skins;

    /// <summary>The logo of each skin.</summary>
    public required Image[] gameType;

    public required Sprite logoTexasHoldem;
    public required Sprite logoOmahaHoldem;
    public required Sprite logoTexasSitNGo;
    public required Sprite logoOmahaSitNGo;

    /// <summary>
    /// The arms are tried in order: any room type but "texas" gets an Omaha logo, any game but
    /// "ZR_POKER" a Sit'n'Go one.
    /// </summary>
    public void SetLogo(string? roomType, string? game, Image logo) => logo.Sprite = (roomType, game) switch
    {
        ("texas", "ZR_POKER") => logoTexasHoldem,
        (_, "ZR_POKER") => logoOmahaHoldem,
        ("texas", _) => logoTexasSitNGo,
        _ => logoOmahaSitNGo,
    };

    protected override void OnStart()
    {
        var chosen = TableSkin.Current(skins.Length);
        // Runs over both arrays with one index, so gameType needs a logo for each skin, in the
        // same order.
        for (var skin = 0; skin < skins.Length; skin++)
        {
            skins[skin].SetActive(skin == chosen);
            gameType[skin].Object.SetActive(skin == chosen);
        }
        SetLogo(Joined.Room.roomType, Joined.Room.gameType, gameType[chosen]);
    }
}

/// <summary>The toggles that choose the skin of the next table.</summary>
public sealed class TabelChanger : Component
{
    public required Toggle[] skinToglles;

    public static void OnChengeSkin(int id) => Runtime.Preferences.Set(PreferenceKeys.Skin, id);

    protected override void OnCreate()
    {
        Toggle.Exclusive(skinToglles);
        // The toggle's position is the stored skin number, so reordering the toggles changes what
        // a saved choice means.
        foreach (var (id, toggle) in skinToglles.Index())
            toggle.Clicked += () => OnChengeSkin(id);
    }

    protected override void OnEnable() => skinToglles[TableSkin.Current(skinToglles.Length)].SetSilently(true);
}
