/*
 * Builds the game's events and user properties and sends them by two routes: events through
 * NivraSdk, user properties through the second analytics service. Creating the singleton registers
 * the dynamic properties and a pause handler, which refreshes the user properties. The facts come
 * from IPlayerFacts.Current; while that is null, the dictionaries keep the values they had.
 * PublicEventProperties is shared state, written both by the refresh and by
 * GetPublicEventProperties.
 */
using Tidepool.Nivra;
using Tidepool.Nivra.Outside;
using Tidepool.Nivra.Utils;

namespace Tidepool.Game.Services.Analytics;

/// <summary>Turns what the player does into events and user properties for the analytics services.</summary>
public sealed partial class GameLogEventManager : CSharpSingleton<GameLogEventManager>
{
    /// <summary>
    /// Defaults for LogEvent. They are merged with TryAdd, so a value that the event brings itself
    /// wins.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, object> _commonEventProperties = new Dictionary<string, object>
    {
        ["act"] = "",
        ["act_object"] = "",
        ["object_from"] = "",
        ["object_type"] = "",
        ["object_order"] = 0,
        ["object_number"] = 0,
    };

    /// <summary>
    /// Taken when the singleton is created, and the same for as long as it lives.
    /// </summary>
    private readonly DateTime _lastLaunchTime = SyncTime.Now;
    private readonly Dictionary<string, object> PublicEventProperties = [];
    private readonly Dictionary<string, object> UserEventProperties = new(10);

    private GameLogEventManager()
    {
        // The service receives an object to ask, not values, so level and wins are read afresh at
        // each request.
        OutsideServices.Current.SecondAnalytics.SetDynamicProperties(new DynamicProp());
        Stage.Current.PauseChanged += isPaused =>
        {
            if (isPaused)
                GetUserEventProperties();
        };
    }

    /// <summary>What every event of the second analytics service carries besides its own parameters.</summary>
    public static Dictionary<string, object> GetPublicEventProperties()
    {
        // This is the shared dictionary itself, not a copy; a caller that changes it changes what
        // later readers get.
        var properties = Instance.PublicEventProperties;
        if (IPlayerFacts.Current is { } player)
            (properties["level"], properties["current_stage"]) = (player.Level, player.ClassicWins);
        return properties;
    }

    public static Dictionary<string, object> AppentPublicEventProperties(Dictionary<string, object>? args) =>
        Complete(args, GetPublicEventProperties());

    public static void AppendAquariumInfo(Dictionary<string, object> args)
    {
        if (IPlayerFacts.Current is not { } player)
            return;

        // The group is the list of fish ids, not their number.
        args["current_fish"] = player.PlacedFish;
        args["current_fish_tank"] = player.OpenAquariums;
        args["current_fish_group"] = player.UnlockedFishIds;
    }

    /// <summary>Sends an event, with the common parameters that it lacks, as soon as the SDK is ready for it.</summary>
    public void LogEvent(string key, Dictionary<string, object>? args)
    {
        // The caller does not wait. The defaults are merged only after the SDK is ready, so args
        // must not be reused or changed after the call.
        Send().Forget();

        async Task Send()
        {
            await Stage.Current.Wait.UnlessAlready(() => NivraSdk.sdkBridge.IsEventInitialized);
            NivraSdk.LogEvent(key, Complete(args, _commonEventProperties), IsSendThinking: true);
        }
    }

    /// <summary>Brings the user properties up to date and sends them.</summary>
    public Dictionary<string, object> GetUserEventProperties()
    {
        if (IPlayerFacts.Current is not { } player)
            return UserEventProperties;

        UserEventProperties["first_game_start_time"] = player.FirstLoginTime;
        UserEventProperties["last_game_start_time"] = _lastLaunchTime;
        // Both dictionaries get these four values, so the public event properties also carry them
        // from the first refresh on.
        foreach (var properties in (Dictionary<string, object>[])[UserEventProperties, PublicEventProperties])
        {
            properties["current_level"] = player.Level;
            properties["current_exp"] = player.Exp;
            properties["current_stage_max"] = player.ClassicWins;
            properties["current_coin"] = player.Coins;
        }

        AppendAquariumInfo(UserEventProperties);
        // A copy is handed over, so later refreshes do not alter the dictionary that the service
        // was given.
        OutsideServices.Current.SecondAnalytics.SetUserProperties(new(UserEventProperties));
        return UserEventProperties;
    }

    public void LogChangeUserProperties() => GetUserEventProperties();

    private static Dictionary<string, object> Complete(Dictionary<string, object>? args, IReadOnlyDictionary<string, object> rest)
    {
        // Fills the caller's own dictionary and returns it. With act and act_object given, the
        // common defaults add object_from, object_type, object_order and object_number.
        args ??= [];
        foreach (var (key, value) in rest)
            args.TryAdd(key, value);
        return args;
    }

    private sealed class DynamicProp : IDynamicProperties
    {
        public Dictionary<string, object> GetDynamicSuperProperties() => new(GetPublicEventProperties());
    }
}
