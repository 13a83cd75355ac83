/*
 * Builds the calendar's nodes once and fills the fields through which the page's other half
 * changes them. The sheet has the same 42 cells for every month; ShowMonth only hands them other
 * days. Cells are made row by row, starting with Sunday, and ShowMonth relies on that order when
 * it computes a day from a cell's index.
 */
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Modes.Challenge.Calendar;

public sealed partial class DailyChallengeWindow
{
    private const int Weekdays = 7;
    /// <summary>
    /// A month of 31 days that begins on a Saturday takes up 6 + 31 = 37 cells, two more than five
    /// rows offer.
    /// </summary>
    private const int Weeks = 6;
    private const float ColumnPitch = 85;
    private const float RowPitch = 84;
    private const float InnerWidth = Weekdays * ColumnPitch;
    private const float FishSide = 164;

    private Label _fishName = null!;
    private Label _goalText = null!;
    private Image _totalBar = null!;

    public static void Build(Node root)
    {
        var page = root.Add<DailyChallengeWindow>();
        var frame = page.Window("Challenge.Title", 672, 1140);
        var body = frame.Body.At(0, -16);
        page._closeButton = frame.Close;
        page.BuildPrize(body.Child("Prize").Pin(Anchor.Top, 0, -188).Sized(InnerWidth, 208).Well());
        page.BuildMonthRow(body.Child("Month").Pin(Anchor.Top, 0, -338));
        page.BuildDayProgress(body.Child("DayProgress").Pin(Anchor.Bottom, 0, 176).Sized(440, 34));
        page._challengeButton = body.Child("Challenge").Pin(Anchor.Bottom, 0, 84).Sized(360, 84)
            .Button(Palette.Primary, "Challenge.Play", Glyphs.Play);
        page.BuildSheet(body.Child("Sheet").Pin(Anchor.Top, 0, -676).Sized(InnerWidth, Weeks * RowPitch));
    }

    /// <summary>
    /// Divides out the fish's own scale: a fish of scale 0.5 gets twice the holder of a fish of
    /// scale 1, so the product of both scales is the same for each fish.
    /// </summary>
    private static float HolderScale(float fishScale) => FishSide / (FishTemplates.Side * fishScale);

    /// <summary>
    /// Centres the columns on 0: Sunday (0) lies at -255, Wednesday (3) at 0 and Saturday (6) at
    /// 255.
    /// </summary>
    private static float ColumnX(int weekday) => (weekday - (Weekdays - 1) / 2f) * ColumnPitch;

    private void BuildPrize(Node well)
    {
        var orb = well.Child("Orb").Pin(Anchor.Left, 108).Icon(SeaTrinkets.Orb, 192).Node;
        (_fishImg, _spineFish) = orb.Child("Bob").Bobbing(height: 4).FishSlots(FishSide, skeletonScale: 1);

        var facts = well.Child("Facts").Pin(Anchor.Right, -196);
        _fishName = facts.Child("Name").At(0, 70).Sized(356, 42).Label(TextStyles.Value);
        var bar = facts.Child("Total").At(12, 20).Sized(320, 42);
        (_totalBar, _totalProgress) = bar.ProgressBar(Palette.Secondary);
        bar.Child("Crystal").Pin(Anchor.Left, 4).Icon(Icons.Crystal, 60);

        // The goal, the claim button and the claimed tag share one spot, which works because
        // ShowPrize activates exactly one of them.
        _goalText = facts.Child("Goal").At(0, -52).Sized(340, 68).Paragraph("Challenge.Goal", TextStyles.Body.Sized(23));
        _claimButton = facts.Child("Claim").At(0, -50).Sized(250, 68).Button(Palette.Buy, "Challenge.Claim", Glyphs.Fish);
        // Takes the image on the parent of the banner's node, so that switching it off hides what
        // lies below it too.
        _claimTag = facts.Child("Claimed").At(0, -52).Sized(240, 48).Banner("Challenge.Claimed").Node.Parent!.Require<Image>();
    }

    private void BuildMonthRow(Node row)
    {
        _lastMonthButton = row.Child("Last").At(-170, 2).Sized(58, 58).RoundButton(Palette.Secondary, Glyphs.Back);
        _monthText = row.Child("Text").Sized(250, 56).Label(TextStyles.Heading);
        _nextMonthButton = row.Child("Next").At(170, 2).Sized(58, 58).RoundButton(Palette.Secondary, Glyphs.Next);
    }

    private void BuildSheet(Node sheet)
    {
        // DayOfWeek counts from Sunday as 0, which serves here as the column and in ShowMonth as
        // the offset of the first day.
        foreach (var weekday in Enum.GetValues<DayOfWeek>())
        {
            var ink = weekday is DayOfWeek.Saturday or DayOfWeek.Sunday ? Palette.Coral.Darker(0.2f) : Palette.Toffee;
            sheet.Child($"{weekday}").Pin(Anchor.Top, ColumnX((int)weekday), 20).Sized(ChallengeArt.TileWidth, 30)
                .Text($"Challenge.{weekday}", TextStyles.Small.Sized(22).Colored(ink));
        }

        var tiles = sheet.Child("Tiles");
        _dayItemsContainer = sheet.Child("Days");
        var group = _dayItemsContainer.Add<ToggleGroup>();
        for (var index = 0; index < Weeks * Weekdays; index++)
        {
            // The division by Weekdays drops the remainder on purpose, giving the row. Cell 9 is
            // in column 2 and row 1, at x = -85 and y = (2.5 - 1) * 84 = 126.
            var (x, y) = (ColumnX(index % Weekdays), ((Weeks - 1) / 2f - index / Weekdays) * RowPitch);
            // Kept outside the cell, so that the empty tile still shows where ShowMonth hides a
            // cell without a day.
            tiles.Child("Tile").At(x, y).Image(ChallengeArt.EmptyTile);
            CanlenderDayItem.Build(_dayItemsContainer.Child($"Cell{index}").At(x, y), group);
        }
    }

    // Each medal stands where the bar ends once it is earned.
    private void BuildDayProgress(Node bar)
    {
        _progressBar = bar.ProgressBar(Palette.Experience).Fill;
        for (var count = 1; count <= DailyChallengeConsts.DifficultyCount; count++)
        {
            // On the bar of width 440 the third medal stands at 440 * 3 / 3 - 8 = 432, just short
            // of the end.
            var x = bar.Width * count / DailyChallengeConsts.DifficultyCount - 8;
            var medal = bar.Child($"Medal{count}").Pin(Anchor.Left, x, -2).Icon(ChallengeArt.MedalFor(count), 62).Node;
            medal.Child("Count").At(0, 4).Label(TextStyles.Small, $"{count}");
        }
    }
}
