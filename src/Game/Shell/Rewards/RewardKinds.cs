using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Shell.Rewards;

/// <summary>What the reward windows need to know of a kind of item.</summary>
internal static class RewardKinds
{
    extension(ItemType type)
    {
        /// <summary>A card skin has a picture of its own and no count.</summary>
        public bool IsSkin => type is ItemType.CardFace or ItemType.CardBack;

        public Sprite? IconIn(Atlas atlas) => Murro.GetCfg<ItemConfig>().GetEntryByKey((int)type) is { } row ? atlas.Find(row.Icon) : null;
    }
}
