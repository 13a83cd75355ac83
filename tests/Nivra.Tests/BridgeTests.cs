/*
 * Checks what passes between NivraSdk and the local services: events, remote config values, the
 * message token and the channel. Tests prepare a remote config file or put SlowAnalytics in place
 * before they call the SDK, then compare its answers or the records in each service's file.
 * Several call NivraSdk without Start, so the SDK has to come up by itself.
 */
using System.Globalization;
using Tidepool.Nivra.Bridges;
using Tidepool.Nivra.Outside;
using Tidepool.Nivra.StandIns;

namespace Tidepool.Nivra.Tests;

public sealed class BridgeTests : SdkTest
{
    [Fact]
    public void EachServiceGetsAnEarlyEventInItsOwnFormWhateverTheLocale()
    {
        // German writes 1.5 as 1,5, so formatting by the current culture would show in the
        // records.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        NivraSdk.LogEvent("all", new() { ["i"] = 3, ["f"] = 1.5f, ["d"] = 2.5, ["l"] = 7L, ["b"] = true }, IsSendThinking: true);
        NivraSdk.LogEvent("two", new Payload(), IsSendThinking: false);
        // The attribution service has nothing until the stage steps, while the second analytics
        // has its event at once.
        Assert.Empty(Received(LocalAttribution.FileName).Names());
        Assert.Equal(["{'i':3,'f':1.5,'d':2.5,'l':7,'b':true}"], Received().Named("all"));
        Test.Step();

        // Attribution gets each value as text. Main analytics keeps the double and the long as
        // numbers and gets the int, the float and the bool as text.
        Assert.Equal(["{'i':'3','f':'1.5','d':'2.5','l':'7','b':'True'}"], Received(LocalAttribution.FileName).Named("all"));
        Assert.Equal(["{'i':'3','f':'1.5','d':2.5,'l':7,'b':'True'}"], Received(LocalMainAnalytics.FileName).Named("all"));
        Assert.Equal(["{'level':'4'}"], Received(LocalMainAnalytics.FileName).Named("two"));
        Assert.Empty(Received().Named("two"));
    }

    /// <summary>
    /// The creators are looked up by name through reflection, so they must stay public and without
    /// parameters. Where main analytics is absent, the file's 9 is not reached and the default 6 is
    /// answered.
    /// </summary>
    [Theory]
    [InlineData(nameof(SdkBridge.CreateHuaweiBridges), "6", false)]
    [InlineData(nameof(SdkBridge.CreateIOSBridges), "9", true)]
    public void AnotherStoresBridgesPayAVideoAndReachTheServicesTheyHave(string creator, string remoteValue, bool hasMainAnalytics)
    {
        ServiceRecords.WriteRemoteConfig(Test.Folder, """{ "wins": 9 }""");
        Start(host => typeof(SdkBridge).GetMethod(creator)!.Invoke(host, null));
        NivraSdk.SetDefaultRemoteCfg(new() { ["wins"] = 6 });

        Assert.Equal(Ads.BridgeAdState.Rewarded, ShowVideo());
        Assert.Equal(remoteValue, Test.Finish(NivraSdk.GetRemoteConfigAsync("wins")));
        Assert.Contains("nivra_ad_sdk_show_success", Received(LocalAttribution.FileName).Names());
        Assert.Equal(hasMainAnalytics, Received(LocalMainAnalytics.FileName).Length > 0);
    }

    /// <summary>
    /// Text that reads as a number counts as one, and text that does not gives 0 rather than the
    /// default. A missing key, broken JSON or a root that is no object gives the default 1.5, which
    /// has replaced 9. The second call leaves isOn, which it does not name, as it was.
    /// </summary>
    [Theory]
    [InlineData("""{ "speed": 2.5 }""", 2.5f)]
    [InlineData("""{ "speed": "2.5" }""", 2.5f)]
    [InlineData("""{ "speed": "fast" }""", 0)]
    [InlineData("""{ "other": 2.5 }""", 1.5f)]
    [InlineData("""{ "speed": 2.""", 1.5f)]
    [InlineData("[2.5]", 1.5f)]
    public void ARemoteNumberComesFromTheFileOrElseFromItsLatestDefault(string file, float expected)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        ServiceRecords.WriteRemoteConfig(Test.Folder, file);
        NivraSdk.SetDefaultRemoteCfg(new() { ["speed"] = 9, ["isOn"] = true });
        NivraSdk.SetDefaultRemoteCfg(new() { ["speed"] = 1.5f });

