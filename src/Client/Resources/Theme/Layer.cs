namespace Poker.Client.Resources;

/// <summary>The depths of the objects that lie directly on the stage, from back to front.</summary>
public static class Layer
{
    public const float Backdrop = 10;
    public const float Screen = 0;
    public const float TableBar = -10;
    public const float Panel = -20;
    public const float Menu = -30;
    public const float Login = -40;
    public const float Loader = -50;

    /// <summary>In front of the loaders, since a failure window offers the way out of one.</summary>
    public const float Window = -60;

    public const float RequestLoader = -70;

    /// <summary>Screens that are not the game's own.</summary>
    public const float System = -100;
}
