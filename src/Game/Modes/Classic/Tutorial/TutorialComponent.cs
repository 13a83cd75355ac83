using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Components;
using Tidepool.Nivra.Outside;

namespace Tidepool.Game.Modes.Classic.Tutorial;

/// <summary>Leads a new player through the first moves. It dims the board, and lifts out what is to be touched.</summary>
public sealed partial class TutorialComponent : KlondikeComponent
{
    private const int LiftedOrder = 100;
    private const float GestureSeconds = 1;

    private readonly List<Node> _lifted = [];
    private Routine? _lesson;

    /// <param name="takesTaps">False for something that is only to be seen.</param>
    public void EnableHighLight(Node tf, bool takesTaps = true)
    {
        tf.Add(new Canvas { Order = LiftedOrder, TakesInput = takesTaps });
        _lifted.Add(tf);
    }

    public void DisableHignLight(Node tf)
    {
        if (_lifted.Remove(tf))
            tf.Require<Canvas>().Remove();
    }

    protected override void OnCreated()
    {
        _tutorialMask.Node.IsActive = _tips1.IsActive = _tips2.IsActive = false;
        if (ClassicKlondikeSystem.Instance.IsTutorilFinished)
            return;

        _tutorialHintButton.AddButtonClick(() => OnHintClick().Forget(), this);
        Murro.RegisterEvent(KlondikeEvents.GameDidStart, OnGameDidStart, this);

        // A player who gives the guided game up has had enough of the lesson too.
        Murro.RegisterEvent(KlondikeEvents.GameWillEnd, _ => Finish(), this);
    }

    private static void Track(string name) => OutsideServices.Current.SecondAnalytics.Track(name, []);

    private void OnGameDidStart(EventArguments arguments)
    {
        Murro.UnregisterEvent(KlondikeEvents.GameDidStart, OnGameDidStart);
        Track("tutorial_begin");
        _tutorialMask.Node.IsActive = true;
        _hintArea.IsActive = Controller.IsHintEnable = false;
        _lesson = StartRoutine(async wait =>
        {
            foreach (var step in (Func<Waits, Task>[])[Step1, Step2, Step3, Step4, Step5, Step6])
                await step(wait);
            Track("tutorial_complete");
            Finish();
        });
    }

    private void Finish()
    {
        Murro.UnregisterAll(this);
        _lesson?.Stop();
        HideFinger();
        DropLifts();
        _tutorialMask.Node.IsActive = _tips1.IsActive = _tips2.IsActive = _tutorialHint.IsActive = false;
        _hintArea.IsActive = Controller.IsHintEnable = ClassicKlondikeSystem.Instance.IsTutorilFinished = true;
    }

    private void DropLifts()
    {
        while (_lifted is [.., var last])
            DisableHignLight(last);
    }

    private Node LiftCard(int number, bool takesTaps = true)
    {
        var card = Controller.FindPokerCard(number)!.Node;
        EnableHighLight(card, takesTaps);
        return card;
    }

    // Both gestures follow their targets, which may still be gliding, and which move when the window is resized.
    private void SlideFinger(Node from, Node to) =>
        Gesture(share => (Vector2.Lerp(from.WorldPosition, to.WorldPosition, share), 0));

    private void TapFinger(Node target) => Gesture(share => (target.WorldPosition, -20 * (1 - share)));

    private void Gesture(Func<float, (Vector2 Position, float Turn)> poseAt)
    {
        _finger.IsActive = true;
        Pose(0);
        _finger.Animate(0, 1, GestureSeconds, Pose).Repeat();

        void Pose(float share) => (_finger.WorldPosition, _finger.Children[0].Rotation) = poseAt(share);
    }

    private void HideFinger()
    {
        _finger.KillTweens();
        _finger.IsActive = false;
    }

    private async Task PlayerMoves(Waits wait)
    {
        await Murro.WaitForEventPublish(KlondikeEvents.PlayerWillExecuteOperate, wait);
        HideFinger();

        // A second tap would play the card on, and a later step would wait for that move for ever.
        foreach (var lifted in _lifted)
            lifted.Require<Canvas>().TakesInput = false;
        await KlondikeConsts.CardMoveDelayTask(wait);
        DropLifts();
    }
}
