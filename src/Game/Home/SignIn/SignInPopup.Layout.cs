/*
 * Lays out the sign-in calendar: six small cells in a grid, a wide one for the last day, and a
 * foot that holds the buttons and notes. Build stores the containers and controls in the page, and
 * BuildCell gives each cell the same named parts. The page finds those parts by name on every
 * refresh, so the names here and there must agree.
 */
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.SignIn;

public sealed partial class SignInPopup
{
    private const float Gap = 16;
    private const float CellWidth = 184;
    private const float CellHeight = 196;
    /// <summary>
    /// Three cells and the two gaps between them: 3 * 184 + 2 * 16 = 584. The big cell and the foot
    /// use the same width, so their edges line up with the grid.
    /// </summary>
    private const float SheetWidth = 3 * CellWidth + 2 * Gap;

    public static void Build(Node root)
    {
        var page = root.Add<SignInPopup>();
        var frame = page.Popup("SignIn.Title", 660, 904);
        page._closeButton = frame.Close;

        // The page copies this node's children and indexes them by day, so it must hold nothing
        // but the day cells, in order.
        page._itemsContainer = frame.Body.Child("Days").Pin(Anchor.Top, 0, -294).Sized(SheetWidth, 2 * CellHeight + Gap);
        for (var index = 0; index < SignInSystem.DayCount - 1; index++)
        {
            var cell = page._itemsContainer.Child($"Day{index + 1}");
            // Offsets are from the container's centre, and index / 3 is an integer division that
            // gives the row. Index 0 lands at (-200, 106); index 4, day 5, has column 0 and row 1
            // and lands at (0, -106).
            BuildCell(cell.At((index % 3 - 1) * (CellWidth + Gap), (0.5f - index / 3) * (CellHeight + Gap)), CellWidth, CellHeight, 144);
        }

        page._bigRewardItem = frame.Body.Child("Day7").Pin(Anchor.Top, 0, -624);
        BuildCell(page._bigRewardItem, SheetWidth, 220, 330);
        page._bigRewardItem.Child("Twinkles").Sized(SheetWidth - 80, 170).Add(new ParticleEmitter(RewardLook.Twinkles with { Rate = 5 }));

        var foot = frame.Body.Child("Foot").Pin(Anchor.Bottom, 0, 96);
        var buttons = foot.Child("Buttons").Sized(SheetWidth, 88).Row(20);
        page._claimButton = buttons.Child("btnClaim").Sized(260, 88).Button(Palette.Buy, "SignIn.Claim");
        page._doubleButton = buttons.Child("btnDouble").Sized(300, 88).Button(Palette.Video, "SignIn.Double", Glyphs.Video);
        // The three notes share one spot in the foot, and the page shows at most one of them at a
        // time.
        page._comeBackNote = Note("ComeBack", TextStyles.Body).Node;
        page._nextFish1Text = Note("NextFish1", TextStyles.Value.Colored(Palette.Deep));
        page._nextFish2Text = Note("NextFish2", TextStyles.Value.Colored(Palette.Deep));

        // The name serves as both the node's name and the end of its localization key, so renaming
        // a note changes the text it looks up.
        Label Note(string name, TextStyle style) => foot.Child(name).Sized(SheetWidth, 92).Paragraph($"SignIn.{name}", style);
    }

    private static void BuildCell(Node cell, float width, float height, float fishSize)
    {
        cell.Sized(width, height).Well();
        cell.Child("HighLightBG").Stretch(-5, -5, -5, -5).Image(PanelArt.LitWell);
        cell.Child("SeaImg").Image(DailyArt.Pool(width, height));
        cell.Child("Icon").At(0, 8).Sized(132, 110).Add(new Image { KeepsAspect = true });
        // FishSlots makes these two nodes, so they are renamed here to what the page searches for.
        var (model, skeleton) = cell.FishSlots(fishSize, 1);
        (model.Node.Name, skeleton.Name) = ("FishImg", "SpineFish");
        cell.Child("CountText").Pin(Anchor.Bottom, 0, 30).Sized(140, 40).Label(TextStyles.Value);

        var finished = cell.Child("FinishTag").Stretch();
        finished.Child("Veil").Stretch().Image(PanelArt.Well).Node.Opacity = 0.6f;
        finished.Child("Tick").Icon(Icons.Tick, 92);

        cell.Child("DayText").Pin(Anchor.TopLeft, 28, -28).Sized(44, 44).Label(TextStyles.Value);
        cell.Child("TodayTag").Pin(Anchor.TopRight, -70, -12).Sized(136, 34).Tag("SignIn.Today");
        cell.Child("TomorrowTag").Pin(Anchor.TopRight, -66, -12).Sized(132, 32).Tag("SignIn.Tomorrow", Palette.Secondary);
    }
}
