/*
 * Runs a level from opening to result. StartLevel looks up the level, loads its pipe scene into
 * the container that Build made, and deals the cards. The end of the game comes back as two
 * events: GameWillEnd announces a win, which AdventureSystem saves, and GameDidEnd brings up the
 * result popup. The popups leave through the static methods, which find the page by its path.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Modes.Adventure.Board;
using Tidepool.Game.Modes.Adventure.Pipes;
using Tidepool.Game.Modes.Adventure.Popups;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Modes.Adventure;

/// <summary>Plays one level. It is opened with the level's id and the fish's.</summary>
public sealed partial class AdventurePage : PageBase
{
    public const string PATH = "Adventure/UIPrefabs/AdventurePage";

    private Node _levelContainer = null!;
    private AdventureGameController _controller = null!;
    private int _adventureId;
    private AdventureCfgEntry _entry = null!;
    private int _fishId;

    /// <summary>Closes the level from one of its result popups, and tells the story once that is back.</summary>
    internal static async Task ReturnFrom(PageBase popup)
    {
        // Taken before Leave, because the popup is closing by the time the wait is used.
        var wait = popup.Stage.Wait;
        Leave(popup);
        await wait.NextFrame();
        Murro.PublishEvent(AdventureEvent.OnAdventureLevelFinishedEnd);
    }

    internal static void Leave(PageBase popup)
    {
        Murro.FindPage(PATH)?.Close();
        popup.CloseAsyncForget();
    }

    protected override void OnPageAwake()
    {
        // The page can be opened where the game's systems are already running; only without them
        // does it start them itself.
        if (GameSystem.HasInstance)
            return;

        GameManager.Instance.AddSystem<GameSystem>();
        GameManager.Instance.InitializeSystems().Forget();
    }

    protected override void OnPageStart()
    {
        Murro.RegisterEvent(KlondikeEvents.GameDidEnd, args => ShowResult(args.Get<KlondikeEndingInfo>(0)!).Forget(), this);
        Murro.RegisterEvent(KlondikeEvents.GameWillEnd, OnGameWillEnd, this);
    }

    protected override void OnPageCreate(Arguments args) => StartLevel(args.Get<int>(0), args.Get<int>(1)).Forget();

    protected override void OnPageDestroy() => Murro.UnregisterAll(this);

    private async Task StartLevel(int adventureId, int fishId)
    {
        (_adventureId, _fishId) = (adventureId, fishId);
        // An unknown id throws before the mask is taken or anything is loaded.
        _entry = Murro.GetCfg<AdventureCfg>().GetEntryByKey(adventureId)
            ?? throw new ArgumentException($"There is no level {adventureId}.");

        // The buttons wait for the scene too.
        using var mask = _controller.HoldMask();
        var scene = await Murro.LoadAsync<Template>(_entry.LevelPrefab);
        // The player may have closed the page during the load, and then there is no level to
        // build.
        if (!IsOpen)
            return;

        _controller.Level = scene!.Create<AdventureLevel>(_levelContainer);
        _controller.Level.LoadFish(fishId);
        if (Preferences.GetInt(AdventureConsts.IsTutorialShowKey) == 0)
        {
            // Stored before the popup opens, so the introduction comes up by itself only once. The
            // popup is not awaited, and the deal goes on meanwhile.
            Preferences.SetInt(AdventureConsts.IsTutorialShowKey, 1);
            Murro.OpenPageAsyncForget(AdventureTutorialPopup.PATH);
        }

        await _controller.DealShortly(LevelCards.DealOf(_entry));
    }

    private void OnGameWillEnd(EventArguments args)
    {
        // The win is announced here and not in ShowResult, so saving it does not wait for the
        // animation or depend on the page staying open. The level's id goes first, then the
        // fish's, as AdventureSystem reads them.
        if (args.Get<KlondikeEndingInfo>(0) is { isWin: true })
            Murro.PublishEvent(AdventureEvent.OnAdventureLevelFinished, _adventureId, _fishId);
    }

    private async Task ShowResult(KlondikeEndingInfo result)
    {
        if (result.isWin)
        {
            await _controller.Level.PlayFinishAnimation();
            if (IsOpen)
                await Murro.OpenPageAsync(AdventureSuccessPopup.PATH, _adventureId, _fishId);
        }
        else if (_controller.IsGameComplete)
        {
            await Murro.OpenPageAsync(AdventureFailedPopup.PATH);
        }
    }
}
