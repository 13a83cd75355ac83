/*
 * Shows the achievements in a scrolling list that reuses its cells. OnPageCreate makes sure the
 * system exists, takes a sorted copy of its list and gives the grid a count; the grid then calls
 * CellOf for the rows it needs.
 */
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Shell;

namespace Tidepool.Game.Home.Achievements;

/// <summary>Lists the achievements, those with a reward waiting first.</summary>
public sealed class AchievementWindow : PageBase
{
    public const string PATH = "Achievement/UIPrefabs/AchievementWindow";

    private Button _closeButton = null!;
    private RecyclingList _loopGridView = null!;
    private Node _mask = null!;
    /// <summary>
    /// CellOf reads it by index, so it must keep the length that was given to SetUp.
    /// </summary>
    private List<Achievement> _achievements = [];

    public static void Build(Node root)
    {
        var page = root.Add<AchievementWindow>();
        var frame = page.Window("Achievement.Title", 680, 1076);
        page._closeButton = frame.Close;
        page._loopGridView = frame.Body.Stretch(20, 150, 20, 44).Child("List").Stretch(18, 84, 18, 22).Lines(AchievementItem.Template);
        page._mask = root.Child("Mask").InputMask();
    }

    protected override void OnPageAwake() => _closeButton.AddButtonClick(() =>
    {
        CloseAsyncForget();
        Murro.PublishEvent(GameEvent.HomePageContentWillAppear);
    }, this);

    protected override void OnPageCreate(Arguments args)
    {
        // Start-up leaves the system out while the feature is closed. Behind its gate it counts nothing, but it can be looked at.
        if (!AchievementSystem.HasInstance)
            new AchievementSystem().Init();

        // Copied, since sorting the system's own list would change the order in the save data.
        _achievements = [.. AchievementSystem.Instance.Challenges];
        // The operands are swapped because false sorts before true. Ties go by rising id: with 1,
        // 2 and 3, of which 3 has a reward waiting, the order is 3, 1, 2. It is worked out once
        // per opening, so a claim does not move its row.
        _achievements.Sort(static (one, other) => other.IsRewardable.CurrentValue.CompareTo(one.IsRewardable.CurrentValue) switch
        {
            0 => one.id.CompareTo(other.id),
            var rewardableFirst => rewardableFirst,
        });
        _loopGridView.SetUp(_achievements.Count, CellOf);
    }

    private Node CellOf(RecyclingList list, int index)
    {
        var cell = list.Take(AchievementItem.Template.Name);
        // A reused cell may still show another achievement, so it is bound anew each time.
        cell.Require<AchievementItem>().Init(_achievements[index], _mask);
        return cell;
    }
}
