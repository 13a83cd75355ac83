/*
 * Defines the row template of the fish list: two cells 300 wide, centred 156 to either side of the
 * middle, which leaves a gap of 12 between them.
 */
namespace Tidepool.Game.Modes.Adventure.FishList;

/// <summary>A row of the list of fish.</summary>
public sealed class AdventureItem : Component
{
    public static readonly Template Template = new(nameof(AdventureItem), root => root.Sized(628, AdventureGridItem.Size.Y).Add(
        new AdventureItem
        {
            subItem1 = AdventureGridItem.Build(root.Child("subItem1").At(-156, 0)),
            subItem2 = AdventureGridItem.Build(root.Child("subItem2").At(156, 0)),
        }));

    public AdventureGridItem subItem1 = null!;
    public AdventureGridItem subItem2 = null!;
}
