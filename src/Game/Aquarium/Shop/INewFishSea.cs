namespace Tidepool.Game.Aquarium.Shop;

/// <summary>The sea map's page, as far as it takes in a fish that a popup has shown.</summary>
public interface INewFishSea
{
    const string PagePath = "Maps/UIPrefabs/MapPage";

    void OnFishSwim(int fishId);

    /// <summary>Takes over the picture of a model or else of a skeletal fish, swims it away and gives its texture back.</summary>
    Task SwimToSea(int fishId, SurfaceView? model, Node? skeleton);

    void OnFishSwimFinished(int fishId);
}
