namespace Poker.Client.Account;

/// <summary>The profile's tab of this game's achievements, ten a page; those that the viewed player holds are in colour.</summary>
public sealed class AchievmentPage : Component
{
    public required List<AchievementFrame> frames;
    public required PageBar pageBar;

    int page;
    bool blockClick;

    /// <summary>The catalogue also lists the achievements of the casino's other games.</summary>
    public static List<Achievements.Achievement> OfThisGame =>
        DirectoryHolder.Instance.achievements?.achievements?.FindAll(entry => entry.game == "ZR_POKER") ?? [];

    public void LeftClick() => TurnTo(page - 1);

    public void RightClick() => TurnTo(page + 1);

    protected override void OnCreate() => pageBar.controls.Bind(LeftClick, RightClick);

    protected override void OnEnable() => Run(LoadAchievement(1));

    void TurnTo(int newPage)
    {
        if (!blockClick)
            Run(LoadAchievement(newPage));
    }

    /// <summary>One tile a frame, which spreads out the downloads.</summary>
    IEnumerable<Wait> LoadAchievement(int newPage)
    {
        (page, blockClick) = (newPage, true);
        var held = PlayerHolder.Instance.userProfile.achievements ?? [];
        frames.ForEach(frame => frame.Object.SetActive(false));
        foreach (var (frame, entry) in frames.Zip(pageBar.Turn(OfThisGame, page)))
        {
            frame.Show(entry, isHeld: held.Exists(earned => earned.achievement?.id == entry.id));
            yield return Wait.EndOfFrame;
        }
        blockClick = false;
    }
}

/// <summary>The tile of one achievement.</summary>
public sealed class AchievementFrame : DescribedTile
{
    const float MissingOpacity = 0.45f;

    public required SceneObject heldLook;

    public void Show(Achievements.Achievement entry, bool isHeld)
    {
        Show(entry.name, entry.description, PictureUrls.Achievement(entry.pic, 256));
        heldLook.SetActive(isHeld);
        photo.Object.Shade = isHeld ? Shade.None : Shade.Grey;
        photo.Object.Opacity = my_name.Object.Opacity = isHeld ? 1 : MissingOpacity;
    }
}

/// <summary>Lets a tap through a ray reach whoever listens for it on an achievement.</summary>
public sealed class AchievementButton : Component, ICustomButton
{
    public event Action? OnClick;

    public void Click() => OnClick?.Invoke();
}
