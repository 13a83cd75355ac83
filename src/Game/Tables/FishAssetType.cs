namespace Tidepool.Game.Tables;

/// <summary>How a kind of fish is drawn.</summary>
public enum FishAssetType
{
    /// <summary>Flat parts on a chain of bones, shown directly.</summary>
    Spine = 1,

    /// <summary>A mesh, drawn into a picture of its own.</summary>
    Model = 2,
}
