namespace Poker.Client.Social;

/// <summary>A carousel's slots; the page in the centre is the one in view.</summary>
public enum FramePosition { Left, Center, Right }

/// <summary>One step of a carousel: with <paramref name="moveLeft"/> to the previous page, otherwise to the next.</summary>
public sealed record FrameMove(bool moveLeft);

/// <summary>What the page in one slot of a carousel is to show.</summary>
public abstract record PageContent(FramePosition position);

public sealed record SetClub(Club[] club, FramePosition position) : PageContent(position);

public sealed record SetImages(string[] path, FramePosition position) : PageContent(position);

public sealed record SetMemberFrame(ClubPeople.People[] pagePeople, FramePosition position) : PageContent(position);

/// <summary>One page of a top list or of the buddy list.</summary>
public sealed record SetPage<T>(PageType type, T[] frame, FramePosition position) : PageContent(position);
