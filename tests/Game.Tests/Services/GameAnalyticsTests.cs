using System.Text.Json.Nodes;
using Tidepool.Game.Aquarium;
using Tidepool.Game.Services;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;
using Tidepool.Nivra.StandIns;

namespace Tidepool.Game.Tests.Services;

public sealed class GameAnalyticsTests
{
    [Fact]
    public void APurchaseIsReportedWithItsOwnParametersFirstAndTheCommonOnesAfter()
    {
        using var game = RunningGame.Started();
        AquariumSystem.Instance.BuyFish(110001);
        // A grant of zero coins must send nothing, which the empty act_item_get list below proves.
        GameSystem.Instance.AddItemCount(ItemType.coin, 0, ItemChangedReason.box);
        var events = Received(game);

        Assert.Equal(["loading_start", "loading_end"], events.Names().Where(name => name.StartsWith("loading")));
        Assert.Empty(events.Named("act_item_get"));
        Assert.StartsWith("{'act':'get','object_from':'coin','act_object':110001,", Assert.Single(events.Named("act_fish_get")));
        Assert.Equal(
            "{'act':'use','act_object':1,'item_name':'coin','object_from':'buy_fish','object_number':-15,"
            + "'object_type':'','object_order':0,'level':1,'current_stage':0}",
            Assert.Single(events.Named("act_item_use")));
    }

    [Fact]
    public void LosingFocusSendsThePlayersPropertiesAsTheyAreThen()
    {
        using var game = RunningGame.WithoutPages();
        game.Stage.SetPaused(true);
        game.Stage.SetPaused(false);
        // Level and coins change after the first pause, so the expected values can only come from
        // the second one: 50 starting coins less 15 for the fish leave 35.
        GameSystem.Instance.AddExp(GameConsts.WinExp);
        AquariumSystem.Instance.BuyFish(110001);
        game.Stage.SetPaused(true);

        var user = Received(game).Named(null).Last(properties => properties.Contains("current_coin"));
        Assert.Contains("'current_level':2,", user);
        Assert.EndsWith("'current_coin':35,'current_fish':1,'current_fish_tank':1,'current_fish_group':[110001]}", user);
    }

    [Fact]
    public void TheDirectLineIsSilentUntilOpenedAndThenSendsOnlyWhatChanged()
    {
        using var game = RunningGame.WithoutPages();
        // This click comes before the line is opened and must be dropped, not held back; sent
        // late, it would be a second tap_button event and fail Assert.Single.
        LogEventUtility.LogButtonClick("early");
        LogEventUtility.InitThinkingSDK();
        LogEventUtility.LogButtonClick(LogEventUtility.GetPageName("NewPausePopup"));
        GameSystem.Instance.SetItemCount(ItemType.coin, 77);

        var events = Received(game);
        Assert.Equal("暂停弹窗", (string?)Assert.Single(events, line => (string?)line["name"] == "tap_button")["properties"]!["button_name"]);
        Assert.Equal("{'current_coin':77}", events.Named(null)[^1]);
    }

    [Fact]
    public void MinutesOfPlayAndTheClassicMoveLogOutliveTheRun()
    {
        using var game = RunningGame.WithoutPages();
        LogEventSystem.Instance.SetRecorder(isClassic: true);
        LogEventSystem.Instance.RecordStep(3, 5);
        LogEventSystem.Instance.RecordUndo(3, 5);
        // 125 seconds count as 2 whole minutes, and the hour passed to the restart adds nothing to
        // the total.
        game.Wait(125);
        game.Restart(TimeSpan.FromHours(1));
        game.PastLoading();

        var data = LogEventSystem.Instance.Data;
        Assert.Equal((2, 0), (data.totalPlayTime, data.TodayPlayTime));
        Assert.Equal("[[[1,3,5],[2,3,5]],[-1]]", data.classicMoveStepRecorder.ToString());
    }

    [Fact]
    public void RemoteValuesReachTheSettingsUnderADecimalComma()
    {
        // German number rules read the point as a group separator, so 2.5 parsed by the current
        // culture would become 25.
        using var game = new RunningGame(locale: "de-DE");
        var swimTime = GameGlobalRemoteConfig.Instance.ClickFishSwimTime;
        // Written before loading, when the values are taken over. The integer setting cuts 10.9
        // down to 10, and ClickFishSwimTime, which is left out here, must keep the value read
        // above.
        ServiceRecords.WriteRemoteConfig(game.Folder, $$"""{ "inter_start": 10.9, "{{GlobalCfgKey.FishSwimMoveRatio}}": 2.5 }""");
        game.PastLoading();

        var settings = GameGlobalRemoteConfig.Instance;
        Assert.Equal((10, 2.5f, swimTime), (RemoteConfig.inter_start, settings.FishSwimMoveRatio, settings.ClickFishSwimTime));
    }

    private static JsonNode[] Received(RunningGame game)
    {
        game.Step();
        return ServiceRecords.Read(game.Folder, LocalSecondAnalytics.FileName);
    }
}
