using System.Text;
using Tidepool.Game.Startup;

namespace Tidepool.Desktop;

/// <summary>Why the game would not start, for a player who opened it from a menu and has no terminal to read it in.</summary>
internal static class RefusalBox
{
    // The box does not wrap, and a small screen would cut a long line off.
    private const int LongestLine = 60;

    /// <summary>Waits until the player has closed it. Where there is no display, it shows nothing and returns at once.</summary>
    public static unsafe void Show(string line) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, TidepoolGame.Title, Wrap(line), null);

    public static string Wrap(string text)
    {
        var wrapped = new StringBuilder();
        var lineStart = 0;
        foreach (var word in text.Split(' '))
        {
            if (wrapped.Length > lineStart && wrapped.Length - lineStart + 1 + word.Length > LongestLine)
            {
                wrapped.Append('\n');
                lineStart = wrapped.Length;
            }
            else if (wrapped.Length > lineStart)
            {
                wrapped.Append(' ');
            }

            wrapped.Append(word);
        }

        return wrapped.ToString();
    }
}
