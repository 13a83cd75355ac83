/*
 * Offers quick actions on whichever game is open. OnPageCreate finds the game's page and keeps its
 * controller in one of three fields, of which at most one is set; Board then gives that controller
 * as the common base type. Each action button runs its action and closes the page. Winning goes
 * through Board, while the bubble and SM buttons reach the classic board's components by method
 * name.
 */
using System.Reflection;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Modes.Adventure;
using Tidepool.Game.Modes.Adventure.Board;
using Tidepool.Game.Modes.Challenge.Board;
using Tidepool.Game.Modes.Classic.Board;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Debug;

/// <summary>Lets a tester win the running game at once, or watch it at a low frame rate.</summary>
public sealed class GameDebugPage : PageBase
{
    private const int NormalFrameRate = 60;
    private const int SlowFrameRate = 10;

    private Button _puppleBtn = null!;
    private Button _skipLevelBtn = null!;
    private Button _fpsBtn = null!;
    private Button _smBtn = null!;
    private Button _closeBtn = null!;
    private ClassicGameController? _gameController;
    private ChallengeGameController? _challengeGameController;
    private AdventureGameController? _adventureGameController;

    /// <summary>
    /// The cast gives the chain a common type, since the three controllers are separate classes.
    /// Null when no game page was found, and then winning does nothing but close this page.
    /// </summary>
    private KlondikeController? Board => _gameController ?? _challengeGameController ?? (KlondikeController?)_adventureGameController;

    public static void Build(Node root)
    {
        var page = root.Add<GameDebugPage>();
        (var rows, page._closeBtn) = page.ToolPanel("关卡调试", rows: 4);
        page._skipLevelBtn = rows.ButtonRow("Win this game", "过关", Palette.Buy);
        page._fpsBtn = rows.ButtonRow("60 or 10 frames/s", "帧率");
        page._puppleBtn = rows.ButtonRow("Ask for a bubble", "气泡");
        page._smBtn = rows.ButtonRow("Ask for SM", "神秘");
    }

    protected override void OnPageCreate(Arguments args)
    {
        // Instance is read only after the matching page is found, so a controller is not asked for
        // when its game is not open.
        if (Murro.FindPage(PagePaths.ClassicGame) is not null)
            _gameController = ClassicGameController.Instance;
        else if (Murro.FindPage(ChallengeGamePage.PATH) is not null)
            _challengeGameController = ChallengeGameController.Instance;
        else if (Murro.FindPage(AdventurePage.PATH) is not null)
            _adventureGameController = AdventureGameController.Instance;
        // The parent of each button is its whole row, so the words beside the button go with it.
        _puppleBtn.Node.Parent!.IsActive = _smBtn.Node.Parent!.IsActive = _challengeGameController is null;

        CloseAfter(_skipLevelBtn, () => Board?.DebugWinGame());
        // Any rate other than 60 goes to 60: 60 becomes 10, 10 becomes 60, and 30 would become 60
        // as well.
        CloseAfter(_fpsBtn, () => Stage.TargetFrameRate = Stage.TargetFrameRate == NormalFrameRate ? SlowFrameRate : NormalFrameRate);
        CloseAfter(_puppleBtn, () => Request("ShowBubble"));
        CloseAfter(_smBtn, () => Request("ShowSM"));
        _closeBtn.AddButtonClick(CloseAsyncForget, this);
    }

    /// <summary>
    /// The action runs first, so if it throws, the page stays open.
    /// </summary>
    private void CloseAfter(Button button, Action action) => button.AddButtonClick(() =>
    {
        action();
        CloseAsyncForget();
    }, this);

    /// <summary>Calls the method of this name on whichever components of the classic board have one.</summary>
    private void Request(string method)
    {
        const BindingFlags AnyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // ToArray takes a snapshot, so a called method may add or remove components without
        // upsetting the loop. Only overloads without parameters match, and a component without one
        // is skipped silently; renaming such a method therefore breaks the button with no compile
        // error.
        foreach (var component in _gameController?.Node.Components.ToArray() ?? [])
            component.GetType().GetMethod(method, AnyAccess, Type.EmptyTypes)?.Invoke(component, null);
    }
}
