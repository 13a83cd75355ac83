using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Shell.Skins;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.LevelBox;

public sealed partial class HomeGameLevelComponent
{
    private const int CoinsPerMissingSkin = 20;

    // What the drawn skins still have to save, which happens in the act of the box.
    private readonly List<Action> _granted = [];

    // Only a pack that begins with coins makes up for the skins that the player has run out of.
    private static void MakeUpFor(int missingSkins, List<RewardInfo> rewards)
    {
        if (missingSkins <= 0 || rewards is not [{ type: ItemType.coin } coins, ..])
            return;

        coins.count += missingSkins * CoinsPerMissingSkin;
        GameSystem.Instance.AddItemCount(ItemType.coin, missingSkins * CoinsPerMissingSkin, ItemChangedReason.box);
    }

    /// <summary>Draws the skins of a pack, whose art takes a while, before anything is paid: one list for each of its rows.</summary>
    private async Task<List<List<Sprite?>>> DrawSkins(RewardPackCfgEntry pack)
    {
        List<List<Sprite?>> drawn = [];
        foreach (var (type, count) in pack.RewardsId.Select(id => (ItemType)id).Zip(pack.RewardsCount))
        {
            drawn.Add(type == ItemType.CardFace ? await DrawFaces(count)
                : type == ItemType.CardBack ? await DrawBacks(count)
                : []);
        }

        return drawn;
    }

    /// <summary>Saves what a pack holds, with the skins drawn for it, and answers what there is to show of it.</summary>
    private List<RewardInfo> Grant(RewardPackCfgEntry pack, List<List<Sprite?>> skins)
    {
        List<RewardInfo> rewards = [];
        foreach (var ((type, count), drawn) in pack.RewardsId.Select(id => (ItemType)id).Zip(pack.RewardsCount).Zip(skins))
        {
            if (type.IsSkin)
            {
                rewards.AddRange(drawn.Select(skin => new RewardInfo(type, skin, ItemChangedReason.box, _gameHomePage.themeShopPosRect)));
                MakeUpFor(count - drawn.Count, rewards);
                continue;
            }

            GameSystem.Instance.AddItemCount(type, count, ItemChangedReason.box);
            if (CounterOf(type) is { } counter)
                rewards.Add(new RewardInfo(type, count, ItemChangedReason.box, counter));
        }

        _granted.ForEach(grant => grant());
        _granted.Clear();
        return rewards;
    }

    private Node? CounterOf(ItemType type) => type switch
    {
        ItemType.coin => _gameHomePage.collectAnimCoinEndPosRect,
        ItemType.Exp => _gameHomePage.collectAnimExpEndPosRect,
        _ => null,
    };

    private async Task<List<Sprite?>> DrawFaces(int count)
    {
        var cards = await CardFaceManager.Instance.GetAddCardFaces(count);
        _granted.Add(() =>
        {
            foreach (var card in cards)
            {
                CardFaceManager.Instance.AddCard(card.themeID, card.cardNum);
                GameLogEventManager.Instance.LogThemeShopGet(card.themeID, ThemeType.card_face, ThemeFrom.level_box);
            }
        });
        return cards.ConvertAll(card => card.sprite);
    }

    private async Task<List<Sprite?>> DrawBacks(int count)
    {
        var backs = await CardBackManager.Instance.GetAddCardBacks(count);
        _granted.Add(() =>
        {
            foreach (var back in backs)
            {
                CardBackManager.Instance.UnlockCardBack(back.themeID);
                GameLogEventManager.Instance.LogThemeShopGet(back.themeID, ThemeType.card_back, ThemeFrom.level_box);
            }
        });
        return backs.ConvertAll(back => back.sprite);
    }
}
