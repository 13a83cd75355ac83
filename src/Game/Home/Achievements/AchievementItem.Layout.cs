/*
 * Lays out one cell of the achievement list as a template, filling the fields that Refresh later
 * switches between. Progress bar, finish text and reward button share one place at the foot,
 * because at most one of them is shown at a time.
 */
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.Achievements;

public sealed partial class AchievementItem
{
    internal static readonly Template Template = new(nameof(AchievementItem), root =>
    {
        const float TextWidth = 430;
        var cell = root.Sized(612, 176).Add<AchievementItem>();
        // A separate node inside the cell, so the pulse of a waiting reward scales the content and
        // not the cell itself.
        cell._content = root.Child("Content").Stretch(0, 5, 0, 5);
        cell._board = cell._content.Image(PanelArt.Well);
        cell._heading = AchievementHeading.Build(cell._content, TextWidth, 48);
        cell._starEffect = cell._heading.Medal.Node.Child("Stars").Sized(130, 130).Add(new ParticleEmitter(RewardLook.Twinkles)).Node;
        cell._progress = Foot("Progress", TextWidth, 36);
        (cell._progressFill, cell._progressText) = cell._progress.ProgressBar(Palette.Experience);
        cell._finishText = Foot("Finished", TextWidth, 36).Label(TextStyles.Body.Sized(24).Colored(Palette.Buy.Darker(0.45f)).Left());
        cell._rewardButton = Foot("Reward", 200, 52).Button(Palette.Buy, icon: Icons.Coin);

        Node Foot(string name, float width, float height) =>
            cell._content.Child(name).Pin(Anchor.Left, AchievementHeading.TextLeft + width / 2, -40).Sized(width, height);
    });
}
