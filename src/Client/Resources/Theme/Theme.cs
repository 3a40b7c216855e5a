namespace Poker.Client.Resources;

/// <summary>The colours, text styles, surfaces and spacings of every screen. Gold is for money and the current choice.</summary>
public static class Theme
{
    public static readonly SKColor Ink = 0xFF0B1018;
    public static readonly SKColor Panel = 0xFF151C28;
    public static readonly SKColor Raised = 0xFF202A3B;
    public static readonly SKColor Line = 0xFF33405A;
    public static readonly SKColor Text = 0xFFF3F5F9;
    public static readonly SKColor Muted = 0xFF9AA7BD;
    public static readonly SKColor Gold = 0xFFF2C14E;
    public static readonly SKColor Green = 0xFF22A565;
    public static readonly SKColor Red = 0xFFD9444F;
    public static readonly SKColor Blue = 0xFF3A82E4;
    public static readonly SKColor Purple = 0xFF7A4FC9;
    public static readonly SKColor GoldLight = 0xFFFFDB7A;
    public static readonly SKColor GoldDark = 0xFFDC9E28;
    public static readonly SKColor OnGold = 0xFF2B2005;

    public static readonly TextStyle Display = new(30, FontWeight.ExtraBold, Text);
    public static readonly TextStyle Title = new(25, FontWeight.ExtraBold, Text);
    public static readonly TextStyle Heading = new(20, FontWeight.Bold, Text);
    public static readonly TextStyle Body = new(19, FontWeight.Regular, Text);
    public static readonly TextStyle Label = new(17, FontWeight.SemiBold, Text);
    public static readonly TextStyle Note = new(16, FontWeight.SemiBold, Muted);
    public static readonly TextStyle Small = new(14, FontWeight.SemiBold, Muted);
    public static readonly TextStyle Overline = new(13, FontWeight.Bold, Muted) { Tracking = 1 };
    public static readonly TextStyle Money = new(18, FontWeight.Bold, Gold);
    public static readonly TextStyle BigMoney = new(50, FontWeight.ExtraBold, GoldLight) { Bottom = GoldDark };

    /// <summary>A panel on a screen.</summary>
    public static readonly Box PanelBox = new(Panel, 14) { Border = Line };

    /// <summary>A card or a row on a panel or in a window.</summary>
    public static readonly Box RaisedBox = new(Raised, 12);

    /// <summary>A well in a window: a field, a list's ground.</summary>
    public static readonly Box InsetBox = new(Ink, 10) { Border = Line };

    public static readonly Box PillBox = new(Panel, Box.Round) { Border = Line };
    public static readonly Box WindowBox = new(Panel, 20) { Border = Line, BorderWidth = 1.5f };
    public static readonly Box ChosenOutline = new(SKColors.Transparent, 12) { Border = Gold, BorderWidth = 2 };
    public static readonly Box Highlight = new(SKColors.White.WithAlpha(18), 10);
    public static readonly Box Dim = new(new SKColor(4, 7, 12, 190));

    public const float SmallGap = 8;
    public const float Gap = 16;
    public const float WideGap = 24;
    public const float WindowPadding = 32;

    /// <summary>The width of the body of the narrowest window.</summary>
    public const float BodyWidth = 496;

    /// <summary>The least side of anything that is clicked.</summary>
    public const float TargetSize = 46;

    public const float ButtonHeight = 56;
}
