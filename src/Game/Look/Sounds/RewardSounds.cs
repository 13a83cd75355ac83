/*
 * Builds the sounds for coins, rewards, chests, stamps and closing text. Create returns one Effect
 * for each, made only of chained Track calls, with the start times arranged so that one instrument
 * takes over from another. Each recipe ends with Room, which would leave out any layer added after
 * it.
 */
using static Tidepool.Framework.Audio.AudioEnumType;
using static Tidepool.Game.Look.Sounds.Synth.Instruments;
using static Tidepool.Game.Look.Sounds.Synth.Track;

namespace Tidepool.Game.Look.Sounds;

/// <summary>Coins, chests, shells and medals.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// Starts are often the previous line's steps carried on: in Reward the harp plays at 0, 0.07,
    /// 0.14 and 0.21 s, and the bell takes the next place at 0.28. In Chest_yoyo the two lines
    /// share a step, so the rests put the coins exactly on the two C4 knocks, at 0.085 and 0.255 s.
    /// Chest_open's last bell starts at 0.68 s and could ring for 1.5 s, past the 2 s end; the fade
    /// over the last quarter, from 1.5 s, hides the cut.
    /// </summary>
    public static Sound[] Create() =>
    [
        // Every coin of a shower plays this, so one alone is faint.
        Effect(CoinReward, 0.4, peak: 0.1, track => track
            .Play(Coin, "C6 F6", step: 0.05)
            .Room(0.12, 0.4)),

        Effect(Collect_coin, 0.9, peak: 0.2, track => track
            .Play(Coin, "A5 F6 C6 G6 D6 A6 F6", step: 0.055)
            .Room(0.2, 0.7)),

        Effect(Reward, 1.8, peak: 0.32, track => track
            .Play(Harp, "F4 A4 C5 F5", step: 0.07, pan: -0.3)
            .Play(Bell, "A5 F5+C6", step: 0.12, at: 0.28, level: 0.6, pan: 0.3)
            .Room(0.3, 1.4)),

        Effect(Chest_yoyo, 0.55, peak: 0.22, track => track
            .Play(Woodblock, "F3 C4 A3 C4", step: 0.085)
            .Play(Coin, ". C6 . D6", step: 0.085, level: 0.12)
            .Room(0.12, 0.4)),

        Effect(Chest_open, 2, peak: 0.34, track => track
            .Play(Woodblock, "C4 F3", step: 0.06, level: 1.4)
            .Hiss(0.6, 500, 2600, at: 0.06, level: 0.5, attack: 0.2)
            .Play(Harp, "C4 F4 G4 A4 C5 D5 F5 G5", step: 0.04, at: 0.14, level: 0.6, pan: -0.3)
            .Play(Bell, "A5 C6 F6", step: 0.1, at: 0.48, level: 0.6, pan: 0.3)
            .Room(0.3, 1.5)),

        Effect(CompleteShell, 1.3, peak: 0.26, track => track
            .Play(Bubble, "F5")
            .Play(Bell, "A5 C6 F6", step: 0.08, at: 0.05, level: 0.6)
            .Room(0.3, 1.1)),

        // The stamp that presses a medal onto the page.
        Effect(Gaizhang, 0.9, peak: 0.38, track => track
            .Play(Drum, "C3")
            .Hiss(0.07, 1000, 400, level: 0.8)
            .Play(Bell, "F5+C6", at: 0.04, level: 0.12)
            .Room(0.15, 0.6)),

        Effect(Sal_end_text, 1.1, peak: 0.2, track => track
            .Hiss(0.25, 900, 2800, level: 0.5, attack: 0.1)
            .Play(Marimba, "C5 F5 A5", step: 0.07, at: 0.06)
            .Room(0.25, 0.9)),
    ];
}
