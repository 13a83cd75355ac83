namespace Tidepool.Game.Services;

/// <summary>The occasions on which an interstitial is asked for.</summary>
public enum InterSourceType
{
    BeforeCompleteWindow,
    CompleteWindowNextLevel,
    CompleteWindowHome,
    Replay,
    SettingPopupHome,
    ChallengeFinishedPopup,
    NewGame,
}
