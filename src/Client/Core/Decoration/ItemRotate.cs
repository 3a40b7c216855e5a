namespace Poker.Client.Core;

/// <summary>Turns its object clockwise.</summary>
public sealed class ItemRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float _speedRotate = 10;

    public bool _rotate = true;

    /// <summary>Keeps turning whatever <see cref="SendRotate"/> says.</summary>
    public bool isNewStreem;

    /// <summary>Starts upright whenever it is shown.</summary>
    public bool resetInActive;

    public void SendRotate(bool rotate) => _rotate = rotate;

    protected override void OnEnable()
    {
        if (resetInActive)
            Object.WorldRotation = 0;
    }

    protected override void OnFrame()
    {
        if (_rotate || isNewStreem)
            Object.Rotation = (Object.Rotation - _speedRotate * Runtime.Clock.DeltaTime) % 360;
    }
}

/// <summary>Runs a turning step for whoever asks.</summary>
public sealed class RotateController : Singleton<RotateController>
{
    public delegate void Funk();

    public void Rotate(Funk funk) => funk();
}
