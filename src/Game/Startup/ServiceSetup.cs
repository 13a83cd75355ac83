using Tidepool.Game.Services;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell;
using Tidepool.Nivra;
using Tidepool.Nivra.Logging;
using Tidepool.Nivra.StandIns;

namespace Tidepool.Game.Startup;

/// <summary>Starts the SDK, and gives the services what they need from the parts of the game above them.</summary>
internal static class ServiceSetup
{
    public static void Start()
    {
        SdkBridge.Initialize();
        NivraLogManager.LiteInitialize();

        LocalMediation.Current.PlayVideo = VideoInterlude.Play;
        SDKManager.Instance.Noticed += ToastPopup.Show;
        PerStage<IPlayerFacts>.Value = new PlayerFacts();
        PerStage<IButtonAnalytics>.Value = new LogEventUtility.Buttons();
    }
}
