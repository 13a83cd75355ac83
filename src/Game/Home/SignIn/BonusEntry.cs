using Tidepool.Game.Home.DailyTasks;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Home.SignIn;

/// <summary>The badge that frames the entries of the sign-in and the daily tasks, and says when either has something to give.</summary>
public sealed class BonusEntry : Component
{
    private const float RefreshSeconds = 1;

    private Node nodeRedPoint = null!;
    private Tween? _timer;

    /// <summary>Hangs the badge and both entries from a placed node, as a column as long as those that show.</summary>
    public static void BuildWithEntries(Node column, IHomePage home)
    {
        column.Sized(124, 0).Pivoted(Anchor.Top);
        column.Add(new ColumnLayout { Spacing = 42, Padding = new Padding(Top: 34, Bottom: 44), FitsContent = true });

        var badge = column.Child("Bonus").Stretch().Glass();
        badge.Add<LayoutExempt>();
        badge.Child("Banner").Pin(Anchor.Top, 0, -4).Sized(124, 34).Banner("Bonus.Title", Palette.Coral);

        // On the banner's tip, clear of a title that fills the banner.
        badge.Add(new BonusEntry { nodeRedPoint = badge.Child("RedDot").Pin(Anchor.TopRight, 6, 18).Scaled(0.75f).RedDot() });

        SignInEntrace.Build(column.Child("SignIn"), home);
        DailyTaskEntry.Build(column.Child("DailyTasks"), home);
    }

    protected override void OnCreated()
    {
        Refresh();
        _timer = Node.Sequence().Rest(RefreshSeconds).Call(Refresh).Repeat();
    }

    protected override void OnDestroyed() => _timer?.Kill();

    private void Refresh()
    {
        var signIn = SignInSystem.Instance;
        nodeRedPoint.IsActive = !signIn.IsDayRewarded(signIn.GetCurrentDay()) || DailyTaskSystem.Instance.HasAnyCanGetReward;
        Node.IsActive = SignInSystem.IsSignInOpen || DailyTaskSystem.IsDailyTaskOpen;
    }
}
