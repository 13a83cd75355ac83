/*
 * Turns things that happen in the game into named events with small parameter dictionaries. The
 * methods that log pass their dictionary to LogEvent, which adds the common parameters left out
 * here and holds the event until the SDK is ready. A method therefore lists only what it knows.
 */
using Tidepool.Game.Tables;

namespace Tidepool.Game.Services.Analytics;

// The events that need the profile's or the card engine's types are extensions there: LogItemChange and LogGameEnd.
public sealed partial class GameLogEventManager
{
    /// <summary>
    /// Gives the fixed report texts for the ways of getting a fish. A kind without an entry gives
    /// an empty text, which equals the default that LogEvent would fill in for object_from.
    /// </summary>
    public static string GetFishGetTypeStr(FishGetType fishGetType) => fishGetType switch
    {
        FishGetType.Shop => "coin",
        FishGetType.SeabedPass => "seabed_pass",
        FishGetType.SignIn => "sign_in",
        FishGetType.Challenge => "challenge",
        _ => "",
    };

    public void StartLoading() => LogEvent("loading_start", new() { ["act"] = "loading_start" });

    /// <param name="time">The real seconds that loading took.</param>
    public void FinishLoading(float time) => LogEvent("loading_end", new() { ["duration_time"] = time, ["act"] = "loading_end" });

    /// <summary>
    /// The enums go out as their member names, so renaming a member changes the value in the
    /// reports.
    /// </summary>
    public void LogGameStart(SolitaireGameType gameType, SolitaireGameFrom gameFromType) =>
        LogEvent("act_game_start", new() { ["act"] = "start", ["object_from"] = $"{gameFromType}", ["object_type"] = $"{gameType}" });

    public void LogFishGet(int fishId, FishGetType fishGetType) =>
        LogEvent("act_fish_get", new() { ["act"] = "get", ["object_from"] = GetFishGetTypeStr(fishGetType), ["act_object"] = fishId });

    public void LogSellFish(int fishId) => LogEvent("act_fish_sold", new() { ["act"] = "sold", ["act_object"] = fishId });

    public void LogFishUnlock(int fishId) => LogEvent("act_fish_unlock", new() { ["act_object"] = fishId, ["act"] = "unlock" });

    public void LogAquariumUnlock(int aquariumID) =>
        LogEvent("act_fishtank_unlock", new() { ["act_object"] = aquariumID, ["act"] = "unlock" });

    /// <summary>
    /// As in LogGameStart, the source and the type are reported by enum member name.
    /// </summary>
    public void LogThemeShopGet(int id, ThemeType type, ThemeFrom from) =>
        LogEvent("act_theme_get", new() { ["act"] = "get", ["act_object"] = id, ["object_from"] = $"{from}", ["object_type"] = $"{type}" });

    public void LogHomePageHandle(string act, string from) =>
        LogEvent("scene_home", new() { ["act"] = act, ["act_object"] = "home", ["object_from"] = from });

    public void LogUserGuideHandle(string act) => LogEvent("act_player_guide", new() { ["act"] = act });

    public void LogGamePageHandle(string act, string from) =>
        LogEvent("scene_game", new() { ["act"] = act, ["act_object"] = "game", ["object_from"] = from });

    public void log_fish_place_box(int fishId, bool notExist) =>
        LogEvent("fish_place_box", new() { ["fish_id"] = fishId, ["fish_is_empty"] = notExist });

    /// <summary>
    /// The flag is inverted here: isNew true sends fish_is_empty false. log_fish_place_box sends
    /// its flag unchanged.
    /// </summary>
    public void log_fish_place_scene(int fishId, bool isNew) =>
        LogEvent("fish_place_scene", new() { ["fish_id"] = fishId, ["fish_is_empty"] = !isNew });
}
