using Tidepool.Framework.Localization.Components;

namespace Tidepool.Game.Look;

/// <summary>Lists the font and the finishes that a <see cref="LanguageFont"/> looks for.</summary>
public static class FontSets
{
    private const string English = "Murro/Fonts/English/";

    public static void Register(AssetCatalog assets)
    {
        assets.Add(English + "Font", () => new FontAsset("Inter", TextStyle.Default.LineSpacing));
        assets.Add(English + "Plain", () => new FontMaterial("Inter"));
        assets.Add(English + "Outline", () => new FontMaterial("Inter - Outline", Palette.Ink));
    }
}
