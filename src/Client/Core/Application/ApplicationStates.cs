namespace Poker.Client.Core;

/// <summary>Which screen is shown.</summary>
public enum ApplicationState { None, CheckChashe, Registration, Login, StartScreen, Lobby, Room }

/// <summary>The phase of the user's session: accepted by the casino, paused, or logged in to a poker server.</summary>
public enum CurrentState { Default, Login, Sleep, Play }

/// <summary>The kind of room being browsed or played. The two Pvp values hold while a 1x1 game is being arranged.</summary>
public enum CurrentRoom { Public, Private, SitnGo, Vip, PvpReady, PvpAccept, Highroller }
