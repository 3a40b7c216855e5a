/*
 * Gives the clip for a sound name. Clip looks the name up in its cache, and on a miss asks Score
 * for a recipe and a peak level, then wraps both in a SoundClip. A recipe is a Sound built from
 * the Instruments by adding, delaying and scaling, and holds no samples; these are computed when
 * the clip's function is called, which runs Render. Finale supplies the chord for three of the
 * tunes.
 */
using static Poker.Client.Resources.Instruments;

namespace Poker.Client.Resources;

/// <summary>The game's sound effects. All tunes are in C major, so that those that overlap agree.</summary>
public static class Sounds
{
    // Peak levels: the more often a sound is heard, the quieter it is.
    const float Faint = 0.1f;
    const float Soft = 0.2f;
    const float Clear = 0.3f;

    /// <summary>
    /// Fills on demand and is not emptied here, so a name gets the same SoundClip each time.
    /// Nothing locks it, so calls to Clip must not overlap on several threads.
    /// </summary>
    static readonly Dictionary<AudioClipName, SoundClip> Clips = [];

    /// <summary>There is a clip for every name but <see cref="AudioClipName.Mute"/>.</summary>
    public static SoundClip Clip(AudioClipName name)
    {
        if (Clips.TryGetValue(name, out var clip))
            return clip;
        // A name that Score refuses throws here, before anything is stored, so asking again throws
        // again.
        var (sound, peak) = Score(name);
        // The length is known before any sample exists: a sum lasts as long as its longest part,
        // delay included, so Zr_poker_Check, two knocks of 0.11 seconds with the second 0.13 late,
        // gives 0.24. The lambda keeps the recipe and its peak for later.
        return Clips[name] = new SoundClip(name.ToString(), sound.Seconds, () => sound.Render(peak));
    }

