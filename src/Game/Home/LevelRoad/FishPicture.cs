using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.LevelRoad;

/// <summary>The fish at the end of the road. Each copy borrows a texture of its own, so it can outlive the popup.</summary>
/// <param name="shownId">The fish to show from the start, or 0.</param>
internal sealed class FishPicture(FishPortrait portrait, int shownId) : Component
{
    public void Show(int fishId) => portrait.Show(Murro.GetCfg<FishCfg>().GetEntryByKey(fishId)!, Palette.White);

    protected override void OnCreated()
    {
        if (shownId != 0)
            Show(shownId);
    }

    protected override void OnDestroyed() => portrait.Clear();
}
