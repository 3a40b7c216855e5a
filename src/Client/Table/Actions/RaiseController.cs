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

    public void EnableRaiseController() => Open(raiseController, SliderState.Raise);

    public void EnableBetController()
    {
        Open(betController, SliderState.Bet);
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

    void Open(SceneObject panel, SliderState state)
    {
        buttons.AddRange(uiButtons.Where(button => button.ActiveSelf));
        buttons.ForEach(button => button.SetActive(false));
        panel.SetActive(true);

        // A turn that a reconnect restored has its range, but neither its mode nor its first amount.
        SliderDataController.Instance.SetSliderState(state);
        SliderDataController.Instance.Init();
    }
}
