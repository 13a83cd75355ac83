using Tidepool.Game.Cards.Components;

namespace Tidepool.Game.Modes.Challenge.Board;

/// <summary>The pause button of the challenge's board. The clock stands still until the player's next move.</summary>
public sealed class ChallengeComonent(Button pauseButton) : KlondikeComponent
{
    private readonly Button _pauseButton = pauseButton;

    protected override void OnCreated() => _pauseButton.AddButtonClick(OnPauseClick, this);

    private void OnPauseClick()
    {
        Controller.StopRecordTime();
        Murro.OpenPageAsyncForget(ChallengePausePopup.PATH);
    }
}