        Assert.Equal(expected, Test.Finish(NivraSdk.GetNumberRemoteConfigAsync("speed")));
        Assert.True(NivraSdk.GetBoolRemoteConfigAsync("isOn").Result);
        Assert.Equal("", NivraSdk.GetRemoteConfigAsync("unheard of").Result);
    }

    [Fact]
    public void ASlowFetchIsAwaitedForFiveSecondsAndThenByTheNextRead()
    {
        ServiceRecords.WriteRemoteConfig(Test.Folder, """{ "n": 10 }""");
        OutsideServices.Current.MainAnalytics = new SlowAnalytics(isAvailable: true);
        NivraSdk.SetDefaultRemoteCfg(new() { ["n"] = 6 });

        // The fetch takes seven seconds: the first read gives up at five with the default 6, and
        // the second waits for the rest and gets 10.
        Assert.Equal("6", Test.Finish(NivraSdk.GetRemoteConfigAsync("n")));
        Assert.InRange(Test.Stage.RealTime, 4.9, 5.1);
        Assert.Equal("10", Test.Finish(NivraSdk.GetRemoteConfigAsync("n")));
    }

    [Fact]
    public void AServiceThatCannotStartHoldsNoEventsAndAnswersDefaultsAtOnce()
    {
        OutsideServices.Current.MainAnalytics = new SlowAnalytics(isAvailable: false);
        NivraSdk.LogEvent("early", null, IsSendThinking: false);
        Test.Step();
        NivraSdk.LogEvent("late", null, IsSendThinking: false);
        NivraSdk.SetDefaultRemoteCfg(new() { ["n"] = 6 });

        // Result is read without a step, so the answer must be there already, and no pending wait
        // shows that the seven-second fetch is not under way.
        Assert.Equal("6", NivraSdk.GetRemoteConfigAsync("n").Result);
        Assert.Equal(0, Test.Stage.PendingWaitCount);
        Assert.Empty(Received(LocalMainAnalytics.FileName));
    }

    [Fact]
    public void TheMessageTokenReachesTheServicesButNotTheLog()
    {
        List<string> log = [];
        // Listening begins ahead of Start, so that the lines of start-up are searched too.
        Test.Stage.Journal.Written += entry => log.Add(entry.Text);
        Start();

        Assert.Contains("{'fcm_token':'local-message-token'}", Received().Named(null));
        Assert.DoesNotContain(log, line => line.Contains("local-message-token"));
    }

    [Fact]
    public void TheChannelIsTheLatestMediaSourceThatWasNamed()
    {
        Assert.Equal("m_unknown", Test.Finish(NivraSdk.GetChannel()));

        var host = Test.Root.GetBelow<NivraAppFlyerObject>()!;
        host.onAppOpenAttribution("""{ "media_source": "poster" }""");
        // A media source that is not text, and then a failure, must both leave poster in place.
        host.onConversionDataSuccess("""{ "media_source": 5 }""");
        host.onConversionDataFail("timeout");
        Assert.Equal("poster", NivraSdk.GetChannel().Result);
    }

    [Fact]
    public void AServicesFilesStayWithinTheirCap()
    {
        // Forty events of an eighth of the cap each come to five times MaxBytes, of which at most
        // 2.3 times may stay on disk, with the newest event still readable.
        var text = new string('x', ServiceFile.MaxBytes / 8);
        for (var i = 0; i < 40; i++)
        {
            NivraSdk.LogEvent($"event {i}", new() { ["text"] = text }, IsSendThinking: false);
            Test.Step();
        }

        var files = new DirectoryInfo(Path.Combine(Test.Folder, "Services")).GetFiles(LocalAttribution.FileName + "*");
        Assert.InRange(files.Sum(file => file.Length), ServiceFile.MaxBytes, ServiceFile.MaxBytes * 2.3);
        Assert.Equal("event 39", Received(LocalAttribution.FileName).Names()[^1]);
    }

    private sealed class Payload
    {
        public int level = 4;
    }

    private sealed class SlowAnalytics(bool isAvailable) : LocalMainAnalytics
    {
        public override Task<bool> CheckDependencies() => Task.FromResult(isAvailable);

        public override async Task FetchRemoteValues(TimeSpan cacheExpiration)
        {
            await Stage.Current.Wait.Seconds(7);
            await base.FetchRemoteValues(cacheExpiration);
        }
    }
}
