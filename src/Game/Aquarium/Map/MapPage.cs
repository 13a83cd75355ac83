/*
 * Keeps the applied aquarium's map on show behind the fish. A subscription to the applied aquarium
 * id runs ChangeBg, which takes the map from a cache or creates it from the template named in the
 * aquarium's table row, then hands it to SetBG. OnSwitchToGame and OnSwitchToHome still and
 * restart the current map, and do nothing while there is none.
 */
using R3;
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Scenery;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Map;

/// <summary>The sea of the applied aquarium with the player's fish in it. It stays open behind every other page.</summary>
public sealed partial class MapPage : PageBase
{
    public const string PATH = "Maps/UIPrefabs/MapPage";

    private readonly Dictionary<int, Node> _mapCache = [];
    private List<Template> _mapPrefabs = null!;
    private Node? currentMap;
    private bool _isStaticMap;

    private static int AppliedId => AquariumSystem.Instance.ApplyingAquariumId.Value;

    private SeaWorldMap? World => currentMap?.Require<SeaWorldMap>();

    /// <summary>Stills the decorations and clears the water of fish.</summary>
    public void OnSwitchToGame()
    {
        if (World is not { } world)
            return;

        world.DynamicComponentsAnimStop();
        HideFish();
        _isStaticMap = true;
    }

    public void OnSwitchToHome()
    {
        if (World is not { } world)
            return;

        world.DynamicComponentsAnimPlay();
        _isStaticMap = false;
    }

    public void OnPlaceMermaidFish(Vector2 worldPosition) => World?.PlaceMermaidFish(worldPosition).Forget();

    protected override void OnPageCreate(Arguments args)
    {
        _trail.IsActive = false;
        // An R3 reactive property hands over its current value on subscribing, so the first map is
        // made here.
        Own(AquariumSystem.Instance.ApplyingAquariumId.Subscribe(ChangeBg));
        Stage.Resized += CoverPage;
    }

    protected override void OnPageStart()
    {
        (_topY, _buttomY) = (_topYPos.LocalPosition.Y, _buttomYPos.LocalPosition.Y);
        StartShowFishes();
    }

    protected override void OnPageDestroy() => Stage.Resized -= CoverPage;

    private void ChangeBg(int aquariumId)
    {
        currentMap?.IsActive = false;
        // A miss leaves currentMap null until it is created below. A hit brings back the same map,
        // with the items it already holds.
        if (!_mapCache.TryGetValue(aquariumId, out currentMap))
        {
            var name = Murro.GetCfg<AquariumCfg>().GetEntryByKey(aquariumId)!.MapPrefab;
            currentMap = _mapCache[aquariumId] = _mapPrefabs.First(template => template.Name == name).Create(Node);
        }

        SetBG(currentMap);
    }

    private void SetBG(Node map)
    {
        map.IsActive = true;
        map.SendToBack();
        // CoverPage scales the current map only, so one that was hidden during a resize has to be
        // fitted on its return.
        CoverPage();
        HideFish();
    }

    private void CoverPage()
    {
        // The larger ratio fills the page and lets the other side overflow: at 1 times the design
        // width and 1.25 times its height, the map is scaled by 1.25.
        var cover = Node.Size / Stage.DesignSize;
        currentMap?.Scaled(Math.Max(cover.X, cover.Y)).GetBelow<SeaView>()!.Fit();
    }

    // They swim on unseen, and stay counted until they have left.
    private void HideFish()
    {
        foreach (var fish in Node.AllBelow<FishSwim>())
            (fish.Node.Opacity, fish.Node.TakesInput) = (0, false);
    }
}
