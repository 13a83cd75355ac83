using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Shell.Skins;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.LevelBox;

public sealed partial class HomeGameLevelComponent
{
    private const int CoinsPerMissingSkin = 20;

    // Only a pack that begins with coins makes up for the skins that the player has run out of.
    private static void MakeUpFor(int missingSkins, List<RewardInfo> rewards)
    {
        if (missingSkins <= 0 || rewards is not [{ type: ItemType.coin } coins, ..])
            return;

        coins.count += missingSkins * CoinsPerMissingSkin;
        GameSystem.Instance.AddItemCount(ItemType.coin, missingSkins * CoinsPerMissingSkin, ItemChangedReason.box);
    }

    /// <summary>Saves what a pack holds, and answers what there is to show of it.</summary>
    private async Task<List<RewardInfo>> Grant(RewardPackCfgEntry pack)
    {
        List<RewardInfo> rewards = [];
        foreach (var (type, count) in pack.RewardsId.Select(id => (ItemType)id).Zip(pack.RewardsCount))
        {
            if (type.IsSkin)
            {
                var skins = await (type == ItemType.CardFace ? GrantFaces(count) : GrantBacks(count));
                rewards.AddRange(skins.Select(skin => new RewardInfo(type, skin, ItemChangedReason.box, _gameHomePage.themeShopPosRect)));
                MakeUpFor(count - skins.Count, rewards);
                continue;
            }

            GameSystem.Instance.AddItemCount(type, count, ItemChangedReason.box);
            if (CounterOf(type) is { } counter)
                rewards.Add(new RewardInfo(type, count, ItemChangedReason.box, counter));
        }

        return rewards;
    }

    private Node? CounterOf(ItemType type) => type switch
    {
        ItemType.coin => _gameHomePage.collectAnimCoinEndPosRect,
        ItemType.Exp => _gameHomePage.collectAnimExpEndPosRect,
        _ => null,
    };

    private static async Task<List<Sprite?>> GrantFaces(int count)
    {
        var cards = await CardFaceManager.Instance.GetAddCardFaces(count);
        foreach (var card in cards)
        {
            CardFaceManager.Instance.AddCard(card.themeID, card.cardNum);
            GameLogEventManager.Instance.LogThemeShopGet(card.themeID, ThemeType.card_face, ThemeFrom.level_box);
        }

        return cards.ConvertAll(card => card.sprite);
    }

    private static async Task<List<Sprite?>> GrantBacks(int count)
    {
        var backs = await CardBackManager.Instance.GetAddCardBacks(count);
        foreach (var back in backs)
        {
            CardBackManager.Instance.UnlockCardBack(back.themeID);
            GameLogEventManager.Instance.LogThemeShopGet(back.themeID, ThemeType.card_back, ThemeFrom.level_box);
        }

        return backs.ConvertAll(back => back.sprite);
    }
}
