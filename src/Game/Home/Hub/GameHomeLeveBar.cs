/*
 * Turns the shown level and experience of GameSystem into a number and a bar. OnCreated draws the
 * current values and then subscribes to both. A change of experience slides the bar, while a
 * change of level runs OnViewLevelChanged, which fills it to the end once per level.
 * _isLevelChanging keeps the first from disturbing the second, since FillTo kills the fill before
 * it.
 */
using System.Globalization;
using R3;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.Hub;

/// <summary>The shown level on its badge, and a bar that fills once for every level gained.</summary>
public sealed class GameHomeLeveBar : Component
{
    private const float FillSeconds = 0.75f;

    private Node collectEffect = null!;
    private Image progressImg = null!;
    private Label levelText = null!;
    private int _currentLevel;
    /// <summary>
    /// Experience that makes a full bar at _currentLevel, or 0 when the table has no entry for that
    /// level.
    /// </summary>
    private int _expOfLevel;
    private bool _isLevelChanging;

    /// <summary>Where experience flies to.</summary>
    public required Node Badge { get; init; }

    public static GameHomeLeveBar Build(Node node)
    {
        var (fill, count) = node.Sized(276, 80).Child("Bar").At(24, 0).Sized(228, 42).ProgressBar(Palette.Experience);
        var badge = node.Child("Badge").Pin(Anchor.Left, 40).Icon(Icons.LevelBadge, 82).Node;
        var number = badge.Child("Level").At(0, 1).Sized(52, 50).Label(TextStyles.Value.Sized(36).On(Palette.Experience));
        var sparks = badge.SparksTemplate("CollectEffect", isLarge: false);
        var bar = node.Add(new GameHomeLeveBar { Badge = badge, progressImg = fill, levelText = number, collectEffect = sparks });
        count.Node.Stretch(36, 0, 12, 0).Add(new FillCount(fill, count, () => bar._expOfLevel));
        return bar;
    }

    protected override void OnCreated()
    {
        var profile = GameSystem.Instance;
        // A subscription delivers the current value at once; skipping it keeps the page from
        // opening with a sound and sparks.
        profile.itemViewCountList[ItemType.Exp].Skip(1).Subscribe(_ => PlayCollectEffect()).AddTo(this);
        // Must come before ShowLevel, which looks up the level's experience by this field.
        _currentLevel = profile.viewLevel.Value;
        ShowLevel(profile.viewExp.Value);
        profile.viewExp.Subscribe(OnExpChanged).AddTo(this);
        profile.viewLevel.Subscribe(level => OnViewLevelChanged(level).Forget()).AddTo(this);
    }

    private void PlayCollectEffect()
    {
        Murro.PlaySound(AudioEnumType.CoinReward);
        collectEffect.ShowCopy();
    }

    // A change of level ends on the shown experience by itself, and must not be cut short on its way there.
    private void OnExpChanged(int exp)
    {
        if (!_isLevelChanging)
            FillTo(ShareOf(exp), FillSeconds);
    }

    private async Task OnViewLevelChanged(int level)
    {
        // A change that arrives during another waits, then goes on from the level the other
        // reached.
        while (_isLevelChanging)
            await Wait.NextFrame();

        _isLevelChanging = true;
        while (_currentLevel < level)
        {
            // From 3 to 5 the bar fills, shows 4 empty, fills again and shows 5 empty.
            _currentLevel++;
            await FillTo(1, FillSeconds);
            ShowLevel(exp: 0);
        }

        // Not awaited, so that experience arriving during this last slide can redirect it.
        _ = FillTo(ShareOf(GameSystem.Instance.viewExp.Value), 0.5f);
        _isLevelChanging = false;
    }

    private void ShowLevel(int exp)
    {
        _expOfLevel = Murro.GetCfg<LevelCfg>().GetEntryByLevel(_currentLevel)?.Exp ?? 0;
        (levelText.Text, progressImg.Fill) = (_currentLevel.ToString(CultureInfo.InvariantCulture), ShareOf(exp));
    }

    private Tween FillTo(float share, float seconds)
    {
        progressImg.Node.KillTweens();
        return progressImg.FillTo(share, seconds);
    }

    // Past the last level there is nothing left to earn, and the bar stays full.
    private float ShareOf(int exp) => _expOfLevel > 0 ? (float)exp / _expOfLevel : 1;
}
