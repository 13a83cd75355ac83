namespace Tidepool.Game.Shell.Skins;

/// <summary>Creates the skin collections at start-up, so that their pictures are loaded before the first deal.</summary>
public sealed class SkinSystem : GameSystemBase<SkinSystem>
{
    protected override void OnSystemInit()
    {
        _ = CardBackManager.Instance;
        _ = CardFaceManager.Instance;
        _ = CardAnimManager.Instance;
    }
}
