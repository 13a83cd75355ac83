/*
 * The badge follows WinningStreakSystem.Number: Show rewrites its texts at each change and plays a
 * clip only when a streak starts or ends. Build makes the badge inactive and moves the
 * neighbouring figures to the middle, which is the state that _isOpen starts from. The two clips
 * then move badge and figures together between that state and the open one.
 */
using R3;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Services;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Modes.Classic.Streak;

/// <summary>The badge that shows a winning streak and the bonus that the next win will bring.</summary>
public sealed class WinningStreakComponent : Component
{
    private const string AppearClip = "StraightWinContentAppearAnim";
    private const string DisappearClip = "StraightWinContentDisappearAnim";
    private const float Width = 122;
    private const float Gap = 10;

    private Label numberText = null!;
    private Node maxIcon = null!;
    private Label rewardText = null!;
    private ClipPlayer anim = null!;
    /// <summary>
    /// Must agree with what is on screen, since Show compares it with the streak to decide whether
    /// a clip is needed.
    /// </summary>
    private bool _isOpen;

    /// <param name="figures">The strip beside the badge, which takes the middle while there is no streak.</param>
    public static void Build(Node node, Node figures)
    {
        var streak = node.Pin(Anchor.TopRight, -14 - Width / 2, -BoardLayout.FiguresDepth).Add<WinningStreakComponent>();
        var badge = node.Child("Badge").Sized(Width, BoardLayout.FiguresHeight).Inactive();
        badge.Image(PlateArt.GoldenGlass);
        var count = badge.Child("Count").At(0, 7).Row(6);
        count.Child("Flame").Icon(Icons.Flame, 40);
        streak.numberText = count.Child("Number").Sized(0, 44).Label(TextStyles.Value.Golden()).Snug(62);
        streak.maxIcon = badge.Child("Max").Pin(Anchor.TopLeft, 8, -4).Turned(24).Icon(Icons.Crown, 36).Node;
        streak.rewardText = badge.Child("Reward").Pin(Anchor.Bottom, 0, 2).Sized(104, 28).Banner(null);

        // The figures' original place is read before the next line moves them. They shift right by
        // (122 + 10) / 2 = 66, half the room that the badge and its gap would take.
        var aside = figures.AnchoredPosition;
        var middle = figures.AnchoredPosition += new Vector2((Width + Gap) / 2, 0);
        // The opening clip activates the badge at zero size before growing it; the closing clip
        // shrinks it first and deactivates it only afterwards.
        streak.anim = node.Add(new ClipPlayer(
            new Clip(AppearClip)
                .Track(0, 0, _ => (badge.IsActive, badge.Scale) = (true, Vector2.Zero))
                .Move(figures, 0, 0.25f, middle, aside)
                .Scale(badge, 0.1f, 0.45f, 0, 1, Ease.OutBack),
            new Clip(DisappearClip)
                .Scale(badge, 0, 0.3f, 1, 0, Ease.InBack)
                .Move(figures, 0.2f, 0.45f, aside, middle)
                .Track(0.3f, 0.45f, share => badge.IsActive = share <= 0)));
    }

    protected override void OnCreated()
    {
        // Subscribing delivers the current number at once, so a saved streak shows without a new
        // win. With the option off nothing subscribes, and the badge stays hidden.
        if (RemoteConfig.StreakWinOpen)
            WinningStreakSystem.Instance.Number.Subscribe(Show).AddTo(this);
    }

    private void Show(int wins)
    {
        maxIcon.IsActive = wins >= ClassicConsts.MaxStreakBonus;
        numberText.Text = $"{wins}";
        // Multiplying by 100 comes before the whole-number division, or a bonus smaller than
        // WinCoin would show as 0%.
        rewardText.Text = $"+{WinningStreakSystem.Instance.BonusCoins * 100 / GameConsts.WinCoin}%";
        // The comparison with zero binds first. Going from 2 wins to 3 finds the badge already
        // open and stops here; going from 3 to 0 goes on to close it.
        if (_isOpen == wins > 0)
            return;

        _isOpen = !_isOpen;
        anim.Play(_isOpen ? AppearClip : DisappearClip);
    }
}
