/*
 * Works the settings popup from the board: its switches, its links to the terms and privacy pages,
 * and the statistics behind it. Each test starts with AtTheBoard and opens the popup through the
 * same button. Effects are read from the running game, the opened links or the record popup's
 * texts, and the switches are checked again after a restart to show that they were saved.
 */
using Tidepool.Game.Modes.Classic.Settings;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tests.Cards.Rig;
using static Tidepool.Game.Tests.Classic.ClassicPlay;

namespace Tidepool.Game.Tests.Classic;

public sealed class SettingsTests
{
    private const string Open = "ClassicButtonsComponent._settingsButton";

    [Fact]
    public void Every_switch_takes_effect_even_when_the_popup_is_closed_at_once_and_outlives_the_run()
    {
        using var game = AtTheBoard();
        // Remembered because the test expects the opposite of the starting value, whatever that
        // is.
        var vibrated = GameSystem.Instance.IsVibrateEnabled.Value;
        game.Press(Open);

        // The names become part of the tap targets, so they must match the popup's fields letter
        // for letter.
        foreach (var toggle in (string[])["music", "sound", "vibrate", "leftHand", "showScores", "quickPlaay", "draw3"])
            game.Tap($"SettingsPopup._{toggle}Toggle");
        game.Press("SettingsPopup._closeButton");

        AssertSwitched(waste: 3);
        game.Restart();
        game.PlayFromHome();
        // With three cards to a draw, the first tap on the stock leaves 3 in the waste. The deal
        // is resumed after the restart, so the second makes 6.
        AssertSwitched(waste: 6);

        void AssertSwitched(int waste)
        {
            game.Play("stock");
            Assert.Equal(waste, game.Board().Waste.Length);
            Assert.Equal((0f, 0f), (Murro.AudioMgr.MusicVolume, Murro.AudioMgr.SoundVolume));
            Assert.Equal((!vibrated, true), (GameSystem.Instance.IsVibrateEnabled.Value, game.Controller.IsQuickPlayMode));
            Assert.True(game.Look("stock").Rect.MidX < 360);
            Assert.False(game.IsShown("ScoreTextComponent._scoresTF"));
        }
    }

    /// <summary>
    /// An empty or blank host falls back to the shipped pages, while a named one is put behind
    /// https.
    /// </summary>
    [Theory]
    [InlineData("", "file:///assets/web/")]
    [InlineData("  ", "file:///assets/web/")]
    [InlineData("pages.tidepool.example", "https://pages.tidepool.example/")]
    public void The_links_open_the_pages_of_the_configured_host_and_otherwise_those_that_ship(string host, string start)
    {
        using var game = AtTheBoard();
        SettingsBase.Register(new WebSettings { contentHost = host });

        game.Press(Open, "SettingsPopup._termsButton", "SettingsPopup._privacyButton");

        // The shipped folder lies elsewhere on each machine, so its address is replaced by a fixed
        // one before comparing.
        var shipped = new Uri(AssetFiles.PathOf("web")).AbsoluteUri;
        Assert.Equal([start + "terms.html", start + "privacy.html"], game.OpenedLinks.Select(link => link.AbsoluteUri.Replace(shipped, "file:///assets/web")));
        // With a configured host no link is a file, and this check has nothing to test.
        Assert.All(game.OpenedLinks.Where(link => link.IsFile), link => Assert.True(File.Exists(link.LocalPath), $"{link} is not shipped."));
    }

    [Fact]
    public void The_shipped_settings_name_no_host_so_the_shipped_pages_open()
    {
        using var game = AtTheBoard();

        game.Press(Open, "SettingsPopup._privacyButton");

        Assert.Equal(AssetFiles.PathOf("web/privacy.html"), Assert.Single(game.OpenedLinks).LocalPath);
    }

    [Fact]
    public void The_statistics_are_cleared_only_on_confirmation()
    {
        // Averages are taken over the 2 wins, not the 3 games: 7 moves give 3, rounded down, and
        // 3700 seconds give 1850, or 30:50. The win rate is 2 of 3, or 66.67%.
        using var game = AtTheBoard(data =>
            (data.totalGame, data.totalWin, data.totalMoves, data.totalTime, data.bestTime) = (3, 2, 7, 3700, 95));

        // Closing the alert instead of confirming must leave the figures as they were.
        game.Press(Open, "SettingsPopup._btnScore", "RecordPopup._resetButton", "AlertToastPopup.btnClose", "SettingsPopup._btnScore");
        Assert.Equal(["3", "66.67%", "01:01:40", "3", "30:50", "01:35"], Figures());

        game.Press("RecordPopup._resetButton", "AlertToastPopup.btnOK", "SettingsPopup._btnScore");
        // Without any games the win rate reads 100% and the averages 0.
        Assert.Equal(["0", "100%", "00:00", "0", "0", "00:00"], Figures());
        // The count of new games must survive the reset.
        Assert.Equal(1, Records.NewGameCount);

        string[] Figures() => game.Texts(
            "RecordPopup", "_totalGameText", "_winRateText", "_totalTimeText", "_avgMovesText", "_avgTimeText", "_bestTimeText");
    }
}
