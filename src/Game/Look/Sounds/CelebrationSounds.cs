/*
 * Builds the longer sounds for wins, level changes, fireworks and applause. Create lists one
 * Effect for each, whose recipe layers lines of notation, noise sweeps and scattered grains, and
 * closes with Room so that the echo covers all of them. Burst and Crackle extend Track for the
 * noisier sounds and return it, so they chain like its own methods. Their randomness comes from
 * the track's seeded generator, so adding or reordering random calls changes the grains that
 * follow.
 */
using Tidepool.Game.Look.Sounds.Synth;
using static Tidepool.Framework.Audio.AudioEnumType;
using static Tidepool.Game.Look.Sounds.Synth.Instruments;
using static Tidepool.Game.Look.Sounds.Synth.Track;

namespace Tidepool.Game.Look.Sounds;

/// <summary>The fanfares, and the party that goes with them.</summary>
internal static class CelebrationSounds
{
    /// <summary>
    /// Layers with different steps meet only because their start times are worked out by hand. In
    /// Card_win the marimba and harp reach their tenth step at 9 * 0.13 = 1.17 s, just where the
    /// bell enters; a new step length or an added note needs a new start for the bell. In
    /// Finish_cup, keys and bass both have twelve steps, holds included, so their last chord and
    /// note fall together at 7 * 0.14 = 0.98 s.
    /// </summary>
    public static Sound[] Create() =>
    [
        Effect(Card_win, 3.2, peak: 0.42, track => track
            .Play(Marimba, "C5 F5 A5 C6 - A5 Bb5 - G5 A5+F5", step: 0.13, pan: 0.2)
            .Play(Harp, "F3+A4 . . C4+A4 . . C4+E4 . G4 F3+C4+A4", step: 0.13, level: 0.45, pan: -0.3)
            .Play(Pad, "F4+A4+C5 -", step: 0.4, at: 1.1, level: 0.25)
            .Play(Bell, "F5 A5 C6 F6", step: 0.09, at: 1.17, level: 0.4, pan: 0.4)
            .Room(0.3, 1.8)),

        Effect(Level_up, 2.4, peak: 0.38, track => track
            .Play(Marimba, "F4 A4 C5 G4 C5 E5 A4 C5 F5", step: 0.075, pan: -0.2)
            .Play(Bell, "A5+C6 F6", step: 0.15, at: 0.68, level: 0.55, pan: 0.3)
            .Play(Pad, "F3+C4+A4", step: 0.6, at: 0.55, level: 0.3)
            .Room(0.3, 1.6)),

        Effect(Finish_cup, 2.8, peak: 0.4, track => track
            .Play(Keys, "A4+C5 . A4+C5 Bb4+D5 - C5+E5 - A4+C5+F5 - - - -", step: 0.14, level: 0.6)
            .Play(Bass, "F3 - - Bb2 - C3 - F3 - - - -", step: 0.14, level: 0.5)
            .Play(Bell, "A5 C6 F6", step: 0.1, at: 1.05, level: 0.45, pan: 0.3)
            .Room(0.3, 1.7)),

        Effect(Complete, 1.6, peak: 0.32, track => track
            .Play(Marimba, "G4+C5 E5 A4+F5", step: 0.12)
            .Play(Bell, "C6", at: 0.24, level: 0.4, pan: 0.3)
            .Room(0.3, 1.2)),

        Effect(LevelStart, 1.5, peak: 0.26, track => track
            .Hiss(0.6, 500, 1800, level: 0.4, attack: 0.25)
            .Play(Harp, "F4 G4 A4 C5 G5", step: 0.07)
            .Room(0.3, 1.2)),

        Effect(WinPop, 1.1, peak: 0.3, track => track
            .Play(Bubble, "F4", level: 1.5)
            .Play(Marimba, "F5+A5 C6", step: 0.08, at: 0.06, level: 0.5)
            .Room(0.25, 0.9)),

        // A confetti popper.
        Effect(Carbbon, 1.2, peak: 0.3, track => track
            .Play(Drum, "F3")
            .Hiss(0.14, 2000, 800)
            .Crackle(26, 0.8, hertz: 3000, at: 0.1, level: 0.3)
            .Room(0.2, 0.7)),

        Effect(Fireworks, 2.4, peak: 0.32, track => track
            .Burst("F2", at: 0)
            .Burst("A2", at: 0.45)
            .Burst("C3", at: 0.8)
            .Room(0.35, 1.6)),

        Effect(Applaud, 2.6, peak: 0.24, track => track
            .Crackle(110, 2.3, hertz: 1100)
            .Crackle(70, 2, hertz: 1800, at: 0.15, level: 0.7)
            .Room(0.4, 0.8)),
    ];

    /// <summary>
    /// The rising hiss leads into a drum 0.3 s later, and the sparks follow at 0.42 s. For the
    /// burst at 0.8 the drum falls at 1.1 s and the sparks run from 1.22 to about 1.92 s, inside
    /// the 2.4 s of Fireworks; a much later burst would be cut off.
    /// </summary>
    private static Track Burst(this Track track, string note, double at) => track
        .Hiss(0.35, 900, 3000, at, level: 0.25, attack: 0.2)
        .Play(Drum, note, at: at + 0.3)
        .Hiss(0.6, 700, 200, at + 0.3, level: 0.6)
        .Crackle(18, 0.7, hertz: 2800, at + 0.42, level: 0.25);

    /// <summary>
    /// Builds a new 0.035 s wave for each grain, so no two share their noise. Each sweeps from 0.7
    /// to 1.3 times the pitch back to the pitch itself; Scatter sets its time, pan and falling
    /// level.
    /// </summary>
    private static Track Crackle(this Track track, int count, double seconds, double hertz, double at = 0, double level = 1) =>
        track.Scatter(count, seconds, _ => new Wave(0.035).Hiss(track.Random, hertz * track.Between(0.7, 1.3), hertz), at, level);
}
