/*
 * Draws three fish in round frames above a line of text; it is a static picture that takes nothing
 * from its arguments.
 */
namespace Tidepool.Game.Modes.Classic.OldWin;

/// <summary>The old win window's picture of the fish that more wins will bring.</summary>
public sealed class CompleteFishTab : PageBase
{
    public const string PATH = "Aquarium/UIPrefabs/CompleteFishTab";

    public static void Build(Node root)
    {
        root.Stretch().Well().Add<CompleteFishTab>().Configure(transparent: true);
        Porthole(root.Child("Left").At(-182, 34), "Fish/Seahorse", 150);
        Porthole(root.Child("Right").At(182, 34), "Fish/Angelfish", 150);
        Porthole(root.Child("Middle").At(0, 56), "Fish/Clownfish", 220);
        root.Child("Text").Pin(Anchor.Bottom, 0, 76).Sized(500, 80).Paragraph("OldWin.MoreFish");
    }

    /// <summary>
    /// Fish templates are scaled by size / 330 to keep step with the orb: 150 gives about 0.45 and
    /// 220 about 0.67.
    /// </summary>
    private static void Porthole(Node node, string fish, float size)
    {
        node.Icon(SeaTrinkets.Orb, size);
        Murro.LoadSync<Template>(fish)!.Create(node).Scaled(size / 330);
    }
}
