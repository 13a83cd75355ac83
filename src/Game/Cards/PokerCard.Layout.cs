/*
 * Builds the node tree of a card and keeps the parts that the rest of the class moves or shows.
 * The root carries place, pile scale and opacity, while turning over and shaking act on the body
 * alone, so neither disturbs a drag or a glide. Shadow and gold frame start inactive: IsDragging
 * switches the first, ShowSide the second.
 */
using Tidepool.Game.Look.Cards;

namespace Tidepool.Game.Cards;

public sealed partial class PokerCard
{
    public static readonly Template Template = new("Card", root => root.Add(new PokerCard(root)));

    /// <summary>Carries the card along the path of a win animation.</summary>
    public readonly SplineFollower splineController;

    private readonly Atlas _cardBackAtlas = CardBacks.Atlas;
    private readonly Node _cGroup;
    private readonly Node _body;
    private readonly Node _liftShadow;
    private readonly Image _pokerImage;
    private readonly Image _goldFrame;

    private PokerCard(Node root)
    {
        _cGroup = root.Sized(CardArt.Width, CardArt.Height);
        splineController = root.Add<SplineFollower>();
        _body = root.Child("Body").Stretch();
        _liftShadow = _body.Child("Shadow").Inactive().Image(TableArt.LiftShadow).Node;
        _pokerImage = _body.Child("Picture").Stretch().Add<Image>();
        _goldFrame = _body.Child("GoldFrame").Inactive().Image(CardArt.GoldFrame);
    }
}
