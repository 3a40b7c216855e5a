namespace Poker.Client.Core;

/// <summary>Which way a piece of decoration is moving.</summary>
public enum MoveDirection { None, Up, Down, Left, Right }
