namespace Poker.Client.Resources;

/// <summary>The pictures that several screens share. All art is painted in code, at whatever size it is shown.</summary>
public static class Art
{
    /// <summary>Behind every screen.</summary>
    public static readonly Sprite Backdrop = new Backdrop();

    public static readonly Sprite Avatar = new Avatar(0xFF3A68A6);
    public static readonly Sprite CardBack = new CardBack();

    /// <summary>Soft golden rays, for behind a reward.</summary>
    public static readonly Sprite Glory = new Rays(Theme.Gold);

    public static readonly Sprite[] Sparkles =
        [.. new[] { Theme.Gold, Theme.GoldLight, Theme.Text }.Select(color => new Icon(MaterialIconKind.StarFourPoints, color))];

    /// <summary>The face for a card code such as "ACE_SPADES", or null for a code that names no card.</summary>
    public static Sprite? Card(string? code) => CardFace.Parse(code);

    /// <summary>One chip seen from above at a slant; the colours repeat beyond the last denomination.</summary>
    public static Sprite Chip(int denomination) => new Chip(denomination % Resources.Chip.Colors.Length);

    public static Sprite VipBadge(int level) => new VipBadge(level);

    /// <summary>An icon in the gold of money and rewards.</summary>
    public static Sprite Golden(MaterialIconKind icon) => new Icon(icon, Theme.GoldLight, Theme.GoldDark);
}
