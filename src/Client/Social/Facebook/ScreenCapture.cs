namespace Poker.Client.Social;

/// <summary>The window that shows a captured screen before it is shared.</summary>
public sealed class CaptureScreenPopUp : Component
{
    public required Image ScreenPhoto;

    protected override void OnStart() => ScreenPhoto.Sprite = Provider.Instance.FacebookPost.screenshotTexture;
}

/// <summary>Keeps a picture of the screen behind its own object, for a template that wants one without the sharing window.</summary>
public sealed class ScreenShotMaker : Singleton<ScreenShotMaker>
{
    public Image? preview;

    Screenshot? texture;
    TimedTask? capture;
    bool isCameraOn = true;

    /// <summary>Takes the picture when the frame ends, once however often it is asked for.</summary>
    public void CaptureScreenshot()
    {
        if (capture is not { IsDone: false })
            capture = After(Wait.EndOfFrame, Capture);
    }

    /// <summary>With the camera off, the last picture stays.</summary>
    public void EnableCamera(bool enable) => isCameraOn = enable;

    public Screenshot? GetScrenshot() => texture;

    public static float GetRatio() => (float)Runtime.Renderer.ScreenSize.Width / Runtime.Renderer.ScreenSize.Height;

    void Capture()
    {
        if (!isCameraOn)
            return;
        Object.Opacity = 0;
        texture = Runtime.Renderer.Capture();
        Object.Opacity = 1;
        preview?.Sprite = texture;
    }
}
