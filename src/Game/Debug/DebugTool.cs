/*
 * Works out button sizes and corner positions from the window size, and keeps two stored values:
 * the on/off preference and the count of bottom buttons. The static members read the singleton, so
 * the first use of one that needs Instance fixes the window size for all later results. On a
 * window of 1080 by 1920, a button is 216 by 108.
 */
namespace Tidepool.Game.Debug;

/// <summary>Styles and places for throwaway debug buttons, in pixels from the top left of the window as it was at first use.</summary>
public sealed class DebugTool : CSharpSingleton<DebugTool>
{
    public static readonly TextStyle LABEL_STYLE = new() { Size = 30, Color = SKColors.Red };
    public static readonly (TextStyle Text, bool Wraps) BTN_STYLE = (new TextStyle { Size = 30 }, true);

    private const string EnabledKey = "DebugTool";

    private readonly SKSizeI _screen = Stage.Current.PixelSize;
    private readonly Dictionary<string, int> _btnRectDict = [];
    private int _bottomButtons;

    public static bool enabled
    {
        // Defaults to 1, so the tool counts as enabled until someone stores a 0.
        get => Preferences.GetInt(EnabledKey, 1) == 1;
        set => Preferences.SetInt(EnabledKey, value ? 1 : 0);
    }

    public static int bottombtnCount
    {
        get => Instance._bottomButtons;
        set => Instance._bottomButtons = value;
    }

    public static int NORMAL_BTN_WIDTH => Instance._screen.Width / 5;

    /// <summary>
    /// Taken from the width, not the height, which keeps buttons about twice as wide as high on any
    /// window.
    /// </summary>
    public static int NORMAL_BTN_HEIGHT => Instance._screen.Width / 10;

    public static Vector2 NORMAL_BTN_SIZE => new(NORMAL_BTN_WIDTH, NORMAL_BTN_HEIGHT);

    public static Vector2 NORMAL_BTN_XOFFSET => new(NORMAL_BTN_WIDTH, 0);

    public static Vector2 NORMAL_BTN_YOFFSET => new(0, NORMAL_BTN_HEIGHT);

    public static Vector2 LEFT_BOTTOM_BTN_POS => new(0, Instance._screen.Height - NORMAL_BTN_HEIGHT);

    public static Vector2 RIGHT_TOP_BTN_POS => new(Instance._screen.Width - NORMAL_BTN_WIDTH, 0);

    /// <summary>
    /// The sum works because each corner has a zero where the other has its offset: (0, 1812) +
    /// (864, 0) = (864, 1812) on a window of 1080 by 1920.
    /// </summary>
    public static Vector2 RIGHT_BOTTOM_BTN_POS => LEFT_BOTTOM_BTN_POS + RIGHT_TOP_BTN_POS;

    /// <summary>The slot of each button, by its caption.</summary>
    public IDictionary<string, int> ButtonSlots => _btnRectDict;
}
