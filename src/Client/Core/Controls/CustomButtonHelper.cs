namespace Poker.Client.Core;

/// <summary>On a scroll view: a touch that does not move the list clicks the <see cref="ICustomButton"/> under it.</summary>
public sealed class CustomButtonHelper : Component
{
    const double ScrollRest = 0.2;

    bool scroll;
    double checkScrollTime;

    /// <summary>Without this, the click that closes a window would also click the list that it uncovers.</summary>
    bool beganOnList;

    ScrollView area => Object.Require<ScrollView>();

    protected override void OnEnable() => area.Scrolled += OnScroll;

    protected override void OnDisable()
    {
        area.Scrolled -= OnScroll;
        beganOnList = false;
    }

    protected override void OnFrame()
    {
        if (scroll)
        {
            Log.Info($"area.Value: {area.Progress}");
            scroll = Runtime.Clock.Time <= checkScrollTime + ScrollRest;
        }

        if (Runtime.Input.Touch == TouchPhase.Began)
            beganOnList = TouchRay.Reaches(Object);
        else if (Runtime.Input.Touch == TouchPhase.Ended && beganOnList && !scroll)
            TouchRay.ClickFirstButton(Object);
    }

    void OnScroll() => (scroll, checkScrollTime) = (true, Runtime.Clock.Time);
}
