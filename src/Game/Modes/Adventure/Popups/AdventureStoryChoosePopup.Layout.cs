/*
 * Builds the node tree of the story popup and stores the parts that the rest of the class fills in
 * later. From top to bottom these are the story, a column with a row per level, and a prize box
 * with three cookies and a chest of coins. Cookies and reward labels start out empty, because
 * their content depends on the fish's progress, which arrives only when the page is opened.
 */
using Tidepool.Game.Modes.Adventure.Art;

namespace Tidepool.Game.Modes.Adventure.Popups;

public sealed partial class AdventureStoryChoosePopup
{
    public static void Build(Node root)
    {
        var page = root.Add<AdventureStoryChoosePopup>();
        var frame = page.Popup(null, 640, 880);

        // Clear of the list's ribbon, which shows through the shade.
        frame.Body.At(0, -84);

        // Off the popup stack, or each popup that closed over the level would bring this one back.
        page.Configure(stacked: false);
        (page._title, page._closeButton) = (frame.Title, frame.Close);
        frame.Body.Child("Story").Pin(Anchor.Top, 0, -132).Sized(540, 84).Paragraph("Adventure.Story", TextStyles.Body.Sized(26));

        // Three rows of 128 with two gaps of 12 take 408 of the 420.
        page._itemsContainer = frame.Body.Child("Items").Pin(Anchor.Top, 0, -396).Sized(560, 420).Column(12);
        for (var index = 0; index < AdventureConsts.LevelsPerFish; index++)
            BuildItem(page._itemsContainer.Child($"Item{index}"), index);

        var prize = frame.Body.Child("Prize").Pin(Anchor.Bottom, 0, 150).Sized(560, 212).Image(PanelArt.LitWell).Node;
        prize.Child("Goal").At(-92, 52).Sized(330, 72).Paragraph("Adventure.Goal", TextStyles.Small.Sized(24));
        (page._cookieImg1, page._cookieImg2, page._cookieImg3) = (Cookie(0), Cookie(1), Cookie(2));
        prize.Child("Lid").At(176, 2).Icon(StoryArt.EmptyChest, 168);
        (page._coinImg2, page._coinImg3, page._coinImg1) = (Coin(2, -38, 14), Coin(3, 38, 14), Coin(1, 0, 24));

        Image Cookie(int index) => prize.Child($"Cookie{index + 1}").At(-92 + 96 * (index - 1), -42).Icon(null, 80);

        Image Coin(int number, float x, float y) => prize.Child($"Coin{number}").At(176 + x, y).Icon(Icons.Coin, 54);
    }

    /// <summary>
    /// The children's names are part of the contract: ShowLevel looks up "TextReward" by name and
    /// throws if it is missing. The row's index also picks the chapter's picture and title, so rows
    /// must stay in the order of the levels.
    /// </summary>
    private static void BuildItem(Node item, int index)
    {
        item.Sized(560, 128).Well();
        item.Child("Icon").Pin(Anchor.Left, 66).Icon(StoryArt.Chapters[index], 96);
        item.Child("Title").At(-22, 24).Sized(264, 38).Text($"Adventure.Chapter{index + 1}", TextStyles.Value.Sized(28).Left());
        item.Child("IconReward").At(-134, -22).Icon(Icons.Coin, 40);
        item.Child("TextReward").At(-46, -22).Sized(120, 36).Label(TextStyles.Body.Left());
        item.Child("FinishTag").At(-76, -22).Sized(156, 36).Banner("Adventure.Won");

        var play = item.Child("PlayButton").Pin(Anchor.Right, -88, 3).Sized(144, 72);
        play.Button(Palette.Buy);
        play.Child("Text").Stretch(16, 0, 16, 0).Text("Adventure.Play", TextStyles.Value.On(Palette.Buy));
        play.Child("RestartImg").Icon(Glyphs.Replay.On(Palette.Buy), 48);
    }
}
