using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Fishes;

/// <summary>One fish crossing the sea, of either kind.</summary>
public sealed partial class FishDisplayObj : Component
{
    private const float DefaultSpeed = 40;

    public FishSwim fishSwim = null!;

    private FishCfgEntry _fish = null!;
    private Surface? _renderTexture;
    private Node? _renderObj;
    private ClipPlayer? _animation;
    private SkeletonView? _spineAnimater;
    private Fish? _spineFishComp;

    /// <summary>Shows a fish and sends it on its way. The caller destroys it once <see cref="FishSwim.swimOutArea"/> is set.</summary>
    public void DisplayFish(FishCfgEntry fish, SKColor color, float scale, float deepBottomY, float deepTopY, Node swimArea)
    {
        _fish = fish;
        fishSwim = Node.Add(new FishSwim
        {
            speed = fish.Speed switch
            {
                [var least, var most, ..] => Chance.Between(least, most),
                [var only] => only,
                _ => DefaultSpeed,
            },
            deepMinY = deepBottomY,
            deepMaxY = deepTopY,
            swimArea = swimArea,
            onSwimFinishCallback = ReturnTexture,
        });

        if (fish.IsModel)
            ShowModel(color, fish.Scale * scale).Forget();
        else
            ShowSkeleton(color, fish.Scale * scale);
    }

    protected override void OnCreated()
    {
        Node.Add<RaycastOnlyImg>();
        Node.Add<Button>().AddButtonClick(onClickFishAction, this);
    }

    protected override void OnDestroyed() => ReturnTexture();

    private async Task ShowModel(SKColor color, float scale)
    {
        var manager = FishManager.Instance;
        if (!manager.IsLoaded(_fish.Id))
        {
            // Until its model has arrived the fish has no size, so it is neither seen nor tapped.
            (fishSwim.IsEnabled, Node.Size) = (false, Vector2.Zero);
            await Wait.Until(() => manager.IsLoaded(_fish.Id));
            fishSwim.IsEnabled = true;
        }

        _renderTexture = manager.GetFishRenderTexture(_fish.Id, out _renderObj);
        var picture = Node.Child("fish").Add(new SurfaceView { Surface = _renderTexture, Color = color });
        picture.UseNaturalSize();
        Node.Scaled(scale).Size = picture.Node.Size;
        _animation = _renderObj?.Children.Select(child => child.Get<ClipPlayer>()).FirstOrDefault(player => player is not null);
    }

    private void ShowSkeleton(SKColor color, float scale)
    {
        // The path may be laid before the template arrives, and has to begin out of sight all the same.
        Node.Size = new Vector2(FishTemplates.Side) * scale;
        Murro.ResMgr.LoadAsync<Template>(_fish.RenderPrefab, template =>
        {
            if (template is null || IsDestroyed)
                return;

            var figure = template.Create(Node).Scaled(scale);
            Node.Size = figure.Size * scale;
            _spineAnimater = figure.Children[0].GetBelow<SkeletonView>()!;
            _spineAnimater.Color = color;
            _spineFishComp = figure.Require<Fish>();
            _spineFishComp.ConfigDisplay((FishAssetType)_fish.AssetType, _spineAnimater);
            _spineFishComp.ChangeFishStatus(FishStatus.Swim).Forget();
        }).Forget();
    }

    // The texture is forgotten at once: by the next call it may be on loan to someone else.
    private void ReturnTexture()
    {
        if (_renderTexture is null)
            return;

        _animation?.Speed = 1;
        FishManager.Instance?.ReturnRenderTexture(_fish.Id, _renderTexture);
        (_renderTexture, _renderObj, _animation) = (null, null, null);
    }
}
