using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Components;
using Tidepool.Game.Modes.Challenge.Calendar;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Modes.Challenge.Board;

/// <summary>The page that holds the challenge's board. Its controller and components do all the work.</summary>
public sealed class ChallengeGamePage : PageBase
{
    public const string PATH = "DailyChallenge/UIPrefabs/ChallengeGamePage";

    public static void Build(Node root)
    {
        root.Stretch().Add<ChallengeGamePage>().Configure(transparent: true);
        var board = new BoardLayout(root, new ChallengeGameController());
        var dock = board.AddDock();
        board.Root.Add(new ChallengeComonent(dock.Child("Pause").DockButton(Palette.Secondary, Glyphs.Pause, "Board.Pause")));
        board.AddButtons(new ButtonsComponent(), dock);
        board.Root.Add(new FiguresComponent(board.AddFigures()));
    }

    /// <summary>Leaves the board for the home page, with the calendar open on a day.</summary>
    internal static void ReturnToCalendar(DayData? day) =>
        GameUtils.SwitchToHome(Murro.FindPage(PATH), DailyChallengeWindow.PATH, day).Forget();
}
