namespace Tidepool.Game.Shell.Collecting;

/// <summary>
/// Holds what the home page has yet to show arriving. It is played from the end, and is not saved: a win's stars are kept as owed in
/// the profile until they land.
/// </summary>
public sealed class GameHomeManager : MonoSingleton<GameHomeManager>
{
    public readonly List<GameHomeItemCollectAnimInfo> collectAnimInfos = [];

    /// <summary>Queues a fish with a hidden copy of its picture, which outlives the popup that showed it.</summary>
    public void OnAddFishCollectAnim(GameHomeItemCollectAnimInfo fishInfo)
    {
        fishInfo.itemGo = fishInfo.itemGo?.Copy(Node).Inactive();
        collectAnimInfos.Add(fishInfo);
    }
}
