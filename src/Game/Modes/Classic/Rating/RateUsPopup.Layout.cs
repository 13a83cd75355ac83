/*
 * Build creates the nodes of the rating page and keeps those that OnPageAwake wires and Choose
 * redraws. A star's place in the row gives its value, and its lit picture is its first child, so
 * neither order can change without changing those methods.
 */
namespace Tidepool.Game.Modes.Classic.Rating;

public sealed partial class RateUsPopup
{
    public static void Build(Node root)
    {
        var page = root.Add<RateUsPopup>();
        var frame = page.Popup("Rate.Title", 620, 750);
        page.btnClose = frame.Close;
        page.imgEmotion = frame.Body.AskingFish();
        page.txt1 = frame.Body.Child("Question").Pin(Anchor.Top, 0, -388).Sized(540, 56).Label(TextStyles.Value);
        page.nodeStar = frame.Body.Child("Stars").Pin(Anchor.Top, 0, -498).Sized(540, 124).Well().Row(8);
        for (var index = 0; index < MostStars; index++)
        {
            var star = page.nodeStar.Child($"Star{index + 1}").Icon(Icons.StarOff, 92).Node;
            star.Child("Lit").Icon(Icons.Star, 92);
            star.Pressable();
        }

        page.btnRate = frame.Body.Child("btnRate").Pin(Anchor.Bottom, 0, 100).Sized(480, 88).Button(Palette.Buy);
    }
}
