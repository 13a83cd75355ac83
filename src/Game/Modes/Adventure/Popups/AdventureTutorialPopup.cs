using Tidepool.Game.Modes.Adventure.Art;

namespace Tidepool.Game.Modes.Adventure.Popups;

/// <summary>Explains the pipes in four pages, before the first level ever.</summary>
public sealed class AdventureTutorialPopup() : PagedIntroduction("AdventureIntroduction", TutorialArt.Pages)
{
    public const string PATH = "Adventure/UIPrefabs/AdventureTutorialPopup";

    public static void Build(Node root) => root.Add<AdventureTutorialPopup>().Furnish("Adventure.Title", "Adventure.Start");
}
