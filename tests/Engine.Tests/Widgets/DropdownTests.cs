/*
 * Opens a dropdown twice above a button that lies under its menu, choosing an option the first
 * time and tapping outside the second time, and records what was chosen or clicked in one list.
 */
namespace Tidepool.Engine.Tests.Widgets;

public sealed class DropdownTests
{
    [Fact]
    public void The_menu_covers_its_neighbours_and_closes_on_a_choice_or_a_click_outside()
    {
        using var test = new TestStage();
        var node = test.Root.Child("Dropdown").Sized(200, 60);
        var menu = new Template("Menu", root => root.Pin(Anchor.Bottom).Pivoted(Anchor.Top).Add(new ColumnLayout { FitsContent = true }));
        var option = new Template("Option", root => root.Sized(200, 60).Add<Toggle>().Node.Add<Label>());
        var dropdown = node.Add<Dropdown>().Wire(node.Add<Label>(), menu, option);
        dropdown.Options.AddRange(["Reef", "Kelp", "Wreck"]);
        List<string> heard = [];
        dropdown.Changed += index => heard.Add($"chose {index}");
        test.Root.Child("Neighbour").At(0, -300).Sized(700, 500).Add<Button>().Clicked += () => heard.Add("neighbour");

        test.Tap(node);
        // The field ends at y = −30 and options are 60 high, so this is the middle of the third,
        // index 2. The neighbour covers this point too but must not hear the tap.
        test.Tap(new Vector2(0, -180));
        test.Tap(node);
        // The menu is only 200 wide, so this tap misses it and hits the neighbour's area; it
        // closes the menu and goes no further.
        test.Tap(new Vector2(300, -180));

        Assert.Equal(["chose 2"], heard);
        Assert.Equal(("Wreck", false), (dropdown.Caption!.Text, dropdown.IsOpen));
    }
}
