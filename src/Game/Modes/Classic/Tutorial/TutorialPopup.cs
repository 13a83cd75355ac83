/*
 * Hands PagedIntroduction its pictures and the key "Introduction", so that page 2 reads its text
 * from "Introduction2"; the pause menu opens it by PATH.
 */
namespace Tidepool.Game.Modes.Classic.Tutorial;

/// <summary>The rules of Klondike in six pages.</summary>
public sealed class TutorialPopup() : PagedIntroduction("Introduction", RulesArt.Pages)
{
    public const string PATH = "ClassicKlondike/UIPrefabs/TutorialPopup";

    public static void Build(Node root) => root.Add<TutorialPopup>().Furnish("Tutorial.Title", "Tutorial.Start");
}
