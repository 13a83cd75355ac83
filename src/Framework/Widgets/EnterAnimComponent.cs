/*
 * Puts the two bars and the cards into a faded start state on creation, and tweens them back when
 * the OnGameWillStart event arrives. OnCreated notes where the bars stand, shifts them by their
 * start offsets and lowers the opacities. OnGameWillStart then eases each bar to its noted height,
 * and OnDestroyed ends the event registration.
 */
namespace Tidepool.Framework.Widgets;

/// <summary>Keeps the game page's bars and cards back until a game starts, and then eases them in.</summary>
public sealed class EnterAnimComponent : Component
{
    private const float BarSeconds = 0.5f;
    private const float CardDelay = 0.1f;
    private const float CardSeconds = 0.3f;
    private const float BottomStartOpacity = 0.2f;

    public Node topBarTrans = null!;
    public Node bottomBarTrans = null!;
    public float topStartOffsetY = 100;
    public float bottomStartOffsetY = 100;
    public Node cardCanvasGroup = null!;

    private Vector2 _topBarTransOriginAnchorPos;
    private Vector2 _bottomBarTransOriginAnchorPos;
    private Node _topCG = null!;
    private Node _bottomCG = null!;

    protected override void OnCreated()
    {
        (_topCG, _bottomCG) = (topBarTrans, bottomBarTrans);
        // The resting places must be read before the offsets are added, or the bars would later
        // ease to their shifted places.
        _topBarTransOriginAnchorPos = topBarTrans.AnchoredPosition;
        _bottomBarTransOriginAnchorPos = bottomBarTrans.AnchoredPosition;
        topBarTrans.AnchoredPosition += new Vector2(0, topStartOffsetY);
        bottomBarTrans.AnchoredPosition += new Vector2(0, bottomStartOffsetY);
        _topCG.Opacity = 0;
        _bottomCG.Opacity = BottomStartOpacity;
        cardCanvasGroup.Opacity = 0;
        Murro.RegisterEvent("OnGameWillStart", OnGameWillStart, this);
    }

    protected override void OnDestroyed() => Murro.UnregisterAll(this);

    private void OnGameWillStart(EventArguments arguments)
    {
        topBarTrans.MoveYTo(_topBarTransOriginAnchorPos.Y, BarSeconds);
        bottomBarTrans.MoveYTo(_bottomBarTransOriginAnchorPos.Y, BarSeconds);
        // The cards wait 0.1 s and fade for 0.3 s, so they are complete at 0.4 s, just before the
        // bars arrive at 0.5 s.
        cardCanvasGroup.FadeTo(1, CardSeconds).After(CardDelay);
        _topCG.FadeTo(1, BarSeconds).Eased(Ease.InQuad);
        _bottomCG.FadeTo(1, BarSeconds).Eased(Ease.InQuad);
    }
}
