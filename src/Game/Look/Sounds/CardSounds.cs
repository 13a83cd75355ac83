/*
 * Builds the recipes for the button, card and hint sounds, and a rising row of fifteen bells.
 * Create returns them as Sounds: Effect wraps each recipe in a callback that runs it on a fresh
 * Track and then scales the loudest sample to the given peak. Levels inside a recipe therefore
 * only balance its layers against each other. Room comes last, because it echoes just what is
 * already on the track.
 */
using Tidepool.Game.Look.Sounds.Synth;
using static Tidepool.Framework.Audio.AudioEnumType;
using static Tidepool.Game.Look.Sounds.Synth.Instruments;
using static Tidepool.Game.Look.Sounds.Synth.Track;

namespace Tidepool.Game.Look.Sounds;

/// <summary>What the board and the buttons sound like. These are heard most often, so they are the shortest and the quietest.</summary>
internal static class CardSounds
{
    /// <summary>
    /// A note's position here picks its path in BellPaths, so both need the same order and count. A
    /// sixteenth note would index past that array, and a chord would give two sounds one path.
    /// </summary>
    private const string BellScale = "F4 G4 A4 Bb4 C5 D5 E5 F5 G5 A5 Bb5 C6 D6 E6 F6";

    /// <summary>
    /// F4 is step 0 and gets Card_bell1_1 at peak 0.24; F6 is step 14 and gets Card_bell1_15 at
    /// 0.24 - 0.006 * 14 = 0.156.
    /// </summary>
    private static readonly string[] BellPaths =
    [
        Card_bell1_1, Card_bell1_2, Card_bell1_3, Card_bell1_4, Card_bell1_5, Card_bell1_6, Card_bell1_7, Card_bell1_8,
        Card_bell1_9, Card_bell1_10, Card_bell1_11, Card_bell1_12, Card_bell1_13, Card_bell1_14, Card_bell1_15,
    ];

    public static Sound[] Create() =>
    [
        Effect(Button_click, 0.14, peak: 0.2, track => track
            .Play(Bubble, "C5")
            .Play(Woodblock, "F5", level: 0.4)),

        Effect(Card_moveRefresh, 0.1, peak: 0.13, track => track
            .Hiss(0.09, 3000, 1500, attack: 0.012)),

        Effect(Card_moveDeal, 0.2, peak: 0.24, track => track
            .Hiss(0.13, 1200, 3400, attack: 0.05)
            .Hiss(0.035, 2200, 1400, at: 0.085, level: 0.7)
            .Play(Woodblock, "F3", at: 0.085, level: 0.25)),

        Effect(Card_movePut, 0.2, peak: 0.26, track => track
            .Hiss(0.1, 2400, 1200, level: 0.6, attack: 0.03)
            .Hiss(0.04, 1300, 700, at: 0.05)
            .Play(Woodblock, "F3", at: 0.05, level: 0.7)),

        Effect(Card_wrong, 0.4, peak: 0.2, track => track
            .Play(Woodblock, "D4 A3", step: 0.11)
            .Play(Marimba, "D4 A3", step: 0.11, level: 0.3)),

        Effect(PickPlace, 0.16, peak: 0.18, track => track
            .Hiss(0.06, 1500, 2600, level: 0.5, attack: 0.01)
            .Play(Woodblock, "C5")),

        Effect(Tips, 1.1, peak: 0.18, track => track
            .Play(Bell, "C5 G5", step: 0.12)
            .Room(0.3, 1)),

        .. Notation.Read(BellScale).Select(note => FoundationBell(note.Step, note.Hertz)),
    ];

    // The ear finds high notes louder, so the bells soften as they climb.
    private static Sound FoundationBell(int step, double hertz) => Effect(BellPaths[step], 1, peak: 0.24 - 0.006 * step, track => track
        .Hiss(0.04, 1800, 1000, level: 0.3)
        .Add(Bell(hertz, 0), level: 0.6)
        .Add(Marimba(hertz, 0))
        .Room(0.18, 0.9));
}
