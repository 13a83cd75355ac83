/*
 * Adds the adventure's pause drawer to the hint and undo buttons of an ordinary board. Build lays
 * out the nodes and hands them to the board, and OnCreated connects the presses. The arrow and the
 * tab around it both toggle the drawer through OnArrowClick, while the end of a game closes it.
 * Slide is the one place that moves the drawer, so the flag, the arrow's direction and the
 * position change together. The controller must be an AdventureGameController, because a toggle
 * also calls its ShrinkAll.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Components;
using Tidepool.Game.Modes.Adventure.Popups;

namespace Tidepool.Game.Modes.Adventure.Board;

/// <summary>The board's buttons, and the drawer at the window's left edge that keeps the pause button clear of long columns.</summary>
public sealed class AdventureButtonsComponent : ButtonsComponent
{
    /// <summary>
    /// The drawer is 336 wide and placed by its left edge, so at -236 its last 100 stay in the
    /// window. The tab is inset by the same 236 and fills just that strip, so it can be pressed
    /// while the drawer is hidden.
    /// </summary>
    private const float HiddenX = -236;
    private const float ShownX = -8;
    private const float SlideSeconds = 0.5f;
    private const float Height = 84;

    private Node _buttonsTF = null!;
    private Button _arrowButton = null!;
    private Button _pauseButton = null!;
    private Button _changeStatusButton = null!;
    /// <summary>
    /// Has to agree with how Build leaves the drawer: at HiddenX, with the arrow mirrored.
    /// </summary>
    private bool _isHide = true;
    private Tween? _tween;

    public static void Build(BoardLayout board)
    {
        var drawer = board.Root.Child("Drawer").Pin(Anchor.BottomLeft, HiddenX, Height).Pivoted(Anchor.Left).Sized(336, 112);
        drawer.SiblingIndex = board.Controls.SiblingIndex;
        // The plate runs 30 past the drawer's left side, so its end stays outside the window even
        // when the drawer is shown at -8.
        drawer.Child("Plate").Stretch(left: -30).SmallPanel();
        var buttons = new AdventureButtonsComponent
        {
            _buttonsTF = drawer,
            _changeStatusButton = drawer.Child("Tab").Stretch(left: -HiddenX).Add<Button>(),
            _pauseButton = drawer.Child("Pause").Pin(Anchor.Left, 126, 4).Sized(204, 68)
                .Button(Palette.Secondary, "Board.Pause", Glyphs.Pause),
        };

        // The face answers the press, so that the button's own scale is free to mirror it.
        var arrow = buttons._changeStatusButton.Node.Child("Arrow").Pin(Anchor.Right, -52, 4).Sized(64, 64);
        var face = arrow.Child("Face").Image(ButtonArt.Round(Palette.Secondary, 64));
        face.TakesInput = true;
        face.Node.Add<ScaleableButton>().Node.Child("Icon").Icon(Glyphs.Back.On(Palette.Secondary), 44);
        arrow.Scale = new Vector2(-1, 1);
        buttons._arrowButton = arrow.Add<Button>();

        board.AddButtons(buttons, Tool("Hint", Glyphs.Hint, -226), Tool("Undo", Glyphs.Undo, -76));

        Button Tool(string name, Glyph glyph, float x) => board.Controls.Child(name).Pin(Anchor.BottomRight, x, Height + 12).Sized(84, 84)
            .RoundButton(Palette.Primary, glyph, $"Board.{name}");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _arrowButton.AddButtonClick(OnArrowClick, this);
        _changeStatusButton.AddButtonClick(OnArrowClick, this);
        _pauseButton.AddButtonClick(() => Murro.OpenPageAsyncForget(AdventurePausePopup.PATH), this);
        Murro.RegisterEvent(KlondikeEvents.GameWillEnd, _ => Slide(isHide: true), this);
    }

    private void OnArrowClick()
    {
        Slide(!_isHide);
        ((AdventureGameController)Controller).ShrinkAll();
    }

    private void Slide(bool isHide)
    {
        // Set before the slide, not after it, so a press halfway through turns the drawer back.
        _isHide = isHide;
        // Without this, an unfinished slide and the new one would both set the same x. The new one
        // starts from wherever the drawer has got to and again takes the full half second.
        _tween?.Kill();
        _arrowButton.Node.Scale = new Vector2(isHide ? -1 : 1, 1);
        _tween = _buttonsTF.MoveXTo(isHide ? HiddenX : ShownX, SlideSeconds);
    }
}
