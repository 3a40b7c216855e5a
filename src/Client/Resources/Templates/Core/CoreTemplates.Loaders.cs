namespace Poker.Client.Resources;

public static partial class CoreTemplates
{
    /// <summary>The emblem stands where the login panel has it, so that one turns into the other without a jump.</summary>
    static SceneObject Loader() => Ui.Screen(
            Emblem(),
            Ui.Column(Ui.Spinner(52), Ui.Text(LoadingCaption, "LOADING")).At(0, -218))
        .On(Art.Backdrop).With(new Blocker()).AtDepth(Layer.Loader);

    static SceneObject SimpleLoader() =>
        Ui.Modal(Ui.Column(Ui.Spinner(52), Ui.Text(LoadingCaption, "LOADING")).Padded(48, 32).On(Theme.WindowBox)).AtDepth(Layer.Loader);

    static SceneObject PictureSpinner(Vector2 picture) => Ui.Spinner(Math.Clamp(Math.Min(picture.X, picture.Y) * 0.4f, 16, 48));

    static TextStyle LoadingCaption => Theme.Overline.Sized(15) with { Tracking = 5 };
}
