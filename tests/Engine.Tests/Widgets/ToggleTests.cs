/*
 * Drives toggles with taps on a test stage and checks both their state and the order of their
 * change notices. AddToggle builds each toggle and records its Changed notices in _heard, so one
 * list shows which toggles changed and in what sequence.
 */
namespace Tidepool.Engine.Tests.Widgets;

public sealed class ToggleTests : IDisposable
{
    private readonly TestStage _test = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_click_flips_the_toggle_and_its_mark_unless_it_is_locked()
    {
        var toggle = AddToggle("a", 0);
        toggle.Mark = toggle.Node.Child("Tick");

        _test.Tap(toggle.Node);
        toggle.IsInteractable = false;
        _test.Tap(toggle.Node);
        Assert.True(toggle.Mark.IsShown);

        // SetSilently updates the mark without raising Changed, so _heard still holds just the
        // first tap.
        toggle.SetSilently(false);
        Assert.False(toggle.Mark.IsShown);
        Assert.Equal(["a True"], _heard);
    }

    [Fact]
    public void A_group_keeps_one_choice_until_it_allows_none()
    {
        var group = _test.Root.Add<ToggleGroup>();
        var (a, b) = (AddToggle("a", 0), AddToggle("b", 200));
        a.Group = b.Group = group;

        _test.Tap(a.Node);
        _test.Tap(b.Node);
        // The second tap on b adds no notice, because the chosen toggle cannot be switched off
        // while the group requires a choice.
        _test.Tap(b.Node);
        Assert.Equal(["a True", "a False", "b True"], _heard);
        Assert.Same(b, group.Chosen);

        group.AllowsNone = true;
        _test.Tap(b.Node);
        Assert.Null(group.Chosen);
    }

    private Toggle AddToggle(string name, float x)
    {
        var toggle = _test.Root.Child(name).At(x, 0).Sized(100, 100).Add<Toggle>();
        toggle.Changed += isOn => _heard.Add($"{name} {isOn}");
        return toggle;
    }
}
