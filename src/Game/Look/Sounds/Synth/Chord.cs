namespace Tidepool.Game.Look.Sounds.Synth;

/// <summary>A bar's harmony: a bass note, and four notes above it, voiced to move little from one chord of F major to the next.</summary>
public sealed record Chord(string Root, string Voicing)
{
    public static readonly Chord F = new("F2", "A3 C4 F4 G4");
    public static readonly Chord Gm7 = new("G2", "Bb3 D4 F4 G4");
    public static readonly Chord Am7 = new("A2", "G3 C4 E4 A4");
    public static readonly Chord Bb = new("Bb2", "F3 Bb3 D4 F4");
    public static readonly Chord C = new("C3", "G3 C4 E4 G4");
    public static readonly Chord Csus = new("C3", "G3 Bb3 D4 F4");
    public static readonly Chord Dm7 = new("D3", "A3 C4 F4 A4");

    /// <summary>Turns a figure into <see cref="Notation"/>: {0} is the bass note, {1} to {4} are the others from the lowest up.</summary>
    public string Spell(string figure) => string.Format(null, figure, [Root, .. Voicing.Split(' ')]);
}
