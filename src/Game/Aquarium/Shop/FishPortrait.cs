using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Map;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Shop;

/// <summary>Shows a fish of either kind on a page, and sees to it that a borrowed texture goes back exactly once.</summary>
/// <param name="model">Shows a model fish.</param>
/// <param name="holder">Holds a skeletal fish, which is made at <paramref name="skeletonScale"/>.</param>
public sealed class FishPortrait(SurfaceView model, Node holder, float skeletonScale)
{
    private FishCfgEntry? _row;

    /// <summary>The one of the two nodes that shows the fish.</summary>
    public Node Picture => IsModel ? model.Node : holder;

    private bool IsModel => _row is { IsModel: true };

    private static MapPage? Sea => Murro.FindPage(MapPage.PATH) as MapPage;

    /// <summary>Puts a skeletal fish in place of whatever a node holds.</summary>
    public static async Task LoadSpineFish(Node parent, FishCfgEntry row, float scale, SKColor color)
    {
        // If the node is given another fish meanwhile, that destroys this claim.
        parent.DestroyChildren();
        var claim = parent.Child("Loading");
        var template = await Murro.LoadAsync<Template>(row.RenderPrefab);
        if (claim.IsDestroyed)
            return;

        claim.Destroy();
        template?.Create(parent).Scaled(scale).Children[0].Tint = color;
    }

    public void Show(FishCfgEntry row, SKColor color)
    {
        // A list that is only redrawn must not make its fish blink.
        if (row == _row && color == model.Color)
            return;

        Clear();
        (_row, model.Color) = (row, color);
        (model.Node.IsActive, holder.IsActive) = (IsModel, !IsModel);
        if (IsModel)
            model.Surface = FishManager.Instance.GetFishRenderTexture(row.Id);
        else
            LoadSpineFish(holder, row, skeletonScale, color).Forget();
    }

    /// <summary>Gives back what was borrowed. Call it when the picture goes away.</summary>
    public void Clear() => HandOver()();

    /// <summary>Lets go of the picture, and answers what gives its texture back.</summary>
    public Action HandOver()
    {
        var lentFor = IsModel ? _row : null;
        _row = null;
        return () =>
        {
            if (lentFor is null)
                return;

            FishManager.Instance?.ReturnRenderTexture(lentFor.Id, model.Surface);
            model.Surface = null;
        };
    }

    /// <summary>Has the sea keep room for this fish until <see cref="SwimToSea"/> has ended.</summary>
    public void CountAsSwimming() => Sea?.OnFishSwim(_row!.Id);

    /// <summary>Hands the picture to the sea, which swims it away and gives its texture back.</summary>
    public async Task SwimToSea()
    {
        if (Sea is not { } sea)
        {
            Clear();
            return;
        }

        var (fishId, isModel) = (_row!.Id, IsModel);
        _row = null;
        if (!isModel)
            MoveScaleToHolder();

        await sea.SwimToSea(fishId, isModel ? model : null, isModel ? null : holder);
        sea.OnFishSwimFinished(fishId);
    }

    // The sea sizes the holder as it would a swimming fish, so the skeleton in it must be at its full size.
    private void MoveScaleToHolder()
    {
        holder.Scale *= skeletonScale;
        foreach (var figure in holder.Children)
            figure.Scale /= skeletonScale;
    }
}
