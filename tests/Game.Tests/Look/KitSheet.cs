/*
 * Builds one node tree that shows samples of the controls, pictures and text styles, for KitTests
 * to paint. Build lays a sea wash over the whole root and hands one column each to Controls,
 * Pictures and OverTheSea. Those use the look's own extension methods, with Row and Bar for the
 * repeated layouts. Glyphs and icons are gathered by reflection in All, so a new public static
 * field of the right type joins the sheet without a change here.
 */
using System.Reflection;

namespace Tidepool.Game.Tests.Look;

/// <summary>Every piece of the look side by side, on a canvas of 2048 × 1280.</summary>
internal static class KitSheet
{
    public static void Build(Node root)
    {
        // Comes first, so that the columns, its later siblings, are drawn over it.
        root.Child("Sea").Stretch().Add(new Wash { Color = Palette.MidWater });
        Controls(root.Child("Controls").At(-680, -10).Sized(640, 1160).Panel());
        // Positions count from the middle of the canvas with y upwards. This column covers x -320
        // to 320, the left one ends at -360 and the right one starts at 356, so none overlap.
        Pictures(root.Child("Pictures").At(0, -10).Sized(640, 1160).Panel());
        OverTheSea(root.Child("Home").At(690, 0).Sized(668, 1280));
    }

    private static void Controls(Node panel)
    {
        panel.Child("Ribbon").Pin(Anchor.Top, 0, -8).Ribbon("Panel Title");
        // Keeps the top 70 units clear for the ribbon. The column places its children in the order
        // in which they are added, so moving a line below moves its row on the sheet.
        var rows = panel.Child("Rows").Stretch(top: 70).Column(14);
        var row = Row(rows, 84);
        row.Child("Primary").Sized(260, 76).Button(Palette.Primary, "Primary");
        // The long caption has to share 260 units with a glyph, which shows how a button deals
        // with too little room.
        row.Child("Secondary").Sized(260, 76).Button(Palette.Secondary, "A caption far too long", Glyphs.Home);
        row = Row(rows, 84);
        row.Child("Video").Sized(260, 76).Button(Palette.Video, "Video", Glyphs.Video);
        // Still asks for the video colour; the grey comes from switching IsInteractable off, not
        // from the palette.
        row.Child("Disabled").Sized(260, 76).Button(Palette.Video, "Disabled", Glyphs.Undo).IsInteractable = false;
        row = Row(rows, 64);
        row.Child("Buy").Sized(156, 44).Button(Palette.Buy, icon: Icons.Coin).Caption.Text = "150";
        row.Child("New").Tag("New");
        row.Child("Bonus").Banner("Bonus +3");
        row.Child("Dot").RedDot();
        row.Child("Count").CountDot().Text = "2";
        row = Row(rows, 64);
        row.Child("On").Switch(isOn: true);
        row.Child("Off").Switch();
        row.Child("Ticked").CheckBox().IsOn = true;
        row.Child("Clear").Sized(160, 56).CheckBox("Check");
        Bar(rows.Child("Bar").Sized(540, 40), Palette.Gold, 0.6f);
        // A share of 0.03 fills about 16 of the 540 units, less than the bar is high, which tries
        // the shape of the fill where it is shortest.
        Bar(rows.Child("Low bar").Sized(540, 40), Palette.Secondary, 0.03f);
        row = Row(rows, 70);
        row.Child("Field").Sized(260, 64).TextField("Your name");
        row.Child("Dropdown").Sized(260, 64).Dropdown("English", "Deutsch", "Français");
        rows.Child("Divider").Divider(540);
        rows.Child("Display").Sized(540, 70).Text("Display 56", TextStyles.Display.Left());
        rows.Child("Heading").Sized(540, 52).Text("Heading 42", TextStyles.Heading.Left());
        rows.Child("Value").Sized(540, 40).Text("Button, value 32", TextStyles.Value.Left());
        rows.Child("Small").Sized(540, 28).Text("Label 20", TextStyles.Small.Left());
        rows.Child("Well").Sized(540, 110).Well().Child("Body").Stretch(24, 8, 24, 8)
            .Paragraph("Body text 28 breaks into lines where its well ends.");
    }

