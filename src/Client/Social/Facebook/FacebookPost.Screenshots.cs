namespace Poker.Client.Social;

public sealed partial class FacebookPost
{
    const string PublishPermission = "publish_actions";

    /// <summary>The last capture, until it is uploaded.</summary>
    public Screenshot? screenshotTexture;

    /// <summary>The message that goes with the next upload.</summary>
    public string inputMessage = "";

    /// <summary>Captures the screen and offers the picture for sharing.</summary>
    public void SetScreenshotTexture()
    {
        // Both wait for the end of the frame and go on in this order, so the window is not in its own picture.
        Run(WaitAndSetTexture());
        PopupViewManager.Instance.OpenPopup(WindowType.CaptureScreen);
    }

    public void PostScreenshot() => WhenInitialized(() => CheckPermission(mayAsk: true));

    IEnumerable<Wait> WaitAndSetTexture()
    {
        yield return Wait.EndOfFrame;
        screenshotTexture = Runtime.Renderer.Capture();
        inputMessage = "";
    }

    void CheckPermission(bool mayAsk)
    {
        if (screenshotTexture is not null)
            Runtime.Facebook.Graph(new GraphRequest("/me/permissions"), result => PermissionCallback(result, mayAsk));
    }

    void PermissionCallback(FacebookResult result, bool mayAsk)
    {
        if (!string.IsNullOrEmpty(result.Error))
        {
            Log.Error("Error PermissionCallback Response:\n" + result.Error);
            return;
        }

        var permissions = Json.Parse<Permissions>(result.Json)?.data ?? [];
        var isGranted = permissions.Any(entry => entry is { permission: PublishPermission, status: "granted" });
        Log.Info("publish_actions_status: " + (isGranted ? "granted" : "none"));
        if (isGranted)
            Upload();
        else if (mayAsk)
            Runtime.Facebook.LogInWithPublishPermissions([PublishPermission], ReloginWithPublishPermissions);
    }

    void ReloginWithPublishPermissions(FacebookResult result)
    {
        if (!result.Cancelled)
            CheckPermission(mayAsk: false);
    }

    void Upload()
    {
        if (screenshotTexture is not { } capture)
            return;
        Dictionary<string, string> fields = inputMessage.Length > 0 ? new() { ["message"] = inputMessage } : [];
        var upload = new GraphRequest("me/photos", fields, new GraphFile("image", "Screenshot.png", capture.EncodePng()));
        screenshotTexture = null;
        inputMessage = "";
        Runtime.Facebook.Graph(upload, result => Callback("IGraphResult", result));
    }

    /// <summary>The reply of "/me/permissions".</summary>
    public sealed class Permissions
    {
        public Permission[]? data;
    }

    public sealed class Permission
    {
        public string? permission;
        public string? status;
    }
}
