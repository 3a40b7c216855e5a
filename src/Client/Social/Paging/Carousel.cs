namespace Poker.Client.Social;

/// <summary>Three pages that show a list of any length: the next page is filled out of view, and then all three slide a step.</summary>
public sealed class Carousel : Component
{
    public required CarouselPage[] pages;

    int moveEndCounter;

    public event Action<FrameMove>? OnMove;

    /// <summary>Raised when all three pages have come to rest.</summary>
    public event Action? OnMoveEnd;

    /// <summary>Set from the asking for a page to the end of its slide. Owners ignore arrows and swipes meanwhile.</summary>
    public bool isMoving { get; private set; }

    /// <summary>Locks the carousel while its next page is on the way; <see cref="Move"/> or <see cref="Settle"/> must follow.</summary>
    public void Reserve() => isMoving = true;

    /// <summary>Hands content to the page in its slot. Content for the centre replaces the page in view, and so ends any slide.</summary>
    public void SetFrame(PageContent content)
    {
        if (content.position == FramePosition.Center)
            Settle();
        Array.Find(pages, page => page.curPosition == content.position)?.Show(content);
    }

    /// <summary>Hands content to the page in its slot, and slides that page into view unless it is there.</summary>
    public void Present(PageContent content)
    {
        SetFrame(content);
        if (content.position != FramePosition.Center)
            Move(new FrameMove(content.position == FramePosition.Left));
    }

    public void Move(FrameMove move)
    {
        Settle();
        isMoving = true;
        OnMove?.Invoke(move);
        foreach (var page in pages)
            page.Move(move, MoveEnd);
    }

    /// <summary>Brings a running slide to its end at once, and gives up a reservation.</summary>
    public void Settle()
    {
        foreach (var page in pages)
            page.FinishMove();
        isMoving = false;
    }

    void MoveEnd()
    {
        if (++moveEndCounter < pages.Length)
            return;
        moveEndCounter = 0;
        isMoving = false;
        OnMoveEnd?.Invoke();
    }
}