    private static void Pictures(Node panel)
    {
        var glyphs = panel.Child("Glyphs").Pin(Anchor.Top, 0, -270).Sized(590, 470).ScrollGrid(82, 88, spacing: 0).Content;
        SKColor[] hues = [Palette.Secondary, Palette.Primary, Palette.Video, Palette.Buy, Palette.Coral];
        // Cells of 82 fit seven times into a width of 590, so index / 7 is the row and each row
        // has one hue. Glyph 6 still takes the first hue, glyph 7 the second, and glyph 35 starts
        // the five hues again.
        foreach (var (index, glyph) in All<Glyph>(typeof(Glyphs)).Index())
            glyphs.Child("Cell").Child("Glyph").RoundButton(hues[index / 7 % hues.Length], glyph);

        var icons = panel.Child("Icons").Pin(Anchor.Top, 0, -700).Sized(590, 400).ScrollGrid(116, 124, spacing: 0).Content;
        // The shell is made by a call that takes a colour and belongs to another class, so the
        // search through the fields of Icons cannot find it and it is appended here.
        foreach (var icon in All<Sprite>(typeof(Icons)).Append(SeaTrinkets.Shell(0xFFFFB5A8)))
            icons.Child("Cell").Child("Icon").Icon(icon, 96);

        var orbs = panel.Child("Orbs").Pin(Anchor.Bottom, 0, 140).Row();
        orbs.Child("Open").Image(SeaTrinkets.Orb);
        orbs.Child("Locked").Image(SeaTrinkets.LockedOrb);
        // Goes on from the image's node, so that the rays and then the pearl become children of
        // the lit well and lie over it.
        var prize = orbs.Child("Prize").Sized(168, 168).Image(PanelArt.LitWell).Node;
        prize.Child("Rays").Sized(168, 168).Sunburst(LightArt.GoldenRays);
        prize.Child("Pearl").Image(SeaTrinkets.Pearl);
    }

    /// <summary>
    /// This column has no panel behind it, so the glass, the bubble and the rays are seen against
    /// the sea, where anything translucent has to work.
    /// </summary>
    private static void OverTheSea(Node page)
    {
        page.Child("Settings").At(-290, 580).RoundButton(Palette.Secondary, Glyphs.Gear);
        Bar(page.Child("Level").At(-70, 580).Sized(210, 42), Palette.Experience, 0.62f);
        var coins = page.Child("Coins").At(200, 580);
        // The margin of 44 keeps the number clear of the plus button, 42 wide, that is pinned to
        // the right end next.
        coins.Counter(Icons.Coin, rightMargin: 44).Label.Text = "1,280";
        coins.Child("More").Pin(Anchor.Right, -18, 2).Sized(42, 42).RoundButton(Palette.Buy, Glyphs.Plus);
        page.Child("Logo").At(0, 410).Image(Logo.Full);
        page.Child("Rays").At(0, 0).Sized(560, 560).Sunburst();
        page.Child("Star").Icon(Icons.Star, 180);
        page.Child("Praise").At(0, -130).Text("Well done!", TextStyles.Display.Golden());
        page.Child("Entry").At(-260, 210).SideEntry(Icons.Crystal, "Daily Tasks").Node.Child("Dot").At(35, 35).RedDot();
        page.Child("Bubble").At(260, 210).Image(SeaTrinkets.Bubble);
        page.Child("Score").At(-100, -240).Sized(400, 72).Glass().Child("Text").Text("385", TextStyles.Value.Colored(Palette.White));
        page.Child("Streak").At(190, -240).Image(PlateArt.GoldenGlass);
        page.Child("Play").At(0, -370).Sized(368, 104).Button(Palette.Primary, "Play", Glyphs.Play);
        var dock = page.Child("Dock").Dock().Child("Buttons").Pin(Anchor.Bottom, 0, 98).Row(64);
        dock.Child("Themes").DockButton(Palette.Secondary, Glyphs.Themes, "Themes");
        dock.Child("Hint").DockButton(Palette.Primary, Glyphs.Hint, "Hint");
        dock.Child("Challenge").TileButton(Palette.Secondary, Icons.Crown, "Daily Challenge");
        dock.Child("Shop").TileButton(Palette.Secondary, Glyphs.Fish, "Fish Shop");
    }

    /// <summary>
    /// The width of 560 leaves 40 units on either side within the panel of 640; only the height
    /// differs from row to row.
    /// </summary>
    private static Node Row(Node rows, float height) => rows.Child("Row").Sized(560, height).Row();

    /// <summary>
    /// Takes a share from 0 to 1 and derives the label from it, so the two agree: 0.62 fills 62
    /// hundredths of the bar and reads "62/100".
    /// </summary>
    private static void Bar(Node node, SKColor color, float share)
    {
        var (fill, label) = node.ProgressBar(color);
        (fill.Fill, label.Text) = (share, $"{share * 100:0}/100");
    }

    /// <summary>
    /// Reads public static fields only, so a picture offered as a property would be missing from
    /// the sheet. GetValue takes null because a static field has no instance, and OfType drops null
    /// values and fields of other types.
    /// </summary>
    private static IEnumerable<T> All<T>(Type shelf) =>
        shelf.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();
}
