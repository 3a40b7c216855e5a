namespace Poker.Client.Core;

/// <summary>Where the user is and, from <see cref="Play"/> on, what the own seat does.</summary>
public enum UserState { None, StartScreen, Lobby, Room, Play, Fold, SitIn, NoMoney, AllIn }
