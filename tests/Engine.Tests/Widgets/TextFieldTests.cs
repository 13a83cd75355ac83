/*
 * Checks typing, editing keys and the ways an edit can end in a text field. AddFocusedField builds
 * the field with its label, hint and caret, notes both of its events in _heard and taps it to
 * start the edit. Keys and text then go through the stage's input, and _heard shows how the edit
 * ended and in which order the events came.
 */
namespace Tidepool.Engine.Tests.Widgets;

public sealed class TextFieldTests : IDisposable
{
    private readonly TestStage _test = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The fish takes two UTF-16 units, so Backspace and Delete must remove both at once. From the
    /// end of a🐟b, Left and Backspace leave ab with the caret in between, and X makes it aXb. In
    /// the last case the keys at either end find nothing to remove.
    /// </summary>
    [Theory]
    [InlineData("a🐟bX", new EditKey[0])]
    [InlineData("X", new[] { EditKey.SelectAll })]
    [InlineData("aXb", new[] { EditKey.Left, EditKey.Backspace })]
    [InlineData("aXb", new[] { EditKey.Home, EditKey.Right, EditKey.Delete })]
    [InlineData("a🐟bX", new[] { EditKey.Home, EditKey.Backspace, EditKey.End, EditKey.Delete, EditKey.Right })]
    public void Keys_edit_whole_characters_and_Enter_ends_the_edit(string expected, EditKey[] keys)
    {
        var field = AddFocusedField(new TextField { Text = "a🐟b" });

        Array.ForEach(keys, _test.Stage.Input.Key);
        _test.Stage.Input.Type("X\n");
        _test.Stage.Input.Key(EditKey.Enter);
        // The edit is over after Enter, so this text must change nothing and raise no second
        // event.
        _test.Stage.Input.Type("too late");
        _test.Step();

        Assert.Equal(expected, field.Text);
        Assert.Equal([$"submitted {expected}", $"ended {expected}"], _heard);
    }

    [Fact]
    public void A_password_is_masked_and_a_press_elsewhere_ends_the_edit_without_submitting()
    {
        var field = AddFocusedField(new TextField { IsPassword = true });
        var (label, hint, caret) = (field.Node.GetBelow<Label>()!, field.Node.Find("Hint")!, field.Node.Find("Caret")!);
        var caretWhenEmpty = caret.CanvasPosition.X;
        Assert.True(hint.IsShown);

        _test.Stage.Input.Type("kelp");
        _test.Step();
        // Only the label is masked; the event below carries the real text.
        Assert.Equal(("••••", false, true), (label.Text, hint.IsShown, caret.IsShown));
        Assert.True(caret.CanvasPosition.X > caretWhenEmpty);

        _test.Tap(new Vector2(0, 300));
        Assert.Equal(["ended kelp"], _heard);
        Assert.False(caret.IsShown);
    }

    [Fact]
    public void Escape_takes_the_edit_back()
    {
        AddFocusedField(new TextField { Text = "12" });

        _test.Stage.Input.Type("3");
        _test.Stage.Input.Key(EditKey.Escape);
        _test.Step();

        // The field held 123 before Escape. The edit ends with the text it began with, and nothing
        // is submitted.
        Assert.Equal(["ended 12"], _heard);
    }

    private TextField AddFocusedField(TextField field)
    {
        var node = _test.Root.Child("Field").Sized(400, 60);
        node.Add(field).Wire(node.Child("Text").Stretch().Add<Label>(), node.Child("Hint"), node.Child("Caret"));
        field.Submitted += text => _heard.Add($"submitted {text}");
        field.EditEnded += text => _heard.Add($"ended {text}");
        // The tap lands near the right end of the field, past the text, so the caret starts behind
        // the last character. The handlers are attached before it, so that no event is missed.
        _test.Tap(new Vector2(190, 0));
        return field;
    }
}
