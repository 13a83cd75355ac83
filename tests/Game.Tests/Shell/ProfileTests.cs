/*
 * Covers the player's profile in GameSystem: item counts, experience, settings and the upgrade of
 * an older save. Most tests change a value, restart the game and read it again, because what
 * matters is what the next launch finds. Counts and levels exist twice, as the real value and the
 * one shown on screen, and the shown one may lag behind until an animation or a launch catches it
 * up.
 */
using Tidepool.Framework.Devices;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Skins;
using Tidepool.Game.Tables;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Shell;

public sealed class ProfileTests
{
    private static GameSystem Profile => GameSystem.Instance;

    [Fact]
    public void AGrantIsSavedAtOnceAndShownAtTheLatestByTheNextLaunch()
    {
        using var game = RunningGame.WithoutPages();

        Profile.AddItemCount(ItemType.coin, 30, ItemChangedReason.box);
        Profile.AddItemCount(ItemType.Magic, 2, ItemChangedReason.box);
        Profile.IsRightHandMode.Value = false;
        // The pair is the real count and the shown one: 50 + 30 is real at once, while the screen
        // still has 50.
        Assert.Equal((80, 50), CoinCounts);

        game.Restart();
        game.PastLoading();
        Assert.Equal((80, 80), CoinCounts);
        Assert.Equal(2, Profile.MagicCount);
        Assert.False(Profile.IsRightHandMode.Value);
        // The first login time must still be that of the first launch, not of the restart.
        Assert.Equal(TestStage.Launch, Profile.FirstLoginTime);
    }

    [Fact]
    public void AGrantOutlivesAKillInTheFrameItWasEarned()
    {
        using var game = RunningGame.WithoutPages();

        // The first write opens the cool-down, in which the grants must not wait.
        Profile.IsRightHandMode.Value = false;
        Profile.AddItemCount(ItemType.coin, 30, ItemChangedReason.box);
        Profile.AddItemCount(ItemType.Magic, 2, ItemChangedReason.box);
        Profile.AddExp(7);
        // No frame is stepped between the grants and the kill, so each grant has to be on disk by
        // the time its call returns.
        game.KillAndRestart();

        game.PastLoading();
        Assert.Equal((80, 2, 7), (CoinCounts.Real, Profile.MagicCount, Profile.Exp.CurrentValue));
    }

    [Fact]
    public void TheAccelerationWindowLastsTenMinutesAcrossARestart()
    {
        using var game = RunningGame.WithoutPages();
        Profile.StartAccelerate();
        game.Restart();
        game.PastLoading();

        game.Wait(1);
        var remaining = Profile.AccelerateRemainingTimeSpan.Value.TotalSeconds;
        // Ten minutes are 600 seconds, less the little that loading and the wait have used.
        Assert.InRange(remaining, 590, 600);
        Assert.False(Profile.ShouldShowAccelerateBtnNextLevel);

        // Runs two seconds past the end, so the window is surely over.
        game.Wait(remaining + 2);
        Assert.True(Profile.ShouldShowAccelerateBtnNextLevel);
    }

    [Fact]
    public void AKindWithoutARecordIsLoggedAndChangesNothing()
    {
        using var game = RunningGame.WithoutPages();

        Assert.Null(Profile.AddItemCount(ItemType.CardFace, 1, ItemChangedReason.box));
        // Magic has a real count but no shown one, so only the view call fails for it.
        Assert.Null(Profile.AddItemViewCount(ItemType.Magic, 1));

        Assert.Equal(2, game.Errors().Length);
        // The refused calls must not have added a record of their own.
        Assert.Equal(9, game.Saved<GameData>().GetProperty("Iteminfos").GetArrayLength());
    }

