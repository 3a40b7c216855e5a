namespace Poker.Client.Table;

/// <summary>Swaps the action buttons for the bet or the raise slider, and back.</summary>
public sealed class RaiseController : Singleton<RaiseController>
{
    public SceneObject[] uiButtons = [];
    public SceneObject raiseController = null!;
    public SceneObject betController = null!;
    public SceneObject betPotsPanel = null!;

    /// <summary>The buttons that gave way to the open slider.</summary>
    readonly List<SceneObject> buttons = [];

    public void EnableRaiseController() => Open(raiseController);

    public void EnableBetController()
    {
        Open(betController);
        betPotsPanel.SetActive(RoomGameManager.Instance?.GetShapeData() > 0);
    }

    public void EnableButton()
    {
        buttons.ForEach(button => button.SetActive(true));
        buttons.Clear();
        raiseController.SetActive(false);
        betController.SetActive(false);
        betPotsPanel.SetActive(false);
    }

    void Open(SceneObject panel)
    {
        buttons.AddRange(uiButtons.Where(button => button.ActiveSelf));
        buttons.ForEach(button => button.SetActive(false));
        panel.SetActive(true);

        // The panel was not listening when the turn began, and a stack below the minimum must show as all-in at once.
        SliderDataController.Instance.Init();
    }
}
