/*
 * Builds and runs a small notice that closes by itself. Build lays out the board and its two
 * clips; OnPageCreate then fills the heading from the achievement passed as the first argument,
 * notes the time and starts the closing timer.
 */
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.Achievements;

/// <summary>Slides in from the top to tell of a level just reached, while play goes on. It opens with the achievement.</summary>
public sealed class AchievementToastPopup : PageBase
{
    public const string PATH = "Achievement/UIPrefabs/AchievementToastPopup";
    /// <summary>
    /// In seconds. It sets both the timer and the earliest moment at which a tap on the board
    /// closes the page.
    /// </summary>
    public const float CloseDelay = 4;

    private AchievementHeading _heading = null!;
    private Button _closeButton = null!;
    private double _openedAt;

    public static void Build(Node root)
    {
        var page = root.Stretch().Add<AchievementToastPopup>();
        var board = root.Child("Board").Pin(Anchor.Top).Sized(640, 160).SmallPanel();
        page._heading = AchievementHeading.Build(board, 450, 16);
        page._heading.Medal.Node.Child("Twinkles").Sized(130, 130).Add(new ParticleEmitter(RewardLook.Twinkles));
        board.Child("Tag").Pin(Anchor.Bottom, 0, 2).Sized(300, 36).Banner("Achievement.Unlocked");
        page._closeButton = board.Add<Button>();

        // Offsets from the top edge. The closing clip runs the same pair backwards, so it begins
        // where the opening one ended.
        var (away, shown) = (new Vector2(0, 110), new Vector2(0, -110));
        page.Configure(
            layer: E_PageLayer.Top,
            transparent: true,
            openClip: new Clip("SlideIn").Move(board, 0, 0.4f, away, shown, Ease.OutBack),
            closeClip: new Clip("SlideOut").Move(board, 0, 0.25f, shown, away, Ease.InBack));
    }

    protected override void OnPageAwake() => _closeButton.AddButtonClick(() =>
    {
        if (Stage.RealTime - _openedAt >= CloseDelay)
            CloseAsyncForget();
    }, this);

    protected override void OnPageCreate(Arguments args)
    {
        var achievement = args.Get<Achievement>(0)!;
        // The heading is asked for level 1 at the least, even if no level has been reached yet.
        _heading.Show(achievement, Math.Max(1, achievement.finishLevel.Value));
        _openedAt = Stage.RealTime;
        Own(Murro.Delay(CloseDelay, CloseAsyncForget));
    }
}
