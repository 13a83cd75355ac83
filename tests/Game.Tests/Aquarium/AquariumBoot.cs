using Tidepool.Game.Aquarium;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Tests.Aquarium;

/// <summary>Starts the profile and the aquariums, with no screen.</summary>
public static class AquariumBoot
{
    public static TestStage BootAquarium(this TestStage test)
    {
        GameManager.Instance.AddSystem<GameSystem>();
        GameManager.Instance.AddSystem<AquariumSystem>();
        test.Finish(GameManager.Instance.InitializeSystems());
        return test;
    }
}
