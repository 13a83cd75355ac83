using Tidepool.Game.Modes.Classic.DebugLock;
using Tidepool.Game.Shell;

namespace Tidepool.Game.Modes.Classic.Settings;

// The hidden way into debug mode.
public sealed partial class SettingsPopup
{
    private const string CodeIconName = "1";
    private const float SecondsToEnter = 11;
    private const float SecondsToConfirm = 0.5f;

    private readonly List<Image> _iconList = [];
    private readonly List<int> _empty = [];
    private readonly List<int> _correctOrder = [.. DebugLockSettings.Current.tapCode];
    private bool _willClear;

    /// <summary>To a player it is an ornament above the title, so it does not answer a press.</summary>
    private static void AddCodeIcon(Node shade) =>
        shade.Child(CodeIconName).At(0, 574).Icon(SeaTrinkets.Shell(0xFFFFB8C8), 96).Node.Add<Button>();

    private void BindCodeIcon()
    {
        var (icon, index) = (Node.Children[0].Find(CodeIconName)!, _iconList.Count);
        _iconList.Add(icon.Require<Image>());
        icon.Require<Button>().Clicked += () => IconClick(index).Forget();
    }

    private async Task IconClick(int index)
    {
        _empty.Add(index);
        if (_empty.Count != _correctOrder.Count)
        {
            ClearEnter().Forget();
            return;
        }

        // One tap too many in this time spoils the code.
        await Wait.Seconds(SecondsToConfirm);
        if (_empty.SequenceEqual(_correctOrder))
            Murro.PublishEvent(GameEvent.DebugCodeEntered);
    }

    private async Task ClearEnter()
    {
        if (_willClear)
            return;

        _willClear = true;
        await Wait.Seconds(SecondsToEnter);
        _empty.Clear();
        _willClear = false;
    }
}
