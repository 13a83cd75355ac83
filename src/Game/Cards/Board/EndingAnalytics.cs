/*
 * Sends one act_game_end event from a finished game's result; the game type and the place it ended
 * from go out as enum names, so renaming a member changes the reported value.
 */
using Tidepool.Game.Services.Analytics;

namespace Tidepool.Game.Cards.Board;

/// <summary>Reports how a game ended.</summary>
public static class EndingAnalytics
{
    public static void LogGameEnd(
        this GameLogEventManager log, SolitaireGameType gameType, SolitaireGameEndFrom gameEndFrom, KlondikeEndingInfo endingInfo) =>
        log.LogEvent("act_game_end", new()
        {
            ["act"] = "end",
            ["object_from"] = gameEndFrom.ToString(),
            ["object_type"] = gameType.ToString(),
            ["move"] = endingInfo.moves,
            ["duration_time"] = endingInfo.time,
            ["magic_wand"] = endingInfo.magic,
        });
}
