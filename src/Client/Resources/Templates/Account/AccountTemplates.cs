namespace Poker.Client.Resources;

/// <summary>The templates of the shop, bonus, profile and settings windows.</summary>
public static partial class AccountTemplates
{
    /// <summary>The size of a page under a row of tabs, in the profile and in the shops.</summary>
    public const float PageWidth = 1000, PageHeight = 480;

    const float TileWidth = 188, TileHeight = 204, TileGap = 14;

    internal static void Register(TemplateCatalog catalog)
    {
        catalog.PopUp(WindowType.BuyChips, BuyChips);
        catalog.PopUp(WindowType.ChipsShop, PresentShop);
        catalog.PopUp(WindowType.GiftsShop, GiftsShop);
        catalog.PopUp(WindowType.NewGift, NewGift);
        catalog.PopUp(WindowType.SendChips, SendChips);
        catalog.PopUp(WindowType.NewChips, NewChips);
        catalog.PopUp(WindowType.DailyBonus, DailyBonusWindow);
        catalog.PopUp(WindowType.GetTimeBonus, GetTimeBonus);
        catalog.PopUp(WindowType.NewAchievement, NewAchievement);
        catalog.PopUp(WindowType.ProfileRoot, ProfileRoot);
        catalog.PopUp(WindowType.Settings, SettingsWindow);
        catalog.PopUp(WindowType.Options, OptionsWindow);
        catalog.PopUp(WindowType.HelpFacebook, HelpFacebook);
        catalog.PopUp(WindowType.SendSupportTicket, SupportTicket);
    }

    /// <summary>A page of ten tiles above their page bar.</summary>
    static SceneObject TilePage(IEnumerable<Component> tiles, SceneObject emptyNote, out PageBar bar)
    {
        var controls = SocialTemplates.Arrows();
        bar = new PageBar { controls = controls, emptyNote = emptyNote.Hidden() };
        return Ui.Area(PageWidth, PageHeight,
            Ui.Grid(5, TileGap, tiles.Select(tile => tile.Object.Hidden())).Pinned(Edge.Top),
            emptyNote,
            Ui.Row(controls.leftArrow, controls.label, controls.rightArrow).With(controls, bar).Pinned(Edge.Bottom).Hidden());
    }

    static List<T> Times<T>(int count, Func<int, T> build) => [.. Enumerable.Range(0, count).Select(build)];

    /// <summary>Attaches a component and goes on with it, for a tile whose owner holds the component.</summary>
    static T As<T>(this SceneObject tree, T component) where T : Component
    {
        tree.With(component);
        return component;
    }

    static Image ChipMark(float size) => Ui.Image(Art.Golden(MaterialIconKind.PokerChip), size, size);
}
