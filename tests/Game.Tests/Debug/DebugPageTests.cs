/*
 * Drives the debugging pages through their buttons and fields and compares the profile, the
 * aquarium and the visible pages afterwards. AtHome starts a practised player on the home page
 * with debug mode on, InGame takes one into a chosen mode, and Enter fills a field of the general
 * page. Most checks read the game's singletons directly, so a test must have its game running
 * before it touches Profile. The tests also cover what a restart keeps, input that must be
 * refused, and the wipe of the saves.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Map;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Debug;
using Tidepool.Game.Debug.Capture;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;
using Tidepool.Game.Tests.Cards.Rig;
using Tidepool.Game.Tests.Challenge;

namespace Tidepool.Game.Tests.Debug;

public sealed class DebugPageTests
{
    private const string Icon = "DebugsEnterTools._enterIcon";
    private const string General = nameof(CommonDebugSettingPage);

    /// <summary>
    /// Looked up on each use, so that after a restart it gives the current system and not one kept
    /// from before.
    /// </summary>
    private static GameSystem Profile => GameSystem.Instance;

    [Fact]
    public void TheIconOutlivesARestartMovesWhenDraggedAndGoesWithDebugMode()
    {
        using var game = AtHome();
        game.Restart(TimeSpan.Zero);
        game.PastLoading().Wait(2);
        var icon = game.Look(Icon).Rect;
        // The icon is held for 0.6 seconds before it moves, and the step lets the game see the
        // move before the release.
        game.Stage.Input.Press(new Vector2(icon.MidX, icon.MidY));
        game.Wait(0.6);
        game.Stage.Input.Move(new Vector2(200, 300));
        game.Step();
        game.Stage.Input.Release(new Vector2(200, 300));
        game.Wait(0.5);
        Assert.Equal(200, game.Look(Icon).Rect.MidX, 0.5);
        // A release at the end of a drag must not count as a click, which would open the general
        // page.
        Assert.DoesNotContain(DebugConstDefine.CommonSettingPage, game.Pages());

        game.Press(Icon);
        Assert.False(game.IsShown(Icon));
        game.Press($"{General}._debugBtn");
        Assert.Equal("关", game.Look($"{General}._debugBtn/Text").Text);
        game.Press($"{General}._closeBtn");
        // Debug mode was switched off while the general page covered the icon, so closing that
        // page must not bring the icon back.
        Assert.Null(Murro.FindPage(DebugConstDefine.DebugEnterPage));
    }

    [Fact]
    public void TheGeneralPageChangesTheProfileAndTheAquarium()
    {
        using var game = AtHome();
        game.Press(Icon);
        // The fish object is kept through the edits, so the later check reads its new count from
        // the same object.
        var (wins, fish) = (Profile.TotalWinGame, AquariumSystem.Instance.GetFish(110003)!);
        game.Press($"{General}._maxLevelBtn");
        Assert.Equal(100, Profile.Level.CurrentValue);
        Enter(game, "_levelInputField", "7");
        // Wins are added, not set, and may be negative: 5 and then -2 leave 3 more than before.
        // The fish count is set for the id entered just before it.
        Enter(game, "_addWinInputField", "5");
        Enter(game, "_addWinInputField", "-2");
        Enter(game, "_fishIDInputField", "110003");
        Enter(game, "_fishCountInputField", "3");
        Assert.Equal((7, wins + 3, 3, 0), (Profile.Level.CurrentValue, Profile.TotalWinGame, fish.Count, fish.BoxCount));

        (int, string)[] kinds = [(2, "撤销"), (3, "洗色"), (4, "加试管"), (5, "加速Buff"), (6, "提示"), (8, "皮肤币"), (9, "皮肤币"), (1, "金币")];
        // Each press moves on to the next kind, from 2 to 9 without 7 and then to 1. Kinds 8 and 9
        // share a label, so only the item whose count rises tells them apart.
        foreach (var (kind, label) in kinds)
        {
            game.Press($"{General}._propTypeBtn");
            Assert.Equal(label, game.Look($"{General}._propTypeBtn/Text").Text);
            var item = Profile.GetItemInfo(kind)!;
            var expected = item.count + 4;
            Enter(game, "_propCountInputField", "4");
            // The real count and the displayed one must rise together.
            Assert.Equal((expected, expected), (item.count, item.viewCount));
        }

        Assert.Matches(@"^CD: \d+ \d+ Open:6 Remain:-?\d+$", game.Look($"{General}._commonInfoTxt").Text);
        game.Press($"{General}._openBoxReward");
        game.WaitUntil(() => Profile.HomeTotalBoxCount == 1);
    }

    [Fact]
    public void BadInputIsAWarningAndChangesNothing()
    {
        // Five wins, like the five coins below, make the largest int overflow when it is added to
        // them, which must be refused.
        using var game = RunningGame.WithoutPages(profile => profile.totalWinGame = 5);
        Profile.SetItemCount(ItemType.coin, 5);
        game.Open(DebugConstDefine.CommonSettingPage);
        game.Wait(0.5);
        var warnings = 0;
        // Subscribed after the page is open, so that warnings from the start are not counted.
        game.Stage.Journal.Written += entry => warnings += entry.Level == LogLevel.Warning ? 1 : 0;
        var before = State();
        (string Field, string Text)[] entries =
        [
            ("_levelInputField", "1.5"), ("_levelInputField", "99999999999"), ("_addWinInputField", "2147483647"),
            ("_propCountInputField", "2147483647"), ("_fishIDInputField", "42"), ("_fishCountInputField", "2000000000"),
            ("_fishIDInputField", "110001"),
        ];
        foreach (var (field, text) in entries)
            Enter(game, field, text);
        game.Press($"{General}._openBoxReward");
        // Seven entries and the press on the box button give eight warnings, one for each, and the
        // state is the same as before.
        Assert.Equal((entries.Length + 1, before), (warnings, State()));

        static (int, int, int, int) State() => (
            Profile.Level.CurrentValue, Profile.TotalWinGame, Profile.GetItemInfo(ItemType.coin)!.count,
            AquariumSystem.Instance.FishDic.Values.Sum(fish => fish.Count));
    }

    /// <summary>
    /// The second row is the largest int, where one more level would overflow. Added experience, a
    /// restart and a won game must all leave the level as it was entered.
    /// </summary>
    [Theory]
    [InlineData("5000")]
    [InlineData("2147483647")]
    public void ALevelBeyondTheTableBreaksNoPage(string level)
    {
        using var game = AtHome();
        game.Press(Icon);
        Enter(game, "_levelInputField", level);
        game.Press($"{General}._addExp");
        game.Press($"{General}._closeBtn");
        game.Restart(TimeSpan.Zero);
        game.PastLoading().Wait(2);
        GameUtils.SwitchToGame(PagePaths.ClassicGame);
        game.WaitForDeal();
        game.All<KlondikeController>().Single().DebugWinGame();
        game.Wait(15);
        Assert.Equal(level, $"{Profile.Level.CurrentValue}");
    }

    [Fact]
    public void TheWipeQuitsAndLeavesNoSaveButTouchesNothingElse()
    {
        using var game = AtHome();
        var (saves, other) = (DataBase.DirectoryPath, Path.Combine(game.Folder, "notes.txt"));
        File.WriteAllText(other, "");
        game.Press(Icon);
        // The profile changes right before the wipe, so a save written late would bring the folder
        // back and fail the last check.
        Profile.AddExp(1);
        Profile.AddExp(1);
        game.Tap($"{General}._delCacheBtn");
        Assert.True(game.Stage.HasEnded && File.Exists(other));
        Assert.False(Directory.Exists(saves) || File.Exists(Path.Combine(game.Folder, Preferences.FileName)));
    }

    [Theory]
    [InlineData("classic", true)]
    [InlineData("challenge", false)]
    [InlineData("adventure", true)]
    public void InAGameTheIconOffersASlowFrameRateAndAWin(string mode, bool hasRequests)
    {
        using var game = InGame(mode);
        // Set here because InGame starts its games without this class's AtHome, which would have
        // done it.
        DebugManager.Instance.isDebug = true;
        game.Wait(0.5);
        // The same button is pressed once a round: the first press gives 10 frames a second, the
        // second gives 60.
        foreach (var rate in new[] { 10, 60 })
        {
            game.Press(Icon);
            Assert.Equal(hasRequests, game.IsShown("GameDebugPage._smBtn"));
            game.Press("GameDebugPage._fpsBtn");
            Assert.Equal(rate, game.Stage.TargetFrameRate);
        }

        // The wait begins before the press, since an event published earlier would be missed. It
        // is never awaited, so the event must come while the button is handled.
        var end = Murro.WaitForEventPublish(KlondikeEvents.GameWillEnd);
        game.Press(Icon);
        game.Press("GameDebugPage._skipLevelBtn");
        Assert.True(end.IsCompleted && game.All<KlondikeController>().Single().IsComplete());
    }

    [Fact]
    public void TheFilmingToolsHideTheInterfaceOrTheSeaAndBringBothBack()
    {
        using var game = AtHome();
        game.Open(ADDebugConst.ADDebugsEnterTools);
        game.Press("ADDebugsEnterTools._enterIcon");
        var (home, sea) = (Murro.FindPage(PagePaths.Home)!.Node, MapUIPage.Instance!.Node);
        game.Press("ADGameDebugPage.justShowBGBtn");
        Assert.Equal((false, true), (home.IsShown, sea.Children[0].IsShown));
        // Nothing is reset in between: this button must work from the state that the first one
        // left, with the sea still shown. The plain colour then takes the sea's place.
        game.Press("ADGameDebugPage.clearBGBtn");
        Assert.Equal((false, true), (sea.Children[0].IsShown, sea.Find("Color")!.IsShown));
        game.Press("ADGameDebugPage.resetBtn");
        Assert.Equal((true, true, false), (home.IsShown, sea.Children[0].IsShown, sea.Find("Color")!.IsShown));
    }

    /// <summary>
    /// The caller owns the game and must dispose of it. Any mode other than the two named ones
    /// starts a classic game.
    /// </summary>
    private static RunningGame InGame(string mode)
    {
        var game = mode == "adventure" ? Adventure.AdventurePlay.Start() : Tester.AtHome();
        switch (mode)
        {
            case "adventure":
                Adventure.AdventurePlay.OpenLevel(game, 1);
                break;
            case "challenge":
                game.OpenCalendar();
                game.StartDeal(0);
                break;
            default:
                GameUtils.SwitchToGame(PagePaths.ClassicGame);
                game.WaitForDeal();
                break;
        }

        return game;
    }

    /// <summary>
    /// The pause after the switch gives the icon time to appear, as the tests press it straight
    /// away.
    /// </summary>
    private static RunningGame AtHome()
    {
        var game = Tester.AtHome();
        DebugManager.Instance.isDebug = true;
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// Nothing is pressed after the typing, so the text has to take effect through the typing
    /// alone.
    /// </summary>
    private static void Enter(RunningGame game, string field, string text)
    {
        game.Tap($"{General}.{field}");
        game.Type(text);
    }
}
