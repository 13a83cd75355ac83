/*
 * Shows a side button with a red dot that carries the number of waiting rewards. Build makes the
 * nodes and adds the component, and OnCreated attaches the click and listens to the system's
 * collection of rewardable achievements. The number changes only when that collection does,
 * whereas the dot's visibility is polled each frame from IsRewardable.
 */
using System.Collections.Specialized;

namespace Tidepool.Game.Home.Achievements;

/// <summary>A side entry that opens the achievements and counts the rewards waiting there. No page carries it yet.</summary>
public sealed class AchievementEntrance : Component, IUpdatable
{
    private readonly AchievementSystem _system = AchievementSystem.Instance;
    private Button _button = null!;
    private Label countText = null!;
    private Node redPointTrans = null!;

    public static AchievementEntrance Build(Node node)
    {
        var entrance = new AchievementEntrance { _button = node.SideEntry(Icons.Crown, "Achievement.Title") };
        entrance.redPointTrans = node.Child("RedPoint").Pin(Anchor.TopRight, -10, -10);
        entrance.countText = entrance.redPointTrans.CountDot();
        // Added last, so that OnCreated finds the button and the count label already set.
        return node.Add(entrance);
    }

    public void Update(float seconds) => redPointTrans.IsActive = _system.IsRewardable.CurrentValue;

    protected override void OnCreated()
    {
        _button.AddButtonClick(() => Murro.OpenPageAsyncForget(AchievementWindow.PATH), this);
        _system.RewardableChalleges.CollectionChanged += OnRewardsChanged;
        // The collection may have been filled before the subscription, so the first count is
        // written by hand.
        ShowCount();
    }

    /// <summary>
    /// Without this, the collection would keep a reference to the destroyed entry and go on calling
    /// it.
    /// </summary>
    protected override void OnDestroyed() => _system.RewardableChalleges.CollectionChanged -= OnRewardsChanged;

    private void OnRewardsChanged(object? sender, NotifyCollectionChangedEventArgs change) => ShowCount();

    private void ShowCount() => countText.Text = $"{_system.RewardableChalleges.Count}";
}
