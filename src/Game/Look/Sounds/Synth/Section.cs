namespace Tidepool.Game.Look.Sounds.Synth;

/// <summary>Some bars of a piece, a chord to each, for the band to play over.</summary>
public sealed record Section(Track Track, double Start, double Step, int StepsInBar, Chord[] Chords)
{
    private double BarSeconds => Step * StepsInBar;

    /// <summary>The section that follows this one.</summary>
    public Section Then(Chord[] chords) => this with { Start = Start + Chords.Length * BarSeconds, Chords = chords };

    public Section Melody(Instrument instrument, string line, double level, double pan = 0.15)
    {
        Track.Play(instrument, line, Step, Start, level, pan);
        return this;
    }

    /// <summary>Plays the same figure on every bar's chord (see <see cref="Chord.Spell"/>).</summary>
    public Section Accompany(Instrument instrument, string figure, double level, double pan = 0)
    {
        for (var bar = 0; bar < Chords.Length; bar++)
            Track.Play(instrument, Chords[bar].Spell(figure), Step, Start + bar * BarSeconds, level, pan);
        return this;
    }

    /// <summary>Holds every chord softly, spread to left and right.</summary>
    public Section Sustain(double level)
    {
        var wholeBar = string.Concat(Enumerable.Repeat(" -", StepsInBar - 1));
        return Accompany(Instruments.Pad, "{1}+{3}" + wholeBar, level, -0.6).Accompany(Instruments.Pad, "{2}" + wholeBar, level, 0.6);
    }
}
