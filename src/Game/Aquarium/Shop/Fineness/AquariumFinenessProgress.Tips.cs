/*
 * Opens a tip about the next star and closes it at the next press. ShowTips picks one of three
 * tips and fills it, with ShowNextBox adding the reward's items where they apply, and Update
 * watches for the press that starts the fade.
 */
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Shop.Fineness;

public sealed partial class AquariumFinenessProgress : IUpdatable
{
    private const float TipsFadeSeconds = 0.2f;

    private Node _tips = null!;
    private Atlas _iconAtlas = null!;
    private bool _isShowingTips;
    private long _tipsShownFrame;

    public void Update(float seconds)
    {
        // A touchpad's press and release can come in one frame, and that press must not close what its click has opened.
        if (_isShowingTips && Stage.Input.WentDown && Stage.FrameCount > _tipsShownFrame)
            HideTips();
    }

    private void ShowTips()
    {
        // A fade still under way would otherwise go on to hide the tips that are opening.
        _tips.KillTweens();
        (_tips.Opacity, _tips.IsActive, _isShowingTips, _tipsShownFrame) = (1, true, true, Stage.FrameCount);
        _tips.Scaled(0.6f).ScaleTo(1, TipsFadeSeconds).Eased(Ease.OutBack);

        var (row, stars) = (Applied.CfgEntry!, Applied.GetCurrentStarCount());
        // All stars give the closing words. If the stars equal the reward level, the next star's
        // reward is shown too; otherwise there is only the text.
        var name = stars == MaxStars ? "Tips3" : stars == Applied.finenessRewardLevel ? "Tips1" : "Tips2";
        foreach (var tip in _tips.Children)
            tip.IsActive = tip.Name == name;
        if (stars == MaxStars)
            return;

        // What is missing up to the next star, each star being an equal share: with 3 stars, a
        // maximum of 300 and a total of 150 at one star, 100 * 2 - 150 = 50.
        var need = (int)((float)row.MaxFineness / MaxStars * (stars + 1) - Applied.TotalFineness);
        _tips.Find($"{name}/Text")!.Require<Label>().Text = I18n.__("FinenessRewardTips", need);
        if (stars == Applied.finenessRewardLevel)
            ShowNextBox(Murro.GetCfg<RewardPackCfg>().GetEntryByKey(row.FinenessReward[stars])!);
    }

    private void ShowNextBox(RewardPackCfgEntry pack)
    {
        var items = _tips.Find("Tips1/Items")!;
        // Copies stay for later calls, and those beyond the current reward are hidden below.
        while (items.Children.Count < pack.RewardsId.Length)
            items.Find("Icon")!.Copy(items);
        foreach (var (index, item) in items.Children.Index())
        {
            item.IsActive = index < pack.RewardsId.Length;
            if (!item.IsActive)
                continue;

            item.Require<Image>().Sprite = _iconAtlas.Find(Murro.GetCfg<ItemConfig>().GetEntryByKey(pack.RewardsId[index])!.Icon);
            item.Find("Text")!.Require<Label>().Text = $"{pack.RewardsCount[index]}";
        }
    }

    private void HideTips() => _tips.FadeTo(0, TipsFadeSeconds).OnComplete(() => _tips.IsActive = _isShowingTips = false);
}
