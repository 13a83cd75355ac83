namespace Tidepool.Engine.Input;

public enum EditKey
{
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
}

/// <summary>Gets the keyboard while it is the input's focus.</summary>
public interface ITextReceiver
{
    void OnText(string text);

    void OnKey(EditKey key);

    void OnFocusLost();
}
