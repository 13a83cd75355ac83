/*
 * Holds the six steps of the lesson, which the routine started at the first deal awaits one after
 * another. A typical step sets the text, lifts the nodes concerned above the mask, starts a finger
 * gesture and then awaits PlayerMoves, which clears the gesture and the lifts. Steps 4 and 5 wait
 * for a tap instead and tidy up themselves. TutorialAquarium stands apart from that sequence and
 * waits for a deal of its own.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Nivra;

namespace Tidepool.Game.Modes.Classic.Tutorial;

// The steps are written for the cards of CardGameFactory.TutorialGame.
public sealed partial class TutorialComponent
{
    /// <summary>
    /// In these numbers the tens are the rank and the units the suit, 4 for diamonds and 1 for
    /// spades: 74 is the seven of diamonds.
    /// </summary>
    private const int AceOfDiamonds = 14;
    private const int FourOfSpades = 41;
    private const int FiveOfDiamonds = 54;
    private const int SixOfSpades = 61;
    private const int SevenOfDiamonds = 74;
    private const int EightOfSpades = 81;
    private const float HintGlideSeconds = 0.5f;

    /// <summary>Points out the aquarium's button at the next deal, on a board that has one.</summary>
    public async Task TutorialAquarium()
    {
        _text.Translated("TutorialAquarium");
        await Murro.WaitForEventPublish(KlondikeEvents.GameDidStart, Wait);
        if (Node.Find("Buttom/Buttons/Aquarium") is not { } entry)
            return;

        _tutorialMask.Node.IsActive = true;
        EnableHighLight(entry);
        await NextClick(entry.Find("Button")!.Require<Button>(), Wait);
        DisableHignLight(entry);
    }

    private static void Report(int step) => NivraSdk.LogEvent($"Game_Guide_{step}_Step", null, IsSendThinking: false);

    /// <summary>
    /// Listens for a single click: the handler only sets a flag, which the wait polls, and is taken
    /// off again afterwards.
    /// </summary>
    private static async Task NextClick(Button button, Waits wait)
    {
        var isClicked = false;
        button.Clicked += Note;
        await wait.Until(() => isClicked);
        button.Clicked -= Note;

        void Note() => isClicked = true;
    }

    private void Explain(int step)
    {
        Report(step);
        _tips1.IsActive = true;
        _text.Translated($"TutorialStep{step}");
        _tips1.Require<ClipPlayer>().Play();
    }

    private Task Step1(Waits wait)
    {
        Explain(1);
        var foundation = Controller.CollectionContainers[3].Node;
        // The foundation is lifted only to be seen, so the ace is the one lifted node that takes a
        // tap.
        EnableHighLight(foundation, takesTaps: false);
        SlideFinger(LiftCard(AceOfDiamonds), foundation);
        return PlayerMoves(wait);
    }

    private Task Step2(Waits wait)
    {
        Explain(2);
        SlideFinger(LiftCard(SevenOfDiamonds), LiftCard(EightOfSpades, takesTaps: false));
        return PlayerMoves(wait);
    }

    private Task Step3(Waits wait)
    {
        Explain(3);
        return HintClickCard(SixOfSpades, wait);
    }

    private async Task Step4(Waits wait)
    {
        Explain(4);
        foreach (var foundation in Controller.CollectionContainers)
            EnableHighLight(foundation.Node, takesTaps: false);
        _tapOn.IsActive = true;
        // No move is asked for here, so a press anywhere ends the step, and the lifts are dropped
        // directly because PlayerMoves is not called.
        await wait.Until(() => Stage.Input.WentDown);
        _tapOn.IsActive = false;
        DropLifts();
    }

    private async Task Step5(Waits wait)
    {
        Report(5);
        (_tips1.IsActive, _tips2.IsActive) = (false, true);
        _text2.Translated("TutorialStep5");

        // The seat in the dock must be read before the button is pinned to the centre, as the
        // glide ends there.
        var seat = _tutorialHint.WorldPosition;
        // Taps are refused for the 0.1 s pause and the 0.5 s glide, so the step cannot be over
        // before the button is in its seat.
        _tutorialHintButton.IsInteractable = false;
        _tutorialHint.Pin(Anchor.Center).IsActive = true;
        await wait.Seconds(0.1f);
        _ = _tutorialHint.MoveWorldTo(seat, HintGlideSeconds).Eased(Ease.Linear);
        await wait.Seconds(HintGlideSeconds);

        _tutorialHintButton.IsInteractable = true;
        // From here a tap on the dimmed board counts as a tap on the hint button.
        _tutorialMask.Clicked += PressHint;
        await NextClick(_tutorialHintButton, wait);
        _tutorialMask.Clicked -= PressHint;
        _tips2.IsActive = _tutorialHint.IsActive = _tutorialMask.Node.IsActive = false;
        _hintArea.IsActive = true;
        // Step 6 lifts the six of spades, the card that the hint plays, so it must not begin while
        // the hint is running.
        await wait.While(() => Controller.IsHinting);

        void PressHint() => _tutorialHintButton.OnClick(default);
    }

    private async Task Step6(Waits wait)
    {
        Report(6);
        _tutorialMask.Node.IsActive = true;
        // Each move is awaited before the next card is lifted, so only one card can be tapped at a
        // time.
        foreach (var number in (int[])[SixOfSpades, FiveOfDiamonds, FourOfSpades])
            await HintClickCard(number, wait);
    }

    private Task HintClickCard(int cardNumber, Waits wait)
    {
        TapFinger(LiftCard(cardNumber));
        return PlayerMoves(wait);
    }

    /// <summary>
    /// Plays the lesson's fixed hint, the six of spades to the fifth column, and holds the mask
    /// until that has finished.
    /// </summary>
    private async Task OnHintClick()
    {
        using var mask = Controller.HoldMask();
        await Controller.SimpleHintToContainer(Controller.FindPokerCard(SixOfSpades)!, Controller.HorizontalContainers[4]);
    }
}
