namespace Poker.Sandbox.Simulations;

/// <summary>How a simulated service answers: by asking the player, or as a test has scripted it.</summary>
public enum Answer { Ask, Confirm, Cancel, Fail }

/// <summary>What a real store or Facebook would ask on a screen of its own.</summary>
sealed record Question(MaterialIconKind Icon, string Title, string Text)
{
    /// <summary>Builds a picture or a field to show under the text.</summary>
    public Func<SceneObject>? Detail { get; init; }
}

/// <summary>The dialog of the simulated services. It stands in front of everything and, not being the game's, outlasts a restart.</summary>
static class SimulationDialog
{
    /// <summary>Gives any answer but <see cref="Answer.Ask"/>, and never before the next frame.</summary>
    public static void Ask(this FrameQueue queue, Question question, Answer scripted, Action<Answer> done) => queue.Post(() =>
    {
        if (scripted == Answer.Ask)
            Show(question, done);
        else
            done(scripted);
    });

    static void Show(Question question, Action<Answer> done)
    {
        var body = Ui.Notice(question.Icon, Theme.Purple, Ui.Paragraph(Theme.Body, question.Text));
        if (question.Detail is { } detail)
            body.Add(detail());
        body.Add(Ui.Panel(new Box(Theme.Purple.WithAlpha(50), 10) { Border = Theme.Purple }, Theme.BodyWidth, 38,
            Ui.Text(Theme.Small.In(Theme.Text), "SIMULATION  ·  Nothing leaves this machine")));

        Button cancel = Ui.Button("Cancel"), confirm = Ui.Button("Confirm", Tone.Purple);
        var dialog = Ui.Window(question.Title, body, [cancel, confirm], closable: false).Named("Simulation").AtDepth(Layer.System);
        cancel.Clicked += () => Close(Answer.Cancel);
        confirm.Clicked += () => Close(Answer.Confirm);
        dialog.SurvivesSceneLoads = true;
        Runtime.Input.Focus = null;
        Runtime.Stage.Add(dialog);

        void Close(Answer answer)
        {
            dialog.Destroy();
            done(answer);
        }
    }
}
