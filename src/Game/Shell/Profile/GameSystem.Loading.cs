/*
 * Loads the saved profile when the system starts and wires the observables to it. OnSystemInit
 * reads the data first, since the later steps work on _data, and starts the one-second tick last.
 * Observables passed to Mirror write each change back and save; level and experience only write
 * back, and whoever changes them saves.
 */
using R3;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Shell.Profile;

public sealed partial class GameSystem
{
    /// <summary>
    /// A stored face id strictly between -400000 and 400000 is taken for an old one and becomes
    /// 400001, while 400003 stays as it is.
    /// </summary>
    private const int FaceIdBase = 400000;
    private const int BackIdBase = 500000;

    protected override void OnSystemInit()
    {
        _data = Murro.LoadData<GameData>();
        InitTestgroup();
        LoadOldThemes();
        Mirror(IsRightHandMode, _data.isRightHandMode, value => _data.isRightHandMode = value);
        ClassicModeTotal.Value = _data.totalGame;
        ClassicModeTotalWin.Value = _data.totalWinGame;
        Murro.RegisterEvent(EventDefine.OnRvRewarded, OnRewardedVideo, this);
        NoteFirstLaunch();
        LoadProgress();
        LoadSettings();
        InitItemInfo();
        _data.isAccelerateInited = true;
        Save();
        AddDisposeable(Murro.Interval(1f, OnSystemTick));
    }

    protected override void OnSystemUnInit() => Murro.UnregisterAll(this);

    // Older versions counted their themes from 0; those stand for the first theme of today's ids.
    private static int AsThemeId(int stored, int idBase) => stored > -idBase && stored < idBase ? idBase + 1 : stored;

    private void InitTestgroup()
    {
        // Has to run before the saved version is replaced below. Versions compare by number, so
        // 1.9 is below a threshold of 1.10; one that cannot be parsed leaves the group alone.
        if (_data.lastAppVersion != AppVersion.Text
            && Version.TryParse(_data.lastAppVersion, out var last)
            && Version.TryParse(GameGlobalRemoteConfig.Instance.LevelVersionThreshold, out var threshold)
            && last < threshold)
            _data.LevelGroup = 0;
        _data.lastAppVersion = AppVersion.Text;
    }

    private void LoadOldThemes()
    {
        // Copies, so a grant has to add to both the public list and the saved one.
        HadCardFaceAtlas = [.. _data.hadCardFaceAtlas];
        HadCardBackAtlas = [.. _data.hadCardBackAtlas];
        Mirror(CardFaceTheme, AsThemeId(_data.cardFaceTheme, FaceIdBase), value => _data.cardFaceTheme = value);
        Mirror(CardBackTheme, AsThemeId(_data.cardBackTheme, BackIdBase), value => _data.cardBackTheme = value);
    }

    private void NoteFirstLaunch()
    {
        if (_data.firstAppVersion.IsNullOrEmpty())
            _data.firstAppVersion = AppVersion.Text;
        if (_data.firstLoginTime == 0)
            _data.firstLoginTime = SyncTime.NowStamp;
    }

    private void LoadProgress()
    {
        // These two change together, so whoever changes them saves once afterwards.
        viewLevel.Value = _level.Value = _data.level;
        // Advance sets the level before the experience, so a save from here could write the new
        // level beside the old experience.
        AddDisposeable(_level.Subscribe(value => _data.level = value));
        viewExp.Value = _exp.Value = _data.exp;
        AddDisposeable(_exp.Subscribe(value => _data.exp = value));

        viewStars.Value = _data.stars;
        Mirror(stars, _data.stars, value => _data.stars = value);
        Mirror(starBoxRewardCount, _data.starBoxRewardCount, value => _data.starBoxRewardCount = value);
        Mirror(boxRewardCanOpen, _data.boxRewardCanOpen, value => _data.boxRewardCanOpen = value);
        Mirror(boxRewardOpened, _data.boxRewardOpened, value => _data.boxRewardOpened = value);
    }

    private void LoadSettings()
    {
        Mirror(IsVibrateEnabled, _data.isVibrateEnabled, value => _data.isVibrateEnabled = value);
        Mirror(IsShadowEnabled, _data.isShadowEnabled, value => _data.isShadowEnabled = value);
        if (!_data.isInitedLanguage)
        {
            // Marked once, so the device's language is only a starting choice and later launches
            // keep the saved one.
            _data.isInitedLanguage = true;
            _data.language = (int)I18n.GetSystemDefaultLanguage();
        }

        Mirror(Language, (GameLanguage)_data.language, value => _data.language = (int)value);
        AddDisposeable(Language.Subscribe(value => I18n.Instance.currentLanguage.Value = value));
    }

    /// <summary>Starts an observable at its loaded value, and saves that value and every later one.</summary>
    private void Mirror<T>(ReactiveProperty<T> observable, T loaded, Action<T> store)
    {
        // The value goes in before the subscription, which calls back at once with the current
        // value. The other way round, a new property's false would be stored over a saved true.
        observable.Value = loaded;
        AddDisposeable(observable.Subscribe(value =>
        {
            store(value);
            Save();
        }));
    }
}
