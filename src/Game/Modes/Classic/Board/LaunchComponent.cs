using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Components;
using Tidepool.Game.Cards.Deals;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Modes.Classic.Board;

/// <summary>Decides what the game page opens with: the tutorial, the saved deal or a new one.</summary>
public sealed class LaunchComponent : KlondikeComponent
{
    private const string HadPlayKey = "HadPlay";

    public static bool HadEnterGame
    {
        get => Preferences.GetInt(HadPlayKey) == 1;
        set => Preferences.SetInt(HadPlayKey, value ? 1 : 0);
    }

    protected override void OnStarted() => Launch((ClassicGameController)Controller).Forget();

    private async Task Launch(ClassicGameController board)
    {
        await Wait.NextFrame();
        await Wait.NextFrame();
        var (records, analytics) = (ClassicKlondikeSystem.Instance, GameLogEventManager.Instance);
        if (!records.IsTutorilFinished)
        {
            board.StartTheFinalPhase(CardGameFactory.TutorialGame);
            analytics.LogUserGuideHandle("进入菜鸟特别关");
            analytics.LogGameStart(SolitaireGameType.teaching, SolitaireGameFrom.welcome_01);
            HadEnterGame = true;
            return;
        }

        // A guided game that was left unfinished must not cost the player the reward of a real one.
        if (GameSystem.Instance.IsPlayedGuide)
            GameSystem.Instance.IsPlayedGuide = false;

        if (Poker.IsFullDeck(records.LevelData.pokers))
        {
            await board.RestoreByGameLevelData(records.LevelData);
            return;
        }

        board.StartNewGameWithCardGameFactory().Forget();
        analytics.LogGameStart(SolitaireGameType.normal, HadEnterGame ? SolitaireGameFrom.normal : SolitaireGameFrom.welcome_02);
        HadEnterGame = true;
    }
}
