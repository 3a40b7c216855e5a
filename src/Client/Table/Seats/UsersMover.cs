namespace Poker.Client.Table;

/// <summary>Turns the seats round the table, so that the user's own is at the bottom centre whatever its number.</summary>
public sealed class UsersMover : Component
{
    const float OwnScale = 1.1f;
    const float OtherScale = 0.9f;

    /// <summary>In the order of their slots.</summary>
    public required UserViewController[] controllers;

    /// <summary>The slot of the seat that is at the bottom centre.</summary>
    int rotateTo;

    public void RotateUsers(int position)
    {
        StopTasks();
        Shift(position)(1);
        ShowFrames(1);
    }

    /// <summary>The seats shrink, slide to their new places and grow again, in <paramref name="timer"/> seconds each.</summary>
    public void RotateUsers(int position, float timer)
    {
        if (position == rotateTo)
            return;
        StopTasks();
        var slide = Shift(position);
        slide(0);
        Action<float>[] phases = [t => ShowFrames(1 - t), slide, ShowFrames];
        Run(phases.SelectMany(phase => Tween.Over(timer, phase, Ease.InOut)));
    }

    protected override void OnCreate()
    {
        rotateTo = (controllers.Length - 1) / 2;
        RotateUsers(rotateTo);
    }

    /// <summary>Gives every seat its new display position, and returns what moves them a part of the way there.</summary>
    Action<float> Shift(int position)
    {
        var moves = new List<(SeatPart Part, int From, int To)>();
        foreach (var seat in controllers)
        {
            var from = seat.staticElementsID;
            seat.staticElementsID = (from + rotateTo - position + controllers.Length) % controllers.Length;
            moves.AddRange(seat.Object.GetAllInChildren<SeatPart>().Select(part => (part, from, seat.staticElementsID)));
        }
        rotateTo = position;
        return progress => moves.ForEach(move => move.Part.Place(move.From, move.To, progress));
    }

    /// <summary>As the frames shrink, the small pictures that stand in for them fade in.</summary>
    void ShowFrames(float grown)
    {
        foreach (var seat in controllers)
        {
            seat.userFrame.Scale = new Vector2(grown * (seat == controllers[rotateTo] && seat.IsOwn ? OwnScale : OtherScale));
            seat.smallFrame.Opacity = 1 - grown;
            seat.smallFrame.SetActive(grown < 1);
        }
    }
}
