/*
 * Turns the events of the board into analytics events, some sent each time and some once per
 * player. SendOnce remembers what has gone out through a preference under the event's own name.
 * The handlers read the number of deals and retries from the saved records and the result from the
 * event's argument.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Shell.Profile;
using Tidepool.Nivra;

namespace Tidepool.Game.Modes.Classic.Board;

/// <summary>Counts the classic games, and a player's first of everything, for analytics.</summary>
public sealed class LogEventComponent : Component
{
    private static ClassicKlondikeSystem Records => ClassicKlondikeSystem.Instance;

    protected override void OnCreated()
    {
        Murro.RegisterEvent(KlondikeEvents.PlayerDropCard, _ => SendOnce("game_first_handle_num"), this);
        Murro.RegisterEvent(KlondikeEvents.GameWillStart, OnGameWillStart, this);
        Murro.RegisterEvent(ClassicEvents.GameDidEnd, OnGameDidEnd, this);
        Murro.RegisterEvent(KlondikeEvents.GameDidRetry, OnGameDidRetry, this);
    }

    protected override void OnDestroyed() => Murro.UnregisterAll(this);

    private static void Send(string key, GameEndArgs? args = null) => NivraSdk.LogEvent(key, args, IsSendThinking: false);

    private static void SendOnce(string key)
    {
        if (Preferences.GetInt(key) != 0)
            return;

        Send(key);
        Preferences.SetInt(key, 1);
    }

    private void OnGameWillStart(EventArguments args)
    {
        // A restored game was counted when it first began. A restart is sent as another game.
        if (args.Get<KlondikeStartArgument>(0) is { isRestore: false })
            Send("total_num_games");
    }

    private void OnGameDidEnd(EventArguments args)
    {
        // This event, unlike the general one, carries the ClassicEndingInfo with the levels
        // gained.
        var result = args.Get<ClassicEndingInfo>(0)!;
        // The event comes before the next deal starts, so the count still belongs to the finished
        // one. It stays 1 through restarts of the first deal, and each of their ends is sent.
        if (Records.NewGameCount == 1)
            Send("game_first_new_num");
        if (result.isWin)
            Send("success_num_games");
        SendOnce(result.isWin ? "game_first_success_num" : "game_first_lose_num");
        Send("game_Level_stu", new GameEndArgs
        {
            level = Records.NewGameCount,
            pass = result.isWin ? 1 : 0,
            retryCount = Records.LevelData.retryCount,
        });
        // A gain of two levels sends one event, named after the level the player now has.
        if (result.levelUp > 0)
            Send($"Level_{GameSystem.Instance.Level.CurrentValue}_num");
    }

    private void OnGameDidRetry(EventArguments args)
    {
        if (Records.NewGameCount == 1)
            Send("game_first_retry_num");
        Send("retry_num_games");
    }

    /// <summary>Its fields become the parameters of the event that reports a finished game.</summary>
    public sealed class GameEndArgs
    {
        /// <summary>
        /// The number of new deals started, not the player's level.
        /// </summary>
        public int level;
        public int pass;
        public int retryCount;
    }
}
