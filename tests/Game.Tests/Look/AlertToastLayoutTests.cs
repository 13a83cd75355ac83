/*
 * Opens the alert popup on a booted stage, taps one of its two buttons, found by node name, and
 * checks which bool the callback receives.
 */
using Tidepool.Game.Startup;

namespace Tidepool.Game.Tests.Look;

public sealed class AlertToastLayoutTests
{
    [Theory]
    [InlineData("btnOK", true)]
    [InlineData("btnClose", false)]
    public void EachButtonGivesItsAnswer(string button, bool expected)
    {
        using var test = new TestStage().Boot();
        ResourceCatalogue.Register(test.Stage.Assets);
        // Stays null if no answer comes, which equals neither expected value.
        bool? answer = null;
        AlertToastPopup.Open("Open star chests to collect this theme. Every chest holds a few new cards.", given => answer = given);
        test.Wait(0.5);

        test.Tap(test.Root.Subtree().Single(node => node.Name == button));

        Assert.Equal(expected, answer);
    }
}