    [Fact]
    public void ExperienceClimbsTheTableAheadOfTheShownLevelAndEndsPastItsLastRow()
    {
        using var game = RunningGame.WithoutPages();
        var levels = Murro.GetCfg<LevelCfg>().EntryList;
        var threeLevels = levels.Take(3).Sum(row => row.Exp);

        // AddExp returns the number of levels gained. The exact sum of three rows plus 1 lifts
        // level 1 to 4 with 1 left over, while the shown level stays at 1 until AddViewExp is
        // called.
        Assert.Equal(3, Profile.AddExp(threeLevels + 1));
        Assert.Equal((4, 1, 1), (Profile.Level.CurrentValue, Profile.Exp.CurrentValue, Profile.viewLevel.Value));
        Assert.Equal(3, Profile.AddViewExp(threeLevels));
        Assert.Equal((4, 0), (Profile.viewLevel.Value, Profile.viewExp.Value));

        // Far more than the table holds: the level stops one past the last row with no experience
        // left, and further grants gain 0 levels.
        Profile.AddExp(1_000_000);
        Assert.Equal(0, Profile.AddExp(10));
        game.Restart();
        game.PastLoading();
        Assert.Equal((levels.Count + 1, 0), (Profile.Level.CurrentValue, Profile.Exp.CurrentValue));
    }

    [Fact]
    public void AnOlderSaveIsUpgradedOnceEvenIfThePreferencesAreLost()
    {
        // The old records are put in place before loading, since the upgrade runs there. It has to
        // move the coins into the item counts, the totals out of the classic record and the skins
        // into their own records.
        using var game = new RunningGame()
            .With<OldClassicRecord>(classic => (classic.totalGame, classic.totalWin) = (3, 1))
            .With<GameData>(old =>
            {
                (old.lastAppVersion, old.coins) = ("1.6 beta", 120);
                (old.cardFaceTheme, old.hadCardFaceAtlas) = (400002, [400002]);
                (old.cardBackTheme, old.hadCardBackAtlas) = (500003, [500003]);
            })
            .PastLoading();

        Assert.Equal((120, 120), CoinCounts);
        Assert.Equal((2, 3, 1), (Profile.Level.CurrentValue, Profile.TotalGame, Profile.TotalWinGame));
        Assert.Equal(-1, game.Saved<GameData>().GetProperty("LevelGroup").GetInt32());
        Assert.Equal(400002, game.Saved<SkinShopCardFaceData>().GetProperty("curId").GetInt32());
        Assert.True(CardBackManager.Instance.CardBackIsUnlock(500003));

        // Level 9 differs from the 2 that the upgrade produced, so an upgrade run a second time
        // would show.
        Profile.UpdateLevel(9);
        game.Quit();
        // Deleted while the game is shut, so the next launch has only the save itself to tell that
        // the upgrade is done.
        File.Delete(Path.Combine(game.Folder, Preferences.FileName));
        game.Restart();
        game.PastLoading();
        Assert.Equal((9, 120), (Profile.Level.CurrentValue, CoinCounts.Real));
    }

    [Fact]
    public void TheDeviceVibratesOnlyWhileTheSettingIsOn()
    {
        using var game = RunningGame.WithoutPages();
        var phone = new Phone();
        Device.Current = phone;

        VibrateUtils.Vibrate(50);
        Profile.IsVibrateEnabled.Value = false;
        // The 70 must not reach the phone, which leaves 50 as its only vibration.
        VibrateUtils.Vibrate(70);

        Assert.Equal([50], phone.Vibrations);
    }

    [Fact]
    public void TheLanguageIsTakenFromTheDeviceOnlyAtTheFirstLaunch()
    {
        using var game = new RunningGame(locale: "de-DE").PastLoading();
        Assert.Equal(GameLanguage.German, I18n.Instance.currentLanguage.Value);

        // Differs from the device's German, so the next launch shows whether the saved choice
        // wins.
        Profile.Language.Value = GameLanguage.Korean;
        game.Restart();
        game.PastLoading();

        Assert.Equal(GameLanguage.Korean, I18n.Instance.currentLanguage.Value);
    }

    private sealed class Phone : Device
    {
        public List<long> Vibrations { get; } = [];

        public override void Vibrate(long milliseconds) => Vibrations.Add(milliseconds);
    }

    /// <summary>
    /// Stands for the older classic save: DataPath stores it under SolitaireData instead of its own
    /// type name, and the upgrade reads its totals from there.
    /// </summary>
    private sealed class OldClassicRecord : DataBase
    {
        public int totalGame;
        public int totalWin;

        public override string DataPath => "SolitaireData";
    }
}
