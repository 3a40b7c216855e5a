namespace Poker.Testing;

public sealed partial class Driver
{
    /// <summary>Whether a click can reach a usable control with this caption or object name.</summary>
    public bool CanClick(string name) => Reachable(name).Any();

    /// <summary>Every control that a click in its middle would work.</summary>
    public List<Control> Clickable() => [.. Visible<Control>().Where(control => IsReachable(control))];

    /// <summary>Clicks the first reachable control whose caption or object name this is, and lets the game settle.</summary>
    public void Click(string name) => ClickAt(Steady(() => PointOf(name)));

    /// <summary>Clicks in the middle of an object, which must belong to the control that a click there reaches.</summary>
    public void Click(SceneObject target) => ClickAt(Steady(() => PointOf(target)));

    /// <summary>Clicks the first visible object that carries such a component.</summary>
    public void Click<T>(Func<T, bool>? where = null) where T : Component =>
        Click(Visible<T>().FirstOrDefault(where ?? (_ => true)) ?? throw Failure($"No such {typeof(T).Name} is visible."));

    /// <summary>Clicks a control that opens a window, and has that window come from another skin than the game's.</summary>
    public void ClickInSkin(string name, GameSkinType skin)
    {
        var loader = Provider.Instance.ResourcesLoader;
        var own = loader.skin;
        loader.skin = skin;
        Click(name);
        loader.skin = own;
    }

    /// <summary>Clicks at a point once what lies there has stood long enough for a person to see it, as a person would.</summary>
    public void ClickAt(Vector2 point)
    {
        PressAndRelease(Steady(() => point));
        Settle();
    }

    /// <summary>Clicks and runs only the two frames that the press and the release take, for a test that races the clock.</summary>
    public void TapAt(Vector2 point)
    {
        PressAndRelease(point);
        Frames(2);
    }

    public void Tap(string name) => TapAt(PointOf(name));

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 8;
        Engine.Input.MovePointer(Steady(() => from));
        Engine.Input.PressPointer();
        for (var step = 1; step <= Steps; step++)
        {
            Frames();
            Engine.Input.MovePointer(Vector2.Lerp(from, to, (float)step / Steps));
        }
        Engine.Input.ReleasePointer();
        Settle();
    }

    /// <summary>Drags a slider's knob to a value from 0 to 1.</summary>
    public void Slide(Slider slider, float value)
    {
        var travel = slider.Object.Require<Image>().Object.Size.X;
        Drag(PointOf(slider), Vector2.Transform(new Vector2((value - 0.5f) * travel, 0), slider.Object.LocalToWorld));
    }

    /// <summary>Turns the wheel over an object; negative notches go down a list.</summary>
    public void Scroll(SceneObject over, float notches)
    {
        Engine.Input.MovePointer(over.WorldPosition);
        Engine.Input.Scroll(notches);
        Wait(0.6);
    }

    /// <summary>Clicks a text input, found by its placeholder or object name, and types over what it holds.</summary>
    public void Type(string input, string text)
    {
        Click(input);
        Engine.Input.PressKey(Key.A, KeyModifiers.Command);
        Engine.Input.Type(text);
        Frames();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Engine.Input.PressKey(key, modifiers);
        Frames();
        Engine.Input.ReleaseKey(key);
        Settle();
    }

    /// <summary>Moves the pointer off the stage, so that nothing is lit by it.</summary>
    public void MovePointerAway()
    {
        Engine.Input.MovePointer(new Vector2(Stage.Width, Stage.Height));
        Frames();
    }

    /// <summary>Runs frames until a press at the point would be taken, and gives the point as it is then.</summary>
    Vector2 Steady(Func<Vector2> point)
    {
        const double Patience = 10;
        var deadline = Engine.Clock.RealTime + Patience;
        for (var at = point(); ; at = point())
        {
            if (Engine.Input.Takes(at))
                return at;
            if (Engine.Clock.RealTime > deadline)
                throw Failure($"What lies at {at} never stood still for {Patience} s.");
            Frames();
        }
    }

    void PressAndRelease(Vector2 point)
    {
        Engine.Input.MovePointer(point);
        Engine.Input.PressPointer();
        Engine.Input.ReleasePointer();
    }

    Vector2 PointOf(string name) =>
        (Reachable(name).FirstOrDefault() ?? throw Failure($"Nothing named '{name}' can be clicked.")).WorldPosition;

    Vector2 PointOf(SceneObject target) => IsReachable(target) ? target.WorldPosition : throw Failure($"'{target}' cannot be clicked.");

    IEnumerable<SceneObject> Reachable(string name) =>
        Uncovered().Where(member => (member.Name == name || member.Get<Text>()?.PlainValue == name) && IsReachable(member));

    bool IsReachable(SceneObject target) =>
        target.IsActive
        && Engine.Stage.HitAll(target.WorldPosition) is [var hit, ..]
        && hit.Get<Control>() is { IsUsable: true } and not ScrollView
        && (target.IsWithin(hit) || hit.IsWithin(target));
}
