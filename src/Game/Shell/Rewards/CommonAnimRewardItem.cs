using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Shell.Rewards;

/// <summary>One reward on its way from where it was shown to its counter.</summary>
/// <param name="useOriginSize">Whether the icons are sized by the origin and the target, or keep their natural size.</param>
public sealed record CommonAnimRewardItem(ItemType type, int count, Node targetTransform, Node originTransform, bool useOriginSize = true);
