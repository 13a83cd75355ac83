namespace Tidepool.Game.Modes.Adventure.Art;

/// <summary>The water behind the adventure's pages, which stands in for the sea map while that is hidden.</summary>
internal static class Backdrop
{
    /// <summary>Fills the parent and stops the pointer.</summary>
    public static Node Underwater(this Node node)
    {
        node.Stretch().Image(ShoreArt.Depths).TakesInput = true;
        node.Child("Seabed").Pin(Anchor.Bottom).Pivoted(Anchor.Bottom).Image(ShoreArt.Seabed);
        node.Child("Bubbles").Stretch(top: 560).Add(new ParticleEmitter(Effects.RisingBubbles with { Rate = 2, Size = (0.2f, 0.6f) }));
        return node;
    }
}
