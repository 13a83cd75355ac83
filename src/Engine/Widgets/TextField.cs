/*
 * Holds the text, a caret index and an all-or-nothing selection, and shows them through a label, a
 * placeholder and a caret node. Text changes pass through SetText, which moves the caret, updates
 * the label and then raises Changed. Focus claims the keyboard and notes the text that Escape
 * returns to; Update then places the caret each frame until the focus is gone.
 */
namespace Tidepool.Engine.Widgets;

/// <summary>One line of text that the player can edit after clicking it.</summary>
public sealed partial class TextField : Button, IUpdatable
{
    private const char MaskCharacter = '•';
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 0.5f;
    private const float SelectionOpacity = 0.3f;

    private Label? _label;
    private Node? _placeholder;
    private Node? _caret;
    private string _text = "";
    /// <summary>
    /// Counted in UTF-16 code units, from 0 to the text's length; MoveCaret clamps it.
    /// </summary>
    private int _caretIndex;
    private bool _isAllSelected;
    private float _idleSeconds;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter, before <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised whenever the field gives up the keyboard.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => _text;
        set => SetText(value, value.Length);
    }

    public bool IsPassword { get; init; }

    public bool IsFocused => Stage.Input.Focus == this;

    /// <param name="placeholder">Shown while there is no text.</param>
    /// <param name="caret">A plain bar of the caret's height, which the field places, blinks, and widens over selected text.</param>
    public TextField Wire(Label label, Node? placeholder = null, Node? caret = null)
    {
        (_label, _placeholder, _caret) = (label, placeholder, caret?.Inactive());
        label.ReadsTags = false;
        ShowText();
        return this;
    }

    public void Focus()
    {
        // Returning early while focused keeps a second click from replacing the text that Escape
        // restores.
        if (IsFocused || !IsRunning || !IsInteractable)
            return;

        _textBeforeEdit = _text;
        Stage.Input.Focus = this;
        MoveCaret(_text.Length);
    }

    public override void OnClick(PointerEvent pointer)
    {
        // Focus puts the caret at the end, so the clicked position has to be set after it.
        Focus();
        if (IsFocused && _label is not null)
            MoveCaret(_label.CaretIndexAt(_label.Node.FromCanvas(pointer.Position)));
        base.OnClick(pointer);
    }

    public void Update(float seconds)
    {
        if (!IsInteractable)
            EndEdit();
        if (!IsFocused || _caret is null || _label is null)
            return;

        _idleSeconds += seconds;
        var from = _label.CaretPosition(_isAllSelected ? 0 : _caretIndex);
        var to = _isAllSelected ? _label.CaretPosition(_text.Length) : from;
        // Shown for the first half of each second: at 0.3 s yes, at 0.7 s no. MoveCaret resets the
        // time, so a moved caret starts out visible.
        _caret.IsActive = _isAllSelected || _idleSeconds % (2 * BlinkSeconds) < BlinkSeconds;
        _caret.Opacity = _isAllSelected ? SelectionOpacity : 1;
        _caret.Width = Math.Abs(to.X - from.X) + CaretWidth;
        _caret.CanvasPosition = Vector2.Transform((from + to) / 2, _label.Node.ToCanvas);
    }

    protected override void OnHidden() => EndEdit();

    private void EndEdit()
    {
        if (IsFocused)
            Stage.Input.Focus = null;
    }

    private void MoveCaret(int index) => (_caretIndex, _isAllSelected, _idleSeconds) = (Math.Clamp(index, 0, _text.Length), false, 0);

    private void SetText(string text, int caretIndex)
    {
        var isNew = text != _text;
        // Set before MoveCaret, which clamps to the length of the new text.
        _text = text;
        MoveCaret(caretIndex);
        ShowText();
        if (isNew)
            Raise(Changed);
    }

    private void ShowText()
    {
        // One mask character per code unit keeps caret indexes the same in the label and the text.
        _label?.Text = IsPassword ? new string(MaskCharacter, _text.Length) : _text;
        _placeholder?.IsActive = _text.Length == 0;
    }

    private void Raise(Action<string>? handlers) => Log.GuardEach(handlers, handler => handler(_text));
}
