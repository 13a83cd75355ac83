/*
 * The two fish are drawn in code by Fish and held in one Atlas under their names. AskingFish puts
 * the happy one on a panel and returns its Image, so that the caller can swap the sprite as the
 * answer changes. AppearLate is separate: it hides a button and gives it back after a wait.
 */
using Tidepool.Game.Aquarium.Fishes.Anatomy;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Modes.Classic.Rating;

/// <summary>What the rating prompts share: the fish that asks, and a close button that is late to appear.</summary>
internal static class RatingKit
{
    /// <summary>
    /// Each name is both the sprite's name in the Atlas and the key for Find, so drawing and lookup
    /// must share these constants.
    /// </summary>
    public const string HappyFish = "rate_fish_1_v2";
    public const string SadFish = "rate_fish_2_v2";

    public static readonly Atlas Atlas = new([Fish(HappyFish, isHappy: true), Fish(SadFish, isHappy: false)]);

    /// <summary>A porthole at the top of a panel, with the happy fish afloat in it.</summary>
    public static Image AskingFish(this Node body)
    {
        var orb = body.Child("Orb").Pin(Anchor.Top, 0, -214).Icon(SeaTrinkets.Orb, 250).Node;
        return orb.Child("Fish").Bobbing(5).Icon(Atlas.Find(HappyFish), 210);
    }

    /// <summary>
    /// The button is made transparent and deaf to presses at once, with greying off so that it does
    /// not fade in looking disabled.
    /// </summary>
    public static void AppearLate(this GlossyButton button)
    {
        // Earlier tweens go first, or a fade still running could compete with the new one over the
        // opacity.
        button.Node.KillTweens();
        (button.Node.Opacity, button.GreysOut, button.IsInteractable) = (0, false, false);
        // The fade waits 2 seconds and lasts 0.5, so the button takes presses only after about 2.5
        // seconds.
        button.Node.FadeTo(1, 0.5f).After(2).OnComplete(() => button.IsInteractable = true);
    }

    /// <summary>
    /// Both moods share the body and fins; isHappy chooses the tilt, the mouth and the last
    /// details. Later forms cover earlier ones, so the order of the calls is the order of the
    /// layers.
    /// </summary>
    private static Sprite Fish(string name, bool isHappy) => new(name, 200, 200, canvas =>
    {
        SKColor skin = 0xFFFFB62E;
        using var pose = canvas.At(0, 0, turn: isHappy ? 0 : -8);
        canvas.Form("M44 0C60 -22 78 -40 92 -36C84 -14 84 14 92 36C78 40 60 22 44 0Z", Palette.Coral);
        canvas.Form("M-34 -44C-24 -78 16 -80 34 -36Z", Palette.Coral);
        canvas.Form("M-6 46C2 70 24 68 30 38Z", Palette.Coral);
        canvas.Form(Shape.Ellipse(-12, 0, 68, 56), skin, 2.4f, 8, 4, Brush.Vertical(Palette.Primary, skin, 0xFFFFE9A0),
            markings: () => canvas.Scales(12, 56, 16, Palette.RimLine));
        canvas.Glint(-24, -44, 14, 4, -8, 0.6f);
        canvas.Form(isHappy ? "M6 12C14 -12 34 -16 40 -8C42 8 26 20 6 12Z" : "M6 12C24 10 36 26 34 38C18 42 6 30 6 12Z", Palette.Coral);
        canvas.Eye(-44, -12, 17, skin);
        if (isHappy)
        {
            canvas.Smile("M-70 16Q-54 36 -36 18", skin);
            canvas.Form(Shape.Of("M0 20C-34 -2 -16 -30 0 -11C16 -30 34 -2 0 20Z").Scaled(0.7f).Moved(-72, -58), Palette.Alert, shade: 2);
        }
        else
        {
            canvas.Stroke("M-68 28Q-55 14 -42 28M-58 -38Q-42 -40 -26 -28", skin.Darker(0.85f), 3);
            canvas.Form("M-28 4C-18 18 -20 27 -28 27C-36 27 -38 18 -28 4Z", Palette.Shallows, 1.4f, 2);
        }
    });
}
