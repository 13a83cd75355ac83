/*
 * Fills the catalog with one entry per fish recipe, plus the bubble and star effects. Skeletal and
 * model recipes build different rigs, so each list goes through its own FishTemplates method, but
 * both share the "Fish/" prefix.
 */
using Tidepool.Game.Aquarium.Fishes.Models;
using Tidepool.Game.Aquarium.Fishes.Skeletal;
using Tidepool.Game.Aquarium.Fishes.Kinds;

namespace Tidepool.Game.Aquarium.Fishes;

/// <summary>Lists every fish as "Fish/" and the name of its recipe, and the effects that go with fish.</summary>
public static class FishAssets
{
    /// <summary>
    /// The method's name becomes the asset's name, so RoundFish.Clownfish is found as
    /// "Fish/Clownfish". Renaming a recipe changes its path, and a name must not occur twice across
    /// the two lists. Entries have to be method groups, since a lambda would not carry a usable
    /// name.
    /// </summary>
    private static readonly Func<FishRig>[] SkeletalFish =
    [
        RoundFish.Clownfish, RoundFish.Pufferfish, RoundFish.Anglerfish,
        DiscFish.Butterflyfish, DiscFish.Angelfish, DiscFish.Hatchetfish, DiscFish.PearlDiscus,
        VeiledFish.Veiltail, VeiledFish.SweetheartGourami, VeiledFish.RainbowGuppy, VeiledFish.HarvestGoldfish, VeiledFish.BlossomKoi,
        WingedFish.FlyingFish, WingedFish.Lionfish, WingedFish.Mandarinfish, WingedFish.Sailfish,
        LongFish.RibbonEel, LongFish.AuroraOarfish, LongFish.RoyalArowana,
        Seahorses.Seahorse, Seahorses.CloverSeadragon,
        Drifters.FireworkJelly, Drifters.PhantomSquid,
    ];

    private static readonly Func<ModelRig>[] ModelFish =
    [
        ReefGrazers.BlueTang, ReefGrazers.Boxfish, ReefGrazers.Parrotfish, ReefGrazers.Triggerfish,
        OceanFish.Barracuda, OceanFish.Tuna, OceanFish.Sunfish,
        Sharks.ReefShark, Sharks.Hammerhead, Sharks.GoldenSawfish, Sharks.StarlightWhaleShark,
        Rays.Stingray, Rays.MantaRay,
        Whales.FrostNarwhal, Whales.SunriseDolphin,
    ];

    public static void Register(AssetCatalog assets)
    {
        // The recipe is called inside the factory, so registering a fish does not build its rig.
        foreach (var recipe in SkeletalFish)
            assets.Add($"Fish/{recipe.Method.Name}", () => FishTemplates.Skeletal(recipe.Method.Name, recipe().Build()));
        foreach (var recipe in ModelFish)
            assets.Add($"Fish/{recipe.Method.Name}", () => FishTemplates.Model(recipe.Method.Name, recipe().Build()));
        assets.AddTemplate(FishEffects.BubblePath, FishEffects.Bubbles);
        assets.AddTemplate(FishEffects.StarPath, FishEffects.Stars);
    }
}
