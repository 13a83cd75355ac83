/*
 * Checks the analytics events that ads and play time cause, by showing videos or moving the test
 * clock and then reading back what the second analytics service recorded. Records and saved totals
 * outlive Test.Restart, so counts made after one cover the earlier runs as well.
 */
using Tidepool.Nivra.Logging;

namespace Tidepool.Nivra.Tests;

public sealed class AdAnalyticsTests : SdkTest
{
    [Fact]
    public void AVideoIsFollowedFromItsChanceToTheLoadOfTheNext()
    {
        Start();
        Test.Wait(2);
        // Slicing at the earlier length leaves out what start-up logged, which would spoil the
        // exact list.
        var before = Received().Length;
        ShowVideo();

        var events = Received()[before..];
        Assert.Equal(
            [
                "nivra_ad_sdk_show_chance", "nivra_bi_rv_show_x", "nivra_ad_sdk_show_success", "nivra_bi_ad_show_x", "nivra_ad_sdk_load",
                "nivra_ad_sdk_load_success",
            ],
            events.Names());
        Assert.Equal(
            ["{'nivra_ad_type':'rv','nivra_chance_name':'Test','nivra_placement':'RV','nivra_network':'Local','value':0}"],
            events.Named("nivra_ad_sdk_show_success"));
    }

    [Fact]
    public void RevenueAddsUpAcrossRunsAndIsReportedAtEachCent()
    {
        List<int> totals = [];
        for (var run = 0; run < 4; run++)
        {
            Start();
            Mediation.Revenue = 0.004;
            ShowVideo();
            totals.Add(Received().Named("nivra_troas_total_revenue_001").Length);
            Test.Restart();
        }

        // The four runs bring the sum to 0.004, 0.008, 0.012 and 0.016, so the cent is passed in
        // the third. The event carries 0.004, not the sum.
        Assert.Equal([0, 0, 1, 1], totals);
        Assert.StartsWith("{'value':0.004,", Received().Named("nivra_troas_total_revenue_001")[0]);
        Assert.Equal(4, Received().Named("nivra_troas_impression_revenue").Length);
        Assert.Equal(4, NivraLogUtil.AdCount);
    }

    [Fact]
    public void EveryMinuteOfTheFirstDayIsReportedAndEveryTenthOfAllTime()
    {
        // From 7, two minutes give 9 and two more give 11, so ten is passed once. The jump ends
        // the first day, hence no 3m.
        NivraLogUtil.GamePlayTotalMinutes = 7;
        Start();
        Test.Wait(121);
        Test.Clock.Jump(TimeSpan.FromDays(1));
        Test.Wait(120);

        Assert.Equal(
            ["{'nivra_string_value':'1m','nivra_type':'d0_play'}", "{'nivra_string_value':'2m','nivra_type':'d0_play'}"],
            Received().Named("nivra_bi_d0_play_x"));
        Assert.Equal(["{'nivra_string_value':'10m','nivra_type':'lifetime_play'}"], Received().Named("nivra_bi_lifetime_play_x"));
    }
}
