/*
 * Composes a looping waltz from five sections of eight bars: theme, reply, middle, reply again on
 * the harp, and an interlude of sparse bell notes. Compose chains them with Then, which brings the
 * next chords. Each section gets a melody written out as text, and Drift lays the harp figure,
 * bass and sustained chords beneath it.
 */
using Tidepool.Game.Look.Sounds.Synth;
using static Tidepool.Game.Look.Sounds.Synth.Chord;
using static Tidepool.Game.Look.Sounds.Synth.Instruments;

namespace Tidepool.Game.Look.Sounds;

/// <summary>The music to think by: a slow waltz that leaves room for the cards, with eight bars in which the tune rests.</summary>
internal static class BoardMusic
{
    /// <summary>
    /// Five sections of eight chords, one chord to a bar. Adding or dropping a section means
    /// changing this too, since the loop's length comes from it.
    /// </summary>
    private const int Bars = 40;
    private const int EighthsInBar = 6;
    /// <summary>
    /// In seconds: at 72 quarter notes a minute an eighth lasts 30/72, about 0.417, so a bar takes
    /// 2.5 and the whole loop 100.
    /// </summary>
    private const double Eighth = 30.0 / 72;

    /// <summary>
    /// Each tune has eight bars of six marks, one mark to an eighth, to keep step with the eight
    /// chords of its section.
    /// </summary>
    private const string Theme = """
        C5 - - - A4 C5 | D5 - - - - - | F5 - - - D5 - | C5 - - - - . | Bb4 - - - D5 - | C5 - - - E5 - | D5 - - C5 Bb4 - | G4 - - - . .
        """;

    private const string Reply = """
        C5 - - - A4 C5 | F5 - - - - - | G5 - - F5 D5 - | E5 - - - C5 - | D5 - - - F5 - | Bb4 - - - D5 - | G4 - - - Bb4 - | A4 - - - - .
        """;

    private const string Middle = """
        A5 - - - F5 - | E5 - - - - . | F5 - - - D5 - | C5 - - - - . | D5 - F5 - G5 - | A5 - - - F5 - | F5 - - - D5 - | E5 - - - . .
        """;

    private const string Glints = """
        . . . . . . | . . A5 . C6 . | . . . . . . | . . E5 . A5 . | . . . . . . | . . F5 . A5 . | . . . . . . | . . G5 . E5 .
        """;

    /// <summary>
    /// Numbers in braces stand in place of pitches, so one figure can serve under different chords.
    /// </summary>
    private const string Rocking = "{1} . {3} . {2} .";
    private const string Flowing = "{1} {2} {3} {4} {3} {2}";

    private static readonly Chord[] ThemeChords = [F, Dm7, Bb, F, Gm7, Am7, Bb, C];
    private static readonly Chord[] ReplyChords = [F, Dm7, Gm7, Am7, Bb, Gm7, Csus, F];
    private static readonly Chord[] MiddleChords = [Dm7, Am7, Bb, F, Gm7, Dm7, Csus, C];
    /// <summary>
    /// Ends on C, which leads back to the F that opens the theme when the track loops.
    /// </summary>
    private static readonly Chord[] InterludeChords = [Bb, F, Gm7, Am7, Bb, Dm7, Csus, C];

    public static Sound Create() => Track.Loop(AudioEnumType.LevelBgm, Bars * EighthsInBar * Eighth, peak: 0.17, Compose);

    private static void Compose(Track track)
    {
        new Section(track, 0, Eighth, EighthsInBar, ThemeChords)
            .Melody(Keys, Theme, 0.6)
            .Drift(Rocking)
            .Then(ReplyChords)
            .Melody(Keys, Reply, 0.6)
            .Drift(Flowing)
            .Then(MiddleChords)
            .Melody(Keys, Middle, 0.5)
            .Drift("{1} {3} {4} . {2} .")
            .Then(ReplyChords)
            .Melody(Harp, Reply, 0.6)
            .Drift(Rocking)
            .Then(InterludeChords)
            .Melody(Bell, Glints, 0.2, pan: 0.5)
            .Drift(Flowing);
        track.Room(0.4, 2.6);
    }

    /// <summary>
    /// The harp sits left of centre, opposite the interlude's bell, and the bass strikes once a
    /// bar.
    /// </summary>
    private static Section Drift(this Section section, string figure) => section
        .Accompany(Harp, figure, 0.24, pan: -0.35)
        .Accompany(Bass, "{0} - - - - -", 0.3)
        .Sustain(0.1);
}
