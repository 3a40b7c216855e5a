namespace Poker.Client.Table;

/// <summary>The mark that shows for a moment on the seat of a player who has said something.</summary>
public sealed class ChatField : Component
{
    const float Seconds = 3;

    public void ShowMessage()
    {
        StopTasks();
        Object.SetActive(true);
        Run(Hide(Seconds));
    }

    IEnumerable<Wait> Hide(float time)
    {
        yield return Wait.Seconds(time);
        Object.SetActive(false);
    }
}
