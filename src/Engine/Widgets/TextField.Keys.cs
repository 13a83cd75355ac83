/*
 * Handles typed text and editing keys. Insertions and deletions go through Replace, which lets a
 * full selection override the given range and ends in SetText; caret keys go to MoveCaret, which
 * drops the selection. Enter and Escape end the edit by giving up the focus.
 */
using System.Globalization;

namespace Tidepool.Engine.Widgets;

public sealed partial class TextField : ITextReceiver
{
    private string _textBeforeEdit = "";

    // The caret steps over whole characters as a reader sees them, which may be several code units.
    private int PreviousStop => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caretIndex);

    /// <summary>
    /// At the end of the text the next element's length is zero, so the stop is the caret itself.
    /// </summary>
    private int NextStop => _caretIndex + StringInfo.GetNextTextElementLength(_text, _caretIndex);

    public void OnText(string text) => Replace(_caretIndex, _caretIndex, string.Concat(text.Where(static unit => !char.IsControl(unit))));

    public void OnKey(EditKey key)
    {
        switch (key)
        {
            case EditKey.Enter:
                Raise(Submitted);
                EndEdit();
                break;
            case EditKey.Escape:
                // Goes through the setter, so Changed is raised if the edit had altered the text.
                Text = _textBeforeEdit;
                EndEdit();
                break;
            case EditKey.Backspace:
                Replace(PreviousStop, _caretIndex, "");
                break;
            case EditKey.Delete:
                Replace(_caretIndex, NextStop, "");
                break;
            case EditKey.Left:
                MoveCaret(_isAllSelected ? 0 : PreviousStop);
                break;
            case EditKey.Right:
                MoveCaret(_isAllSelected ? _text.Length : NextStop);
                break;
            case EditKey.Home:
                MoveCaret(0);
                break;
            case EditKey.End:
                MoveCaret(_text.Length);
                break;
            case EditKey.SelectAll:
                _isAllSelected = _text.Length > 0;
                break;
        }
    }

    public void OnFocusLost()
    {
        _caret?.IsActive = false;
        Raise(EditEnded);
    }

    private void Replace(int from, int to, string text)
    {
        // With "abc" all selected, typing "x" replaces 0 to 3 and leaves the caret at 1.
        if (_isAllSelected)
            (from, to) = (0, _text.Length);
        SetText(_text[..from] + text + _text[to..], from + text.Length);
    }
}
