namespace Tidepool.Game.Look.Sounds.Synth;

/// <summary>
/// Reads music written as steps of equal length with spaces between: "Bb4" is a note, "F4+A4" a chord, "-" holds the step before it
/// and "." is a rest. A "|" marks a bar for the eye and takes no time.
/// </summary>
public static class Notation
{
    private const string Semitones = "C D EF G A B";

    public static IEnumerable<(int Step, int Length, double Hertz)> Read(string line)
    {
        var steps = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "-" or ".")
                continue;

            var length = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in steps[step].Split('+'))
                yield return (step, length, Hertz(note));
        }
    }

    public static double Hertz(string note)
    {
        var semitone = Semitones.IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0);
        var octave = note[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone - Semitones.IndexOf('A')) / 12.0);
    }
}
