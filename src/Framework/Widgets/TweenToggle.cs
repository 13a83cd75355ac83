/*
 * Follows the Toggle on the same node, swapping the background sprite and moving the knob between
 * -KnobReach and KnobReach. Wire must be called before the component starts, because OnStarted
 * already draws with the parts it hands over. After that, each Redrawn event runs Slide.
 */
namespace Tidepool.Framework.Widgets;

/// <summary>Draws the toggle on its node as a switch, whose knob slides across.</summary>
public sealed class TweenToggle : Component
{
    /// <summary>How far the knob stands from the middle, to the right when on.</summary>
    public const float KnobReach = 23;

    private Toggle _toggle = null!;
    private Image _toggleBgImg = null!;
    private Sprite _toggleOffSprite = null!;
    private Sprite _toggleOnSprite = null!;
    private Node _swichButtonTF = null!;
    private float _aniDurantion;

    public TweenToggle Wire(Image background, Sprite off, Sprite on, Node knob, float seconds = 0.25f)
    {
        (_toggleBgImg, _toggleOffSprite, _toggleOnSprite, _swichButtonTF, _aniDurantion) = (background, off, on, knob, seconds);
        return this;
    }

    protected override void OnStarted()
    {
        _toggle = Node.Require<Toggle>();
        _toggle.Redrawn += Slide;
        ShowBackground(_toggle.IsOn);
        // The first state is placed at once; only later changes slide.
        PlaceKnob(KnobX(_toggle.IsOn));
    }

    private static float KnobX(bool isOn) => isOn ? KnobReach : -KnobReach;

    private void Slide(bool isOn)
    {
        ShowBackground(isOn);
        // An unfinished slide would compete for the knob's position. The new one starts from where
        // the knob is now, so turning back halfway does not make it jump.
        _swichButtonTF.KillTweens();
        _swichButtonTF.Animate(_swichButtonTF.LocalPosition.X, KnobX(isOn), _aniDurantion, PlaceKnob);
    }

    private void ShowBackground(bool isOn) => _toggleBgImg.Sprite = isOn ? _toggleOnSprite : _toggleOffSprite;

    private void PlaceKnob(float x) => _swichButtonTF.LocalPosition = _swichButtonTF.LocalPosition with { X = x };
}
