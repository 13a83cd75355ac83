/*
 * Registers the game's systems with the GameManager and then initializes them together.
 * LaunchPage.StartGame awaits this before it plays the logo, sets the volumes or loads the scene,
 * so later steps can use any system's Instance.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Map;
using Tidepool.Game.Debug;
using Tidepool.Game.Home.DailyTasks;
using Tidepool.Game.Home.SignIn;
using Tidepool.Game.Modes.Adventure;
using Tidepool.Game.Modes.Challenge;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Modes.Classic.Streak;
using Tidepool.Game.Modes.MasterRoad;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Skins;

namespace Tidepool.Game.Startup;

public sealed partial class LaunchPage
{
    /// <summary>Brings every game system up. Each may rely on those listed before it.</summary>
    public static async Task AddGameSystems()
    {
        var host = GameManager.Instance;
        host.AddSystem<GameSystem>();
        host.AddSystem<ClassicKlondikeSystem>();
        host.AddSystem<AquariumSystem>();
        host.AddSystem<MapPlaceSystem>();
        host.AddSystem<DailyTaskSystem>();
        host.AddSystem<DailyChallengeSystem>();
        host.AddSystem<SignInSystem>();
        host.AddSystem<LogEventSystem>();
        host.AddSystem<SkinSystem>();
        host.AddSystem<WinningStreakSystem>();
        host.AddSystem<AdventureSystem>();
        host.AddSystem<MasterRoadSystem>();
        // Called once the list is complete; a system added below this line would miss this
        // initialization.
        await host.InitializeSystems();
        // Only the property read matters here, and it comes after the systems are up.
        _ = DebugManager.Instance;
    }
}
