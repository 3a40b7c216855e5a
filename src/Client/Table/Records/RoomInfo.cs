/*
 * Carries the room's data as plain mutable fields that check nothing, so a reader has to allow for
 * null in each nullable one and for place counts that do not add up.
 */
using System.Text.Json;

namespace Poker.Client.Table;

/// <summary>The joined room: its stakes, places and kind.</summary>
public sealed class RoomInfo
{
    public string? roomId;
    public string? roomName;
    public string? roomType;
    public int creatorId;
    public string? gameType;
    public string? path;
    public int autoFold;
    public decimal smallBet;
    public decimal minBuyIn;
    public decimal maxBuyIn;
    public int maxPlaces;
    public int takenPlaces;
    public int freePlaces;
    public int joinedUsersCount;
    public bool password;
    public int specialPlaces;
    public string? payment;
    /// <summary>
    /// Raw JSON, as are the next two: check for null and for the element's kind before reading a
    /// value.
    /// </summary>
    public JsonElement? stack;
    public JsonElement? prizes;
    public JsonElement? interval;
    public bool vip;
}
