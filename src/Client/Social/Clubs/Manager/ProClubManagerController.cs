using System.Globalization;

namespace Poker.Client.Social;

/// <summary>The club manager: the details of the user's club, its members, and the way out of it.</summary>
public sealed class ProClubManagerController : Component
{
    public required ProClubDetails details;
    public required LeaveProClubPage leave;
    public required ProClubViewMembers members;

    readonly LatestReply reply = new();

    protected override void OnCreate()
    {
        leave.button.Left += CloseManager;
        InitPages();
    }

    void InitPages()
    {
        if (ClubWindows.OwnClub?.id is { } clubId)
            Provider.Instance.ConnectionManager.GetClubDetails(reply.For(this, SetClubDetails), clubId);
    }

    void SetClubDetails(string response)
    {
        if (Json.Parse<ClubInfo>(response) is not { success: true, info: { } info })
            return;
        details.Show(info);
        leave.clubName.Value = info.name;
        members.creatorId = info.user_id;
    }

    static void CloseManager() => ClubWindows.ReturnToStartPage();
}

/// <summary>The manager's details tab.</summary>
public sealed class ProClubDetails : Component
{
    public required Text header;
    public required Text clubName;
    public required Text clubRank;
    public required Text clubBonus;
    public required Text clubMembers;
    public required Text clubRespect;
    public required Text multiplier;
    public required Image image;

    public void Show(ClubInfo.ClubInfoData info)
    {
        header.Value = clubName.Value = info.name;
        clubRank.Value = Grouped(info.rank);
        clubBonus.Value = Grouped(info.bonus);
        clubMembers.Value = Grouped(info.users);
        clubRespect.Value = Grouped(info.respect);
        multiplier.Value = info.multiplier;
        image.LoadPhoto(PictureUrls.Club(info.pic, 120));
    }

    /// <summary>The figures are free text, so only a plain whole number gets its thousands set off.</summary>
    static string? Grouped(string? figure) => long.TryParse(figure, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        ? Provider.Instance.Helper.ConvertMoney(number, MoneyDisplayMode.MODE_NUMBER)
        : figure;
}

/// <summary>The manager's leave tab.</summary>
public sealed class LeaveProClubPage : Component
{
    public required Text clubName;
    public required LeaveClubButton button;
}

/// <summary>A tab of the manager, which shows its content while its toggle is on.</summary>
public sealed class ProClubTabButton(Toggle button, SceneObject data) : Component
{
    protected override void OnCreate()
    {
        button.Changed += data.SetActive;
        data.SetActive(button.IsOn);
    }
}
