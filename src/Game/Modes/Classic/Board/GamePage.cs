/*
 * Assembles the classic board from its layout, figures, dock and components, all around the one
 * controller that the page owns. Build runs once over the root node, and the order matters where a
 * later piece takes a node from an earlier one. On closing, the page has the controller save the
 * clock.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Modes.Classic.DebugLock;
using Tidepool.Game.Modes.Classic.Streak;
using Tidepool.Game.Modes.Classic.Tutorial;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Modes.Classic.Board;

/// <summary>The page that holds the classic board. Its controller and components do all the work.</summary>
public sealed class GamePage : PageBase
{
    public const string PATH = PagePaths.ClassicGame;

    private readonly ClassicGameController _controller = new();

    public static void Build(Node root)
    {
        var page = root.Stretch().Add<GamePage>();
        page.Configure(transparent: true);
        var controller = page._controller;
        var board = new BoardLayout(root, controller);
        DebugTopComponent.Build(board.Controls.Child("Debug"), controller);
        var figures = board.AddFigures(560);
        board.Root.Add(new ScoreTextComponent(figures));
        WinningStreakComponent.Build(board.Controls.Child("Streak"), figures.Strip);
        var dock = board.AddDock();
        // Comes after the dock, which holds the buttons, and before the tutorial, which needs the
        // node of the hint button.
        var buttons = ClassicButtonsComponent.Build(board, dock);
        TutorialComponent.Build(board, buttons.hintButton.Node);
        board.Root.Add<LogEventComponent>();
        board.Root.Add<LaunchComponent>();
        root.Add(new EnterAnimComponent
        {
            topBarTrans = board.Controls,
            bottomBarTrans = dock.Parent!,
            bottomStartOffsetY = -100,
            cardCanvasGroup = board.Table,
        });
    }

    /// <summary>Leaves for the home page. A deal in progress stays saved.</summary>
    public static Task GoHome() => GameUtils.SwitchToHome(Murro.FindPage(PATH));

    /// <summary>
    /// Moves are saved as they are made, so only the time since the last one is still to be
    /// written. SaveClock does nothing unless a game is in progress.
    /// </summary>
    protected override void OnPageClose() => _controller.SaveClock();
}
