/*
 * OnPageAwake ties each toggle to a stored value through a SettlingSwitch, which applies a change
 * only after a short rest. OnPageClose flushes the switches, so a change made just before closing
 * still counts. The other buttons open further pages or web pages and hold no state here.
 */
using Tidepool.Game.Shell.Languages;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Modes.Classic.Settings;

/// <summary>The player's switches, and the ways to the language, the statistics and the game's web pages.</summary>
public sealed partial class SettingsPopup : PageBase
{
    public const string PATH = PagePaths.Settings;

    /// <summary>
    /// Empty until OnPageAwake fills it, so OnPageClose can loop over it at any time.
    /// </summary>
    private SettlingSwitch[] _switches = [];

    protected override void OnPageAwake()
    {
        var (profile, classic) = (GameSystem.Instance, ClassicKlondikeSystem.Instance);
        // Each entry gives the toggle, its starting value and what to do with a new one. A
        // SettlingSwitch also applies its starting value once, so opening the page runs these
        // actions even if nothing is touched. The left-hand toggle is the inverse of
        // IsRightHandMode, and so is negated both ways.
        _switches =
        [
            new(_vibrateToggle, profile.IsVibrateEnabled.Value, isOn => profile.IsVibrateEnabled.Value = isOn),
            VolumeSwitch(_musicToggle, GameConsts.MusicKey, volume => Murro.AudioMgr.MusicVolume = volume),
            VolumeSwitch(_soundToggle, GameConsts.SoundKey, volume => Murro.AudioMgr.SoundVolume = volume),
            new(_leftHandToggle, !profile.IsRightHandMode.Value, isOn => profile.IsRightHandMode.Value = !isOn),
            new(_draw3Toggle, classic.FlipCount == ClassicConsts.MaxFlipCount, SetDrawThree),
            new(_showScoresToggle, classic.IsShowScores.Value, isOn => classic.IsShowScores.Value = isOn),
            new(_quickPlaayToggle, profile.IsQuickPlayMode, isOn => profile.IsQuickPlayMode = isOn),
        ];
        BindCodeIcon();
        _versionText.Text = $"V{AppVersion.Text}";
        _closeButton.AddButtonClick(CloseAsyncForget, this);
        _termsButton.AddButtonClick(OnTermsClick, this);
        _privacyButton.AddButtonClick(OnPrivacyClick, this);
        _btnScore.AddButtonClick(OnClickScore, this);
        _btnLanguage.AddButtonClick(OnClickLanguage, this);
    }

    protected override void OnPageClose()
    {
        foreach (var setting in _switches)
            setting.Flush();
    }

    private static void OnTermsClick() => WebSettings.OpenPage(WebSettings.Terms);

    private static void OnPrivacyClick() => WebSettings.OpenPage(WebSettings.Privacy);

    private static void OnClickScore() => Murro.OpenPageAsyncForget(RecordPopup.PATH);

    private static void OnClickLanguage() => Murro.OpenPageAsyncForget(LanguagePopup.PATH);

    /// <summary>
    /// A preference that was never saved counts as on. The choice is stored as 1 or 0, and the same
    /// number is the volume: full or silent.
    /// </summary>
    private static SettlingSwitch VolumeSwitch(Toggle toggle, string preference, Action<float> setVolume) =>
        new(toggle, Preferences.GetInt(preference, 1) == 1, isOn =>
        {
            Preferences.SetInt(preference, isOn ? 1 : 0);
            setVolume(isOn ? 1 : 0);
        });

    private static void SetDrawThree(bool isOn)
    {
        // The count is set before the event goes out, so that listeners read the new value.
        ClassicKlondikeSystem.Instance.FlipCount = isOn ? ClassicConsts.MaxFlipCount : 1;
        Murro.PublishEvent(ClassicEvents.FlipCountChanged);
    }
}
