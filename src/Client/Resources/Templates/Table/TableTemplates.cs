/*
 * Enters the table's screen and windows in the catalog, the room as a root and the rest as
 * pop-ups. The methods are passed, not called, so registering builds no scene. A WindowType may be
 * entered only once per kind.
 */
namespace Poker.Client.Resources;

/// <summary>The templates of the table and its windows.</summary>
public static partial class TableTemplates
{
    internal static void Register(TemplateCatalog catalog)
    {
        catalog.Root(WindowType.Room, Room);
        catalog.PopUp(WindowType.SitIn, SitIn);
        catalog.PopUp(WindowType.SitInSitnGo, SitInSitnGo);
        catalog.PopUp(WindowType.SitDownError, SitDownError);
        catalog.PopUp(WindowType.BuyNow, BuyNow);
        catalog.PopUp(WindowType.HandRankings, HandRankings);
        catalog.PopUp(WindowType.SitnGoMessage, SitnGoMessage);
        catalog.PopUp(WindowType.SNG_Winner, SitnGoResult);
        catalog.PopUp(WindowType.JackpotWinner, JackpotWinnerWindow);
    }
}
