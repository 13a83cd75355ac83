/*
 * Builds the bubbling, splashing and pouring sounds. Create writes two of them out and makes the
 * others with Pour, which lays a sweep of noise an octave above a stream of rising bubbles.
 * Bubbles supplies that stream through Track.Scatter.
 */
using Tidepool.Game.Look.Sounds.Synth;
using static Tidepool.Framework.Audio.AudioEnumType;
using static Tidepool.Game.Look.Sounds.Synth.Instruments;
using static Tidepool.Game.Look.Sounds.Synth.Track;

namespace Tidepool.Game.Look.Sounds;

/// <summary>Bubbles, splashes and pouring.</summary>
internal static class WaterSounds
{
    /// <summary>
    /// Pour ties the number of bubbles to the length: 1.4 s gives (int)50.4 = 50, spread over 1.2
    /// s. The 0.2 s held back leaves room for the last 0.15 s bubble, so a length must exceed 0.2.
    /// </summary>
    public static Sound[] Create() =>
    [
        Effect(Bubble_show, 1.5, peak: 0.22, track => track
            .Hiss(1.2, 300, 900, level: 0.3, attack: 0.35)
            .Bubbles(20, 1.1, fromHertz: 380, toHertz: 1100)
            .Room(0.25, 0.8)),

        Effect(Fish_popup, 1.2, peak: 0.28, track => track
            .Hiss(0.35, 1800, 700, level: 0.4, attack: 0.02)
            .Play(Bubble, "F4 C5 F5", step: 0.07)
            .Play(Bell, "A5 C6", step: 0.09, at: 0.21, level: 0.4)
            .Room(0.25, 1)),

        Pour(PourWater, 1.4, fromHertz: 400, toHertz: 900),
        Pour(PourWater_bk, 1.8, fromHertz: 280, toHertz: 520),
        Pour(QuickPour, 0.55, fromHertz: 500, toHertz: 1000),
        Pour(QuickPour2, 0.55, fromHertz: 650, toHertz: 1300),
    ];

    // A vessel sounds higher as it fills.
    private static Sound Pour(string path, double seconds, double fromHertz, double toHertz) =>
        Effect(path, seconds, peak: 0.2, track => track
            .Hiss(seconds, 2 * fromHertz, 2 * toHertz, level: 0.5, attack: 0.12)
            .Bubbles((int)(seconds * 36), seconds - 0.2, fromHertz, toHertz)
            .Room(0.15, 0.4));

    /// <summary>
    /// Halfway from 400 to 900 Hz the centre is 650, and the random factor puts a bubble between
    /// about 488 and 845.
    /// </summary>
    private static Track Bubbles(this Track track, int count, double seconds, double fromHertz, double toHertz) =>
        track.Scatter(count, seconds, progress => Bubble(double.Lerp(fromHertz, toHertz, progress) * track.Between(0.75, 1.3), 0));
}
