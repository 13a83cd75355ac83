namespace Tidepool.Game.Services.Analytics;

/// <summary>The kinds of step in a <see cref="MoveStepRecorder"/>.</summary>
public enum StepType
{
    Pour = 1,
    Undo = 2,
}

/// <summary>A game's moves as text: a bracketed kind, source and target for each.</summary>
public sealed class MoveStepRecorder
{
    private const int Never = -1;

    [Stored] private string _steps = "";
    [Stored] private int _addTubeTime = Never;

    public void ReordStep(int tubeFromId, int tubeToId) => Append(StepType.Pour, tubeFromId, tubeToId);

    public void RecordUndo(int tubeFromId, int tubeToId) => Append(StepType.Undo, tubeFromId, tubeToId);

    public void RecordAddTube(int step) => _addTubeTime = step;

    public void Clear() => (_steps, _addTubeTime) = ("", Never);

    public override string ToString() => FormattableString.Invariant($"[[{_steps}],[{_addTubeTime}]]");

    private void Append(StepType type, int from, int to) =>
        _steps += FormattableString.Invariant($"{(_steps == "" ? "" : ",")}[{(int)type},{from},{to}]");
}
