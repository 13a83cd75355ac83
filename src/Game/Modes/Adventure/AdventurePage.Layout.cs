/*
 * Lays out the level page: the dimmed sea, the card table, the shore with its empty level
 * container, the pile for the pipe cards and the buttons. The controller is made here and shared
 * by the page and the board, so it exists before StartLevel fills the container.
 */
using Tidepool.Game.Aquarium.Scenery;
using Tidepool.Game.Aquarium.Scenery.Places;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Modes.Adventure.Art;
using Tidepool.Game.Modes.Adventure.Board;

namespace Tidepool.Game.Modes.Adventure;

public sealed partial class AdventurePage
{
    /// <summary>How much lower than on other boards the piles lie, to make room for the shore.</summary>
    private const float TableDrop = 272;

    public static void Build(Node root)
    {
        var page = root.Stretch().Add<AdventurePage>();
        page.Configure(layer: E_PageLayer.Window, transparent: true);
        root.Add<HitArea>();
        SeaView.Build(root.Child("Sea"), CoralCove.Sea).Node.Tint = Palette.BoardDimming;
        page._controller = new AdventureGameController { isShowWinAnimate = false };
        var board = new BoardLayout(root, page._controller, ContainerHorizontalAdventure.Build);
        board.Table.At(0, -TableDrop);
        board.Scenery.Child("Shore").Pin(Anchor.Top).Pivoted(Anchor.Top).Image(ShoreArt.Shore);
        // The offset is 366 / 2 = 183 down from the top, so a level's origin lies at mid-height of
        // the shore.
        page._levelContainer = board.Scenery.Child("LevelContainer").Pin(Anchor.Top, 0, -ShoreArt.Height / 2);
        board.AddFreePile(board.Scenery.Child("PipeCards"), new ContainerPipe());
        AdventureButtonsComponent.Build(board);
    }
}
