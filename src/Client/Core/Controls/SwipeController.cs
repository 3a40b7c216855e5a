namespace Poker.Client.Core;

/// <summary>A surface that turns a touch into a sideways swipe, or into a tap on the <see cref="ICustomButton"/> under it.</summary>
public sealed class SwipeController : Control
{
    const float MostlySideways = 0.9f;

    /// <summary>The squared travel up to which a touch is a tap.</summary>
    public float minFingerMove = 1000;

    Vector2 startPosition;
    bool startHit;

    /// <summary>The finger moved to the right, which brings in what lies to the left.</summary>
    public event Action? OnSwipeLeft;

    public event Action? OnSwipeRight;

    protected override bool ShowsPointer => false;

    /// <summary>Takes the drag from an ordinary button on the surface, so that a swipe does not click it as well.</summary>
    protected override bool WantsDrag(Vector2 travel) => travel.LengthSquared() > minFingerMove;

    protected override void OnDisable() => startHit = false;

    protected override void OnFrame()
    {
        if (Runtime.Input.Touch == TouchPhase.Began)
        {
            startHit = TouchRay.Reaches(Object);
            startPosition = Runtime.Input.Pointer;
        }
        else if (Runtime.Input.Touch == TouchPhase.Ended && startHit)
        {
            startHit = false;
            EndTouch(Runtime.Input.Pointer - startPosition);
        }
    }

    void EndTouch(Vector2 travel)
    {
        var direction = Vector2.Normalize(travel);
        if (travel.LengthSquared() <= minFingerMove)
            TouchRay.ClickFirstButton(Object);
        else if (direction.X >= MostlySideways)
            OnSwipeLeft?.Invoke();
        else if (direction.X <= -MostlySideways)
            OnSwipeRight?.Invoke();
    }
}
