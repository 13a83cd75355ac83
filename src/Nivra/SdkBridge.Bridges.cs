/*
 * Creates the single SdkBridge of a run and fills its five bridge slots, to which the forwarding
 * methods in the other half of the class pass their calls. Initialize keeps the host per stage, so
 * a second call returns the running one and ignores its createBridges argument. CreateSubBridges
 * runs the chosen set, the Google one by default, and then puts default bridges in the slots left
 * empty.
 */
using Tidepool.Nivra.Ads;
using Tidepool.Nivra.Bridges;

namespace Tidepool.Nivra;

// The order within a set matters: a bridge's constructor starts its service, and the attribution bridge reads the second analytics'.
public sealed partial class SdkBridge
{
    private IAdsBridge _adsBridge = null!;
    private IEventBridge _eventBridge = null!;
    private IEventBridge _thinkingEventBridge = null!;
    private IEventBridge _firebaseEventBridge = null!;
    private IUtilsBridge _utilsBridge = null!;

    /// <summary>Starts the SDK for this run, unless it has been started.</summary>
    /// <param name="createBridges">Chooses another set of bridges than the store build's.</param>
    public static SdkBridge Initialize(Action<SdkBridge>? createBridges = null)
    {
        if (PerStage<SdkBridge>.Value is { } running)
            return running;

        // The host is stored before its bridges exist, so a bridge constructor that calls
        // Initialize gets this host instead of starting another.
        var host = PerStage<SdkBridge>.Value = Stage.Current.Root.Child("NivraSdk").Add<SdkBridge>();
        host.Settings = NivraSdk.Settings;
        host.CreateSubBridges(createBridges);
        return host;
    }

    public void CreateGoogleBridges()
    {
        _adsBridge = new MaxAdsBridge();
        _thinkingEventBridge = new ThinkingEventBridge();
        _eventBridge = new AppFlyerEventBridge();
        _firebaseEventBridge = new FirebaseEventBridge();
        _utilsBridge = new UtilsBridge();
    }

    public void CreateHuaweiBridges()
    {
        _eventBridge = new AppFlyerEventBridge();
        _thinkingEventBridge = new ThinkingEventBridge();
        _firebaseEventBridge = new DefaultEventBridge();
        _utilsBridge = new DefaultUtilsBridge();
    }

    public void CreateIOSBridges()
    {
        _adsBridge = new MaxAdsBridge();
        _eventBridge = new AppFlyerEventBridge();
        _firebaseEventBridge = new FirebaseEventBridge();
        _utilsBridge = new UtilsBridge();
        _thinkingEventBridge = new ThinkingEventBridge();
    }

    private void CreateSubBridges(Action<SdkBridge>? createBridges)
    {
        if (createBridges is null)
            CreateGoogleBridges();
        else
            createBridges(this);

        // A set may leave slots null: the Huawei one makes no ads bridge and gets DefaultAdsBridge
        // here. After these lines no slot is null, which the forwarding methods rely on.
        _adsBridge ??= new DefaultAdsBridge();
        _eventBridge ??= new DefaultEventBridge();
        _utilsBridge ??= new DefaultUtilsBridge();
        _thinkingEventBridge ??= new DefaultEventBridge();
        _firebaseEventBridge ??= new DefaultEventBridge();
    }
}
