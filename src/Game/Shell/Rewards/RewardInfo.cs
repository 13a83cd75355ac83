using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Shell.Rewards;

/// <summary>Something that has been granted already and is yet to be shown.</summary>
public sealed class RewardInfo
{
    public ItemType type;

    /// <summary>The picture of a card face or back. Other kinds show their item icon.</summary>
    public Sprite? sprite;
    public int count;

    /// <summary>The counter that the reward flies to, if it flies.</summary>
    public Node? animTargetPos;
    public ItemChangedReason reason;

    public RewardInfo(ItemType type, int count, ItemChangedReason reason, Node? animTargetPos) =>
        (this.type, this.count, this.reason, this.animTargetPos) = (type, count, reason, animTargetPos);

    public RewardInfo(ItemType type, Sprite? sprite, ItemChangedReason reason, Node? animTargetPos)
        : this(type, 1, reason, animTargetPos) => this.sprite = sprite;
}
