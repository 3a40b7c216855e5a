/*
 * Turns the table's messages into what one seat shows, plays and reports. MessageHandler decides
 * whether a message concerns this seat, and Handle passes those about its player on by kind.
 * Calls, bets, raises and all-ins meet in PutIn, which takes the chips off the stack, sends them
 * to the table through View and closes the turn. Changing the stack also clears the action label,
 * so the chips have to be booked before the action is shown.
 */
using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

// What the seat does when its player acts.
public sealed partial class UserViewController
{
    const float ResultSoundDelay = 2;
    const float SecondsInViewWhenOut = 4;

    void MessageHandler(object? sender, MessageData data)
    {
        if (IsEmpty)
            return;
        // Diller and DisableWeel act on an occupied seat whoever they name, so the old dealer's
        // mark goes off by the same message that puts the new one up. The last branch stops the
        // wheel on a seat when the turn or the wheel goes to another player.
        if (data.message == IncommingMessage.Diller)
            SetDealer(Shows(data.userId));
        else if (data.message == IncommingMessage.DisableWeel)
            SetStaticWheel(false);
        else if (Shows(data.userId))
            Handle(data);
        else if (data.message is IncommingMessage.NextPlayer or IncommingMessage.EnableWeel)
            SetStaticWheel(false);
    }

    void Handle(MessageData data)
    {
        switch (data.message)
        {
            case IncommingMessage.NextPlayer:
                BeginTurn();
                break;
            case IncommingMessage.EnableWeel:
                // Drops the fraction: 12.9 starts the timer at 12.
                SetRadialTimer((float)decimal.Truncate(data.amount));
                break;
            case IncommingMessage.SmallBlind:
                PostBlind(data.amount, "Small Blind", sbIcon);
                break;
            case IncommingMessage.BigBlind:
                PostBlind(data.amount, "Big Blind", bBIcon);
                break;
            case IncommingMessage.SmallBlindIcon:
                // Puts up the mark alone; the SmallBlind message is the one that also moves chips.
                sbIcon.SetActive(true);
                break;
            case IncommingMessage.BigBlindIcon:
                bBIcon.SetActive(true);
                break;
            case IncommingMessage.Check:
                Announce(AudioClipName.Zr_poker_Check, "Check");
                EndTurn("Check");
                break;
            case IncommingMessage.Call:
                PutIn(data.amount, AudioClipName.Zr_poker_Call, "Call", "Call");
                JoinSequence();
                break;
            case IncommingMessage.Bet:
                PutIn(data.amount, AudioClipName.Zr_poker_Bet, "Bet", "Bet " + Money(data.amount, MoneyDisplayMode.MODE_SHORT));
                break;
            case IncommingMessage.Raise:
                // Two figures: amount is what leaves the stack, while raiseAmount is only
                // reported.
                PutIn(data.amount, AudioClipName.Zr_poker_Raise, "Raise", "Raise " + Money(data.raiseAmount, MoneyDisplayMode.MODE_SHORT));
                break;
            case IncommingMessage.AllIn:
                GoAllIn(data.amount);
                break;
            case IncommingMessage.Fold:
                Fold();
                break;
            case IncommingMessage.UpdateUserShape:
                UpdateShape(data.amount);
                break;
            case IncommingMessage.SetUserShape:
                SetShapeData(data.amount);
                break;
            case IncommingMessage.Winner:
                ShowWin();
                ReportPayout(data.text, AudioClipName.Zr_poker_Winner);
                break;
            case IncommingMessage.Gets:
                ReportPayout(data.text, AudioClipName.SomeWin);
                break;
            case IncommingMessage.SitOut:
                SitOutAfterHand();
                break;
            case IncommingMessage.SitOutNow:
                SitOutNow();
                break;
            case IncommingMessage.SitBack:
                SitBack();
                break;
            case IncommingMessage.NoMoney:
                RunOutOfChips();
                break;
            case IncommingMessage.EnableUser:
                SetUserToNormal();
                HideAction();
                break;
            case IncommingMessage.StopPlaying:
                StopPlaying();
                break;
        }
    }

    void BeginTurn()
    {
        if (IsOwn)
            PlaySound(AudioClipName.Zr_poker_YourTurn);
        SetRadialTimer(Joined.Room.autoFold);
        // The own panel leaves its waiting state only while the user is still in the hand; after a
        // fold OwnState is no longer Play.
        if (IsOwn && OwnState == UserState.Play)
            View.EnabLeWaitUI(false);
        JoinSequence();
    }

    /// <summary>No next turn follows the last action of a round, so the panel cannot wait for one to close it.</summary>
    void EndTurn(string action)
    {
        ViewProgress(action);
        SetStaticWheel(false);
        if (IsOwn)
            View.SetGameUI(false);
    }

    void PostBlind(decimal amount, string blind, SceneObject mark)
    {
        // Has to precede ViewProgress: UpdateMoney refreshes the stack label and thereby hides the
        // action, so the other order would wipe the blind's label at once.
        UpdateMoney(-amount);
        View.MoveFromStackToUserShape(this, amount);
        View.AddUserToSequence(userId);
        ViewProgress(blind);
        Report("made " + blind);
        mark.SetActive(true);
    }

    void PutIn(decimal amount, AudioClipName sound, string action, string line)
    {
        // A zero amount brings no sound, report or stack change. A zero call moves no chips
        // either, while a zero bet, raise or all-in still reaches View; in each case the label
        // shows and the turn ends.
        if (amount != 0)
        {
            Announce(sound, line);
            UpdateMoney(-amount);
        }
        if (amount != 0 || action != "Call")
            View.MoveFromStackToUserShape(this, amount);
        EndTurn(action);
    }

    void GoAllIn(decimal amount)
    {
        // Whatever the stack was taken to be, nothing is left of it afterwards.
        if (amount != 0)
            SetUserStack(amount);
        // PutIn subtracts the same amount again: if the stack was taken to be 480 and the message
        // says 500, it becomes 500 and then 0. A zero amount leaves the stack alone.
        PutIn(amount, AudioClipName.Zr_poker_AllIn, "All in", "All in");
    }

    void Fold()
    {
        Announce(AudioClipName.Zr_poker_Fold, "Fold");
        EndTurn("Fold");
        SetUserToGrayScale();
        // Also stops a deal that is still under way, so no card flies to a folded seat.
        HideCards();
        if (!IsOwn)
            return;
        OwnState = UserState.Fold;
        OfferRebuy();
    }

    void StopPlaying()
    {
        // In a Sit'n'Go showdown the player stays in view for four more seconds before the seat is
        // reset; otherwise the reset is immediate.
        if (IsSitnGoShowdown)
            Run(WaitAndSetPlaceToDefault(SecondsInViewWhenOut));
        else
            SetPlaceTodefault();
    }

    IEnumerable<Wait> WaitAndSetPlaceToDefault(float time)
    {
        Report("stopped playing");
        yield return Wait.Seconds(time);
        SetPlaceTodefault();
    }

    void JoinSequence()
    {
        // A turn or a call only joins a sequence that has begun, whereas PostBlind adds its player
        // unconditionally and so can start one.
        if (View.userSequence.Count > 0)
            View.AddUserToSequence(userId);
    }

    void Announce(AudioClipName sound, string line)
    {
        PlaySound(sound);
        Report(line);
    }

    void ReportPayout(string? line, AudioClipName ownSound)
    {
        // The line comes ready-made with the message, and null is reported as empty text. The
        // sound is for the user's own payout only, two seconds late.
        Report(line ?? "");
        if (IsOwn)
            PlaySound(ownSound, ResultSoundDelay);
    }
}
