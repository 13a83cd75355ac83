/*
 * Runs one endless routine for each lane: it waits until the applied aquarium has fish and the map
 * is not static, draws a fish, lets it swim across, removes it and rests before the next. The
 * lanes share two dictionaries of counts, through which the caps by screen group and by fish id
 * are kept, so a fish that is counted in has to be counted out again.
 */
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Map;

// Each lane sends one fish after another across the sea. Lane 0 is the highest, the smallest and the darkest.
public sealed partial class MapPage
{
    private const int NearestLane = AquariumConsts.MaxScreenFishCount - 1;
    private const float LongestFirstWait = 20;
    private const float PauseSeconds = 1;

    // Fish on screen, by screen group and by fish id.
    private readonly Dictionary<int, int> _countDic = [];
    private readonly Dictionary<int, int> _countDic1 = [];

    private Node _fishContainer = null!;
    private Node _topYPos = null!;
    private Node _buttomYPos = null!;
    private float _deepScale;
    private float _deepColor;
    private float _topY;
    private float _buttomY;

    /// <summary>Counts a fish against the caps until <see cref="OnFishSwimFinished"/>.</summary>
    public void OnFishSwim(int fishId) => Count(RowOf(fishId), 1);

    public void OnFishSwimFinished(int fishId)
    {
        // A fish that was never counted in is ignored, or its count would fall to -1.
        if (_countDic1.ContainsKey(fishId))
            Count(RowOf(fishId), -1);
    }

    private static FishCfgEntry RowOf(int fishId) => FishManager.Instance.Cfg.GetEntryByKey(fishId)!;

    private void Count(FishCfgEntry fish, int change)
    {
        _countDic[fish.ScreenGroup] = _countDic.GetValueOrDefault(fish.ScreenGroup) + change;
        _countDic1[fish.Id] = _countDic1.GetValueOrDefault(fish.Id) + change;
    }

    private void StartShowFishes()
    {
        foreach (var lane in Enumerable.Range(0, AquariumConsts.MaxScreenFishCount))
            StartRoutine(wait => SwimFishCor(lane, wait));
    }

    private async Task SwimFishCor(int lane, Waits wait)
    {
        var container = _fishContainer.Child($"{lane}");
        await wait.Seconds(Chance.Between(0, LongestFirstWait));
        while (true)
        {
            var aquarium = AquariumSystem.Instance.ApplyAquarium;
            if (aquarium.fishCount <= 0 || _isStaticMap)
            {
                // A change of aquarium also ends the wait, so that the loop reads the new one; the
                // extra frame keeps it from spinning.
                await wait.Until(() => (aquarium.fishCount > 0 && !_isStaticMap) || AppliedId != aquarium.id);
                await wait.NextFrame();
                continue;
            }

            if (PickFish(aquarium.id) is { } fish)
            {
                // Counted before the swim starts, so that the other lanes see it when they pick.
                OnFishSwim(fish.Id);
                var swimmer = Release(fish, lane, container);
                await wait.Until(() => swimmer.fishSwim.swimOutArea);
                OnFishSwimFinished(fish.Id);
                swimmer.Node.Destroy();
            }

            await wait.Seconds(PauseSeconds);
        }
    }

    /// <summary>Draws one of an aquarium's fish, or null when there is none or no room for the one drawn.</summary>
    private FishCfgEntry? PickFish(int aquariumId)
    {
        var candidates = AquariumSystem.Instance.FishDic.Values
            .Where(fish => fish is { Count: > 0, HasRow: true } && fish.AquariumFishDic.ContainsKey(aquariumId)).ToList();
        if (candidates.Count == 0)
            return null;

        // The caps are checked only after the draw: when the drawn fish has no room, no other is
        // tried and the lane rests for a second.
        var pick = Chance.Pick(candidates);
        var group = pick.CfgEntry.ScreenGroup;
        var caps = GlobalCfg.GetGlobalEntry(GameGlobalRemoteManager.ScreenMaxFish)!.IntArrayValue;
        var hasRoom = _countDic.GetValueOrDefault(group) < caps[group]
            && _countDic1.GetValueOrDefault(pick.Id) < pick.AquariumFishDic[aquariumId];
        return hasRoom ? pick.CfgEntry : null;
    }

    private FishDisplayObj Release(FishCfgEntry fish, int lane, Node container)
    {
        // Five steps part the six lanes. With marks at -100 and 400 the band is 100: lane 5 gets
        // -100 to 0, and lane 0 gets 400 to 500, above the top mark.
        var (depth, band) = (NearestLane - lane, (_topY - _buttomY) / NearestLane);
        var grey = float.Lerp(1, _deepColor, (float)depth / NearestLane);
        var bottom = _buttomY + band * depth;
        var swimmer = container.Child($"fish_{fish.Id}{lane}").Add<FishDisplayObj>();
        // The scale shrinks by _deepScale with each lane, while _deepColor is the grey of lane 0
        // itself. With a _deepScale of 0.1, lane 0 gets a scale of 0.5.
        swimmer.DisplayFish(fish, (SKColor)new SKColorF(grey, grey, grey), 1 - _deepScale * depth, bottom, bottom + band, Node);
        return swimmer;
    }
}
