/*
 * Gives each SDK test its own TestStage and the steps for starting the SDK, showing a video and
 * reading back what a service recorded. Heard stays empty until Start has registered it, so tests
 * that look at it call Start first.
 */
using System.Text.Json.Nodes;
using Tidepool.Nivra.Ads;
using Tidepool.Nivra.Logging;
using Tidepool.Nivra.StandIns;

namespace Tidepool.Nivra.Tests;

/// <summary>A stage for the SDK alone, with an ear on the messages about videos.</summary>
public abstract class SdkTest : IDisposable
{
    protected const BridgeAdType Video = BridgeAdType.RewardedVideo;

    protected TestStage Test { get; } = new();

    protected List<AdsCallbackMsg> Heard { get; } = [];

    protected static LocalMediation Mediation => LocalMediation.Current;

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(Action<SdkBridge>? createBridges = null)
    {
        SdkBridge.Initialize(createBridges).InitAds();
        NivraLogManager.LiteInitialize();
        NivraSdk.RegisterAdCallback(Video, Heard.Add);
        Test.Step(3);
    }

    /// <summary>
    /// The list is emptied first and three more steps run afterwards, so Heard holds this video and
    /// what follows directly on it.
    /// </summary>
    protected BridgeAdState ShowVideo()
    {
        Heard.Clear();
        var result = Test.Finish(NivraSdk.TryShowAdAsync("RV", Video, "Test"));
        Test.Step(3);
        return result;
    }

    protected string HeardStates() => string.Join(' ', Heard.Select(message => message.adState));

    protected JsonNode[] Received(string file = LocalSecondAnalytics.FileName)
    {
        // The records are read from disk, so pending writes have to get there first.
        Test.Stage.Files.Flush();
        return ServiceRecords.Read(Test.Folder, file);
    }
}
