/*
 * Keeps the player's profile in one GameData and offers it as plain properties and as observables.
 * A property setter writes its field and saves through Store, or through StoreAndReport, which
 * also calls LogUserSet. Setting an observable reaches the profile only where loading has
 * subscribed a write-back to it. _data is null until OnSystemInit has loaded it, so members that
 * read it must wait for that.
 */
using R3;
using Tidepool.Game.Services.Analytics;

namespace Tidepool.Game.Shell.Profile;

/// <summary>The player's profile: the saved <see cref="GameData"/>, and observable values over it for pages to bind to.</summary>
public sealed partial class GameSystem : GameSystemBase<GameSystem>
{
    public readonly ReactiveProperty<int> CardFaceTheme = new();
    public readonly ReactiveProperty<int> CardBackTheme = new();
    public readonly ReactiveProperty<bool> IsRightHandMode = new();
    /// <summary>
    /// Change the two totals through TotalGame and TotalWinGame: loading subscribes no write-back
    /// to these observables, so a value set here alone does not reach the profile.
    /// </summary>
    public readonly ReactiveProperty<int> ClassicModeTotal = new();
    public readonly ReactiveProperty<int> ClassicModeTotalWin = new();
    public readonly ReactiveProperty<int> LevelGroup = new();
    public readonly ReactiveProperty<int> LevelGroupDynamic = new();
    public readonly ReactiveProperty<int> stars = new();
    public readonly ReactiveProperty<int> viewStars = new();
    public readonly ReactiveProperty<int> starBoxRewardCount = new();
    public readonly ReactiveProperty<bool> boxRewardCanOpen = new();
    public readonly ReactiveProperty<bool> boxRewardOpened = new();
    public readonly ReactiveProperty<bool> IsVibrateEnabled = new();
    public readonly ReactiveProperty<bool> IsShadowEnabled = new();
    public readonly LanguageReactiveProperty Language = new();

    private GameData _data = null!;

    public bool IsQuickPlayMode { get => _data.isQuickPlayMode; set => Store(out _data.isQuickPlayMode, value); }

    /// <summary>Classic games finished.</summary>
    public int TotalGame { get => _data.totalGame; set => ClassicModeTotal.Value = Store(out _data.totalGame, value); }

    /// <summary>Classic games won, by which features unlock.</summary>
    public int TotalWinGame { get => _data.totalWinGame; set => ClassicModeTotalWin.Value = Store(out _data.totalWinGame, value); }

    public int HomeTotalBoxCount { get => _data.homeBoxOpenTotalCount; set => Store(out _data.homeBoxOpenTotalCount, value); }

    /// <summary>Whether the guided first game is still to be played.</summary>
    public bool IsPlayedGuide { get => _data.isPlayedGuide; set => Store(out _data.isPlayedGuide, value); }

    public int TotalUndoCount { get => _data.totalUndoCount; set => StoreAndReport(out _data.totalUndoCount, value); }

    public int TotalHintCount { get => _data.totalHintCount; set => StoreAndReport(out _data.totalHintCount, value); }

    /// <summary>
    /// OnRestore in the profile sets this back to true.
    /// </summary>
    public bool IsFirstPlayToday { get => _data.isFirstPlayToday; set => StoreAndReport(out _data.isFirstPlayToday, value); }

    public bool IsInGameAddTubeTutorialShown
    {
        get => _data.isInGameAddTubeTutorialShown;
        set => Store(out _data.isInGameAddTubeTutorialShown, value);
    }

    public bool IsInGameHintTutorialShown
    {
        get => _data.isInGameHintTutorialShown;
        set => Store(out _data.isInGameHintTutorialShown, value);
    }

    public bool IsInGameRearrangeTutorialShown
    {
        get => _data.isInGameRearrangeTutorialShown;
        set => Store(out _data.isInGameRearrangeTutorialShown, value);
    }

    public bool IsInGameAccelerateTutorialShown
    {
        get => _data.isInGameAccelerateTutorialShown;
        set => Store(out _data.isInGameAccelerateTutorialShown, value);
    }

    public string FirstAppVersion => _data.firstAppVersion;

    public DateTime FirstLoginTime => TimeUtil.UnixTimeStampToDateTime(_data.firstLoginTime);

    public TimeSpan LoginDays => SyncTime.Now - FirstLoginTime;

    /// <summary>
    /// Counts from midnight of the first day: a first login at 18:00 and a look at 06:00 the next
    /// day give 30 hours here, but 12 in LoginDays.
    /// </summary>
    public TimeSpan LoginDaysFrom00AM => SyncTime.Now - FirstLoginTime.Date;

    public void Save()
    {
        LogEventUtility.LogUserSet();
        _data.Save();
    }

    /// <summary>
    /// The out parameter is the field itself, so it holds the new value before the save runs.
    /// Returning the value lets a setter pass it on to its observable, whose subscribers then find
    /// the profile already changed.
    /// </summary>
    private T Store<T>(out T field, T value)
    {
        field = value;
        _data.Save();
        return value;
    }

    private void StoreAndReport<T>(out T field, T value)
    {
        field = value;
        Save();
    }
}
