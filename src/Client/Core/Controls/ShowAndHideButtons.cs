namespace Poker.Client.Core;

/// <summary>A button that shows an object, and never hides it.</summary>
public sealed class ActivateObject : ClickHandler
{
    public required SceneObject targetObject;

    public override void Click() => OnCkick();

    public void OnCkick() => targetObject.SetActive(true);
}

/// <summary>Shows or hides a panel for the controls that a template binds to it.</summary>
public sealed class ActivatePanel : Component
{
    public SceneObject? panel;

    public void Click(bool enable)
    {
        if (panel.IsAlive())
            panel.SetActive(enable);
        else
            Log.Error("Null reference");
    }
}

/// <summary>A button that hides a menu.</summary>
public sealed class CloseCurrentMenu : OnClickHandler
{
    public SceneObject? currentMenu;

    public override void OnClick() => currentMenu?.SetActive(false);
}
