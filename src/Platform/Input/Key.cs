namespace Poker.Platform;

/// <summary>The keys that the game tells apart. Typed characters arrive as text, not as keys.</summary>
public enum Key { Left, Right, Up, Down, Home, End, Backspace, Delete, Enter, Escape, Tab, A, C, R, V, X }

/// <summary>Held with a key. <see cref="Command"/> is Ctrl, or ⌘ on a Mac.</summary>
[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Command = 2 }

/// <summary>What the one touch, which is the left mouse button, does in a frame.</summary>
public enum TouchPhase { None, Began, Held, Ended }
