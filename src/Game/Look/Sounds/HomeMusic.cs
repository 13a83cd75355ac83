/*
 * Composes the looping home tune from four sections of eight bars: verse, answer, bridge and
 * answer. Compose chains them through Section, whose Then starts the next one where the last one's
 * chords end, while the other calls play onto the same track and return the section they were
 * given. Room is applied once, after all the parts are on the tape.
 */
using Tidepool.Game.Look.Sounds.Synth;
using static Tidepool.Game.Look.Sounds.Synth.Chord;
using static Tidepool.Game.Look.Sounds.Synth.Instruments;

namespace Tidepool.Game.Look.Sounds;

/// <summary>The tune of the home page: an easy island stroll for marimba, as a verse, its answer, a bridge and the answer again.</summary>
internal static class HomeMusic
{
    /// <summary>
    /// Must equal the bars of all the sections in Compose, 4 * 8. With fewer, the ending would wrap
    /// round onto the beginning; with more, the loop would close on empty bars.
    /// </summary>
    private const int Bars = 32;
    private const int EighthsInBar = 8;
    /// <summary>
    /// 0.3125 s, so a bar lasts 2.5 s, a section 20 s and the loop 80 s.
    /// </summary>
    private const double Eighth = 30.0 / 96;

    /// <summary>
    /// Each bar needs eight steps, holds and rests included. Notation skips the bar lines, so one
    /// missing step pulls all the later notes ahead of their chords.
    /// </summary>
    private const string Verse = """
        A4 -  . C5 - .  F5 -  | E5 - . C5 - . A4 - | Bb4 - . D5 - . F5 D5 | C5 - - - . . G4 Bb4
        A4 -  . C5 - .  F5 G5 | A5 - . F5 - . D5 - | Bb4 - D5 F5 - . D5 - | E5 - - C5 - - . .
        """;

    private const string Answer = """
        A4 C5 . F5 - .  A5 -  | G5 - . E5 - . C5 - | D5 - . F5 - . Bb5 A5 | G5 - - - . . E5 G5
        A5 -  . F5 - D5 F5 -  | D5 - . Bb4 - . D5 - | G4 - Bb4 D5 - . G5 - | F5 - - - - - . .
        """;

    private const string Bridge = """
        D5 - - - - - F5 -  | G5 - - - E5 - - - | E5 - - - - - C5 - | D5 - - - A4 - - -
        Bb4 - - - - - D5 - | C5 - - - E5 - - - | F5 - - - D5 - F5 - | G5 - - - - - . .
        """;

    // It sings in the gaps that the answer leaves.
    private const string Descant = """
        . . . . . . . . | . . . . A5 . . . | . . . . . . . . | . . C6 . E6 . . .
        . . . . . . . . | . . . . F5 . . . | . . . . . . . . | . . A5 C6 F6 . . .
        """;

    /// <summary>
    /// One chord to a bar: the length sets both how many bars are accompanied and where the next
    /// section starts.
    /// </summary>
    private static readonly Chord[] VerseChords = [F, Am7, Bb, C, F, Dm7, Gm7, C];
    private static readonly Chord[] AnswerChords = [F, Am7, Bb, C, Dm7, Bb, Csus, F];
    private static readonly Chord[] BridgeChords = [Bb, C, Am7, Dm7, Gm7, Am7, Bb, C];

    public static Sound Create() => Track.Loop(AudioEnumType.Bgm, Bars * EighthsInBar * Eighth, peak: 0.24, Compose);

    private static void Compose(Track track)
    {
        // A part belongs to the section it is called on, so it must come before the Then that
        // moves on.
        new Section(track, 0, Eighth, EighthsInBar, VerseChords)
            .Melody(Marimba, Verse, 0.9)
            .Stroll()
            .Then(AnswerChords)
            .Melody(Marimba, Answer, 0.85)
            .Stroll()
            .Shake()
            .Then(BridgeChords)
            .Melody(Keys, Bridge, 0.6)
            .Accompany(Harp, "{1} {2} {3} {4} . {3} {2} .", 0.28, pan: -0.4)
            .Accompany(Bass, "{0} - - - - - - .", 0.4)
            .Sustain(0.11)
            .Then(AnswerChords)
            .Melody(Marimba, Answer, 0.85)
            .Melody(Bell, Descant, 0.25, pan: 0.6)
            .Stroll()
            .Shake();
        // On a loop, Room first feeds the last 2 * 1.8 = 3.6 s through the echoes, so the opening
        // already carries the ending's tail.
        track.Room(0.28, 1.8);
    }

    /// <summary>
    /// On the chord F, the bass plays F2 on eighths 1, 4 and 7, and the harp answers with A3+C4+F4
    /// on 3, C4+G4 on 6 and F4 on 8.
    /// </summary>
    private static Section Stroll(this Section section) => section
        .Accompany(Bass, "{0} - . {0} - . {0} .", 0.4)
        .Accompany(Harp, ". . {1}+{2}+{3} . . {2}+{4} . {3}", 0.19, pan: -0.4)
        .Sustain(0.07);

    private static Section Shake(this Section section) =>
        section.Accompany(Shaker(section.Track.Random), ". C8 . C8 . C8 A7 C8", 0.07, pan: 0.5);

    /// <summary>
    /// The note's pitch sets the centre of the noise. Track keeps waves by instrument, pitch and
    /// length, so one Shake reuses a single hiss for all its C8 hits, while the next Shake makes a
    /// new instrument and new noise.
    /// </summary>
    private static Instrument Shaker(Random random) => (hertz, _) => new Wave(0.11).Hiss(random, hertz, hertz, attack: 0.02);
}
