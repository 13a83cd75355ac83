namespace Tidepool.Desktop;

/// <summary>Serves the focused text field: typing, editing keys and pasting.</summary>
internal sealed unsafe class Keyboard(SDL_Window* window, Stage stage)
{
    private const SDL_Keymod ShortcutKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>Takes text only while a field wants it, so that input methods and on-screen keyboards stay away otherwise.</summary>
    public void FollowFocus()
    {
        var isWanted = stage.Input.Focus is not null;
        if (isWanted != SDL_TextInputActive(window))
            _ = isWanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Press(SDL_KeyboardEvent press)
    {
        // Some layouts type letters with what arrives as Ctrl and Alt together.
        var isShortcut = (press.mod & ShortcutKeys) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        if (EditKeyOf(press.key, isShortcut) is { } key)
            stage.Input.Key(key);
        else if (isShortcut && press.key == SDL_Keycode.SDLK_V && stage.Input.Focus is not null)
            stage.Input.Type(SDL_GetClipboardText()?.ReplaceLineEndings(" ").Trim() ?? "");
    }

    private static EditKey? EditKeyOf(SDL_Keycode key, bool isShortcut) => key switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_A when isShortcut => EditKey.SelectAll,
        _ => null,
    };
}
