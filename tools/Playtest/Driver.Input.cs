using Tidepool.Playtest.Targets;

namespace Tidepool.Playtest;

public partial class Driver
{
    private const int DragFrames = 10;

    /// <summary>Taps a target, and throws if the tap did not reach it.</summary>
    public void Tap(Target target)
    {
        if (!TryTap(target))
            throw new PlaytestException($"The tap on {target} landed on {Stage.Input.Pressed?.Node.Path ?? "nothing"}. {Situation()}");
    }

    /// <summary>Presses and releases through the real hit test, and tells whether the tap reached the target.</summary>
    public bool TryTap(Target target)
    {
        var location = Aim(target);
        if (!Stage.Root.Rect.Contains(location.Point))
        {
            Step(2);
            return false;
        }

        // A veil that lifts as it is pressed, such as the board's while a hint plays, hands the press on to what it covered.
        var isReached = location.IsReachedOn(Stage, Stage.Input.HitTest(location.Point));
        Stage.Input.Press(Stage.ToPixels(location.Point));
        Step();
        isReached |= location.IsReachedOn(Stage, Stage.Input.Pressed);
        Stage.Input.Release(Stage.ToPixels(location.Point));
        Step();
        return isReached;
    }

    /// <summary>Drags so that the first target's centre ends on the second, wherever it had to be gripped.</summary>
    public void Drag(Target from, Target to)
    {
        var (start, end) = (Aim(from), Aim(to));
        Stroke(start.Point, end.Point + (start.Point - start.Bounds.Center), DragFrames);
    }

    /// <summary>Turns the wheel over a target; positive is down the list.</summary>
    public void Scroll(Target target, float steps)
    {
        Stage.Input.Wheel(Stage.ToPixels(Aim(target).Point), steps);
        Step();
    }

    /// <summary>Replaces the focused field's text and presses Enter.</summary>
    public void Type(string text)
    {
        if (Stage.Input.Focus is null)
            throw new PlaytestException("No text field has the focus; tap one first.");

        Stage.Input.Key(EditKey.SelectAll);
        Stage.Input.Key(EditKey.Backspace);
        Stage.Input.Type(text);
        Stage.Input.Key(EditKey.Enter);
        Step();
    }

    private Location Aim(Target target) =>
        target.Find(Stage) is { IsShown: true } location ? location : throw new PlaytestException($"{target} is not shown. {Situation()}");

    private void Stroke(Vector2 from, Vector2 to, int frames)
    {
        Stage.Input.Press(Stage.ToPixels(from));
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Input.Move(Stage.ToPixels(Vector2.Lerp(from, to, (float)frame / frames)));
            Step();
        }

        Stage.Input.Release(Stage.ToPixels(to));
        Step();
    }
}