    /// <summary>
    /// Factors inside a recipe set only the balance between its parts, since Render scales the
    /// whole mix until its loudest sample is the peak; to change how loud a clip is, change the
    /// peak. Series adds i times the interval to any delay the nth sound already has: in Roulette,
    /// tick i starts at 0.03i + 0.003i² seconds, so the gaps grow from 0.033 to 0.117 and the
    /// ticking slows down. A name without an arm, Mute among them, throws.
    /// </summary>
    static (Sound Sound, float Peak) Score(AudioClipName name) => name switch
    {
        // Cards and chips
        AudioClipName.Card => (Snap(), Soft),
        AudioClipName.Cards => (Sound.Series(3, 0.09f, i => Snap(2400 + 200 * i)), Soft),
        AudioClipName.Chips => (ChipClicks(7, 0.04f) + Swish(900, 1400, 0.3f) * 0.3f, Soft),
        AudioClipName.Zr_poker_NewDeal =>
            (Sound.Series(14, 0.026f, i => Snap(1800 + 90 * i) * (0.4f + i / 24f)) + Knock(260).At(0.48f) * 0.4f, Soft),
        AudioClipName.Zr_poker_Check => (Knock() + Knock(175).At(0.13f), Clear),
        AudioClipName.Zr_poker_Fold => (Swish(2400, 700, 0.24f), Faint),
        AudioClipName.Zr_poker_Call => (ChipClicks(2, 0.07f), Soft),
        AudioClipName.Zr_poker_Bet => (ChipClicks(3, 0.055f), Soft),
        AudioClipName.Zr_poker_Raise => (ChipClicks(5, 0.05f) + Mallets(0.1f, 7, 12) * 0.3f, Soft),
        AudioClipName.Zr_poker_AllIn => (Knock(120) + ChipClicks(12, 0.034f) * 0.7f + Mallets(0.12f, -5, 0, 7) * 0.6f, Clear),

        // The player's turn
        AudioClipName.Zr_poker_YourTurn => (Chimes(0.11f, 19, 24), Clear),
        AudioClipName.Zr_poker_SecondsHalf => (Mallets(0.16f, 16, 16), Soft),
        AudioClipName.Zr_poker_SecondsLeft => (Sound.Series(8, 0.5f, i => Tick(i % 2 == 0 ? 1500 : 1150) * (0.6f + i / 18f)), Soft),

        // Results
        AudioClipName.SomeWin => (ChipClicks(5, 0.045f) * 0.6f + Mallets(0.09f, 12, 16), Soft),
        AudioClipName.Zr_poker_Winner => (Chimes(0.085f, 12, 16, 19, 24) + ChipClicks(8, 0.05f).At(0.2f) * 0.4f, Clear),
        AudioClipName.Zr_poker_Looser => (Mallets(0.17f, 4, 2) + Mallet(-3, 0.6f).At(0.34f), Soft),
        AudioClipName.Zr_poker_SitNGoWinner => (Chimes(0.12f, 7, 12, 16, 19, 16) + Finale(12).At(0.66f), Clear),
        AudioClipName.Zr_poker_JackPotWinner =>
            (Chimes(0.07f, 12, 16, 19, 14, 17, 21, 19, 23, 26) + Finale(24).At(0.7f) + ChipClicks(22, 0.05f).At(0.6f) * 0.5f, Clear),

        // Rewards
        AudioClipName.Achievement => (Chimes(0.1f, 14, 19, 23) + Finale(19).At(0.32f), Clear),
        AudioClipName.DayliBonus => (Chimes(0.075f, 12, 14, 16, 19, 21, 24, 28), Clear),
        AudioClipName.TimeBonus => (Chimes(0.09f, 19, 16, 24, 28), Clear),
        AudioClipName.Gift => (Pop(12, 12) + Chimes(0.07f, 21, 28).At(0.08f) * 0.7f, Soft),
        AudioClipName.Collect => (ChipClicks(4, 0.04f) * 0.5f + Chimes(0.07f, 23, 28), Soft),

        // Notices
        AudioClipName.Alert => (Mallets(0.11f, 19, 14), Soft),
        AudioClipName.Announcement => (Chimes(0.19f, 16, 12, 19), Soft),
        AudioClipName.NewPlayer => (Pop(7, 7) + Mallet(19).At(0.07f) * 0.5f, Faint),
        AudioClipName.NoMoney => (ChipClicks(1, 0) * 0.5f + Mallets(0.15f, 2, -1).At(0.08f), Soft),
        AudioClipName.FaralError => (Mallets(0.18f, -1, -7) + Knock(110), Clear),
        AudioClipName.Zr_poker_Blocked => (Mallets(0.09f, -8, -8), Soft),

        // Screens and windows
        AudioClipName.Zr_poker_Lobby => (Swish(600, 1800, 0.25f) * 0.6f + Mallets(0.08f, 7, 12).At(0.1f), Faint),
        AudioClipName.Lobby => (Mallets(0.08f, 0, 7, 16), Soft),
        AudioClipName.Loading => (Sound.Series(3, 0.12f, i => Pop(4 + 3 * i, 3)), Faint),
        AudioClipName.Blank1 => (Pop(12, 5), Faint),
        AudioClipName.Blank2 => (Pop(16, -7), Faint),
        AudioClipName.Blank3 => (Pop(0, 12), Faint),
        AudioClipName.Paper => (Swish(1500, 4200, 0.2f), Faint),
        AudioClipName.PaperMusic => (Swish(1400, 3800, 0.22f) + Chimes(0.08f, 24, 31).At(0.12f) * 0.4f, Soft),
        AudioClipName.Camera => (Tick(3200) + Swish(3000, 2000, 0.06f) * 0.3f + Tick(2100).At(0.085f), Soft),

        // Machinery
        AudioClipName.TickAnimation => (Tick(2400), Faint),
        AudioClipName.Mechanizm => (Sound.Series(4, 0.05f, i => Tick(900 + 120 * i)) + Knock(150).At(0.22f), Soft),
        AudioClipName.Rotation => (Swish(500, 1300, 0.36f) + Sound.Series(5, 0.07f, _ => Tick(1800)) * 0.25f, Faint),
        AudioClipName.Roulette => (Sound.Series(16, 0.03f, i => Tick(2000 - 30 * i).At(0.003f * i * i)), Faint),
        AudioClipName.Slots => (Sound.Series(9, 0.06f, i => Mallet(12 + i % 3 * 2, 0.1f)) + Chime(24).At(0.58f), Soft),

        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No clip has this name."),
    };

    /// <summary>A major chord that rings out.</summary>
    static Sound Finale(int root) => (Chime(root - 12, 1.2f) + Chime(root, 1.2f) + Chime(root + 4, 1.2f) + Chime(root + 7, 1.2f)) * 0.5f;
}
