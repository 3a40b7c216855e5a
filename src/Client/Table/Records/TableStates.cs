namespace Poker.Client.Table;

/// <summary>The state of a seat.</summary>
public enum PlayerState { None, SitIn, Play, NoMoney, Fold, AllIn, SitOut, SitOutNextRound }

/// <summary>Whether a seat's picture is in colour.</summary>
public enum UserImageState { Normal, Grayscale }

/// <summary>The steps of a hand: the betting rounds, then the winner show.</summary>
public enum PlayStep { StartGame, Preflop, Flop, Turn, River, Schowdown, Endgame, Winner, ChechState }

/// <summary>The phase of the table.</summary>
public enum GameState { EndGame, PlayGame, ViewResult }

/// <summary>How far the winner show has come.</summary>
public enum WinnerState { None, WinnerShow, WinnerShowEnd }

/// <summary>The steps in which the winners get their chips.</summary>
public enum WinnerCheckState { None, MoveChipsToUser, CheckShape, checkMoney, TableToDafault }
