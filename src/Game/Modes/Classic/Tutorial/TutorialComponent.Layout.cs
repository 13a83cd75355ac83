/*
 * Builds the nodes that the lesson works with and stores them in the component's fields, which the
 * steps later show, move and hide. A board calls Build once its own hint button exists, since that
 * node is handed over as the hint area. Two layers result: a mask that dims the board, and a front
 * layer above it with two text bubbles, a copy of the hint button and a pointing finger. The parts
 * start hidden or are hidden by OnCreated, so nothing shows until a step asks for it.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Look.Cards;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Modes.Classic.Tutorial;

public sealed partial class TutorialComponent
{
    /// <summary>
    /// Modulate multiplies this into what lies below: white keeps about 30% of its red, 43% of its
    /// green and 61% of its blue.
    /// </summary>
    private static readonly SKColor Dimming = 0xFF4D6E9C;

    private Button _tutorialMask = null!;
    private Node _tutorialHint = null!;
    private Button _tutorialHintButton = null!;
    private Node _hintArea = null!;
    private Node _finger = null!;
    private Node _tips1 = null!;
    private Node _tips2 = null!;
    private Label _text = null!;
    private Label _text2 = null!;
    private Node _tapOn = null!;

    /// <param name="hintArea">The board's own hint button, fourth in the dock.</param>
    public static void Build(BoardLayout board, Node hintArea)
    {
        var tutorial = new TutorialComponent { _hintArea = hintArea };
        var mask = board.Root.Child("TutorialMask");
        mask.Stretch().Add(new Wash { Color = Dimming, Blend = SKBlendMode.Modulate, TakesInput = true });
        tutorial._tutorialMask = mask.Add<Button>();

        var front = board.Root.Child("Tutorial").PlayArea();
        // Lifted nodes get order 100, so 101 keeps the bubbles and the finger above them.
        front.Add(new Canvas { Order = LiftedOrder + 1 });
        (tutorial._tips1, tutorial._text) = Bubble(front.Child("Tips1").Pin(Anchor.Bottom, 0, 400));
        (tutorial._tips2, tutorial._text2) = Bubble(front.Child("Tips2").Pin(Anchor.Bottom, 0, 400));
        tutorial._tapOn = tutorial._tips1.Child("TapOn").At(0, -140).Sized(560, 40).Inactive().Bobbing(4, 1.4f);
        tutorial._tapOn.Text("Tutorial.TapOn", TextStyles.Body.OnSea());

        var hint = tutorial._tutorialHint = front.Child("Hint").Pin(Anchor.Bottom, 138, 98).Inactive();
        hint.Child("Rays").Sized(300, 300).Sunburst(LightArt.GoldenRays);
        hint.Child("Arrow").At(0, 116).Bobbing(10, 0.9f).Image(Icons.Arrow);
        var button = hint.Child("Button").DockButton(Palette.Primary, Glyphs.Hint, "Board.Hint");
        (button.GreysOut, button.Caption.Style) = (false, TextStyles.Small.OnSea());
        tutorial._tutorialHintButton = button;

        tutorial._finger = front.Child("Finger").Inactive();
        // Gesture turns the finger's Children[0], so the hand must stay the first child.
        tutorial._finger.Child("Hand").Image(Icons.Hand).Node.Pivoted(Icons.Fingertip).At(0, -16);
        // OnCreated uses the mask, the bubbles and the hint button, so the component joins the
        // board after they are set.
        board.Root.Add(tutorial);
    }

    // Unlike a panel it lets the pointer through, so that a tap anywhere reaches the mask.
    private static (Node Bubble, Label Text) Bubble(Node node)
    {
        node.Sized(660, 196).Image(PanelArt.SmallPanel);
        node.Child("Teacher").Pin(Anchor.Left, 92, 2).Icon(Avatars.Atlas.Find("avatar_9"), 144);
        // PlaysWhenShown covers a bubble that appears. Explain also calls Play, because the first
        // bubble stays shown from one step to the next.
        node.Add(new ClipPlayer(new Clip("Pop").Scale(node, 0, 0.3f, 0.85f, 1, Ease.OutBack)) { PlaysWhenShown = true });
        return (node, node.Child("Text").Stretch(180, 18, 24, 22).Paragraph(style: TextStyles.Body.Left()));
    }
}
