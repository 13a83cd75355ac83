/*
 * Builds the popup's three rows and sets the fields that OnPageAwake later reads. The order of the
 * rows is the difficulty index: OnPageAwake and OnPageCreate match rows to deals by position, so
 * Easy, Medium and Hard must stay 0, 1 and 2.
 */
namespace Tidepool.Game.Modes.Challenge.Calendar;

public sealed partial class DailyChallengeChoosePopup
{
    public static void Build(Node root)
    {
        var page = root.Add<DailyChallengeChoosePopup>();
        var frame = page.Popup("Challenge.Choose", 620, 650);
        page._closeButton = frame.Close;
        page._itemsContainer = frame.Body.Child("Items").Stretch(38, 88, 38, 44).Column(14);
        foreach (var (index, name) in ((string[])["Easy", "Medium", "Hard"]).Index())
            BuildItem(page._itemsContainer.Child(name).Sized(544, 160).Well(), index);
    }

    private static void BuildItem(Node item, int index)
    {
        // Has to agree with Play, which takes the seed at index 2 from the table of draw-three
        // games.
        var rule = index == DailyChallengeConsts.HardIndex ? "Challenge.DrawThree" : "Challenge.DrawOne";
        item.Child("Icon").Pin(Anchor.Left, 82).Image(ChallengeArt.Seas[index]);
        // The row's name is also the end of its text key: the child "Easy" shows "Challenge.Easy".
        item.Child("Name").Pin(Anchor.Left, 260, 44).Sized(196, 42).Text($"Challenge.{item.Name}", TextStyles.Value.Left());
        item.Child("Rule").Pin(Anchor.Left, 260, 8).Sized(196, 30).Text(rule, TextStyles.Body.Sized(22).Left());
        item.Child("IconReward").Pin(Anchor.Left, 184, -40).Icon(Icons.Crystal, 46);
        // One crystal per deal, because a month's diamond count is the sum of its won deals.
        item.Child("TextReward").Pin(Anchor.Left, 252, -38).Sized(76, 40).Label(TextStyles.Value.Left(), "+1");
        item.Child("FinishTag").Pin(Anchor.Left, 244, -40).Sized(164, 38).Banner("Challenge.Won");

        var play = item.Child("PlayButton").Pin(Anchor.Right, -96, 2).Sized(156, 76).Button(Palette.Buy).Node;
        play.Child("Text").Stretch(18, 0, 18, 0).Text("Challenge.Play", TextStyles.Value.On(Palette.Buy));
        play.Child("RestartImg").Icon(Glyphs.Replay.On(Palette.Buy), 50);
    }
}
