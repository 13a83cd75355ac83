using System.Globalization;
using R3;
using Tidepool.Game.Shell.Skins;

namespace Tidepool.Game.Cards;

public sealed partial class PokerCard
{
    private static readonly SKColor Grey = 0xFF808080;

    private Poker? _poker;
    private Sequence? _backAniSeq;
    private bool _isBack;
    private bool _isEnableColor = true;
    private bool _isGold;

    /// <summary>Whether the card is seen turning over, or just shows its other side.</summary>
    public bool IsAnimationEnable { get; set; } = true;

    /// <summary>The node whose opacity is the card's.</summary>
    public Node CGroup => _cGroup;

    public Poker poker
    {
        get => _poker ?? throw new InvalidOperationException("The card has no value yet.");
        set
        {
            _poker = value;
            RefreshLook();
        }
    }

    public bool IsBack
    {
        get => _isBack;
        set
        {
            if (_isBack == value)
                return;

            _isBack = value;
            _backAniSeq?.Complete();
            if (IsAnimationEnable)
                _backAniSeq = TurnOver();
            else
                RefreshLook();
        }
    }

    public bool IsEnableColor
    {
        get => _isEnableColor;
        set
        {
            _isEnableColor = value;
            _pokerImage.Color = value ? SKColors.White : Grey;
        }
    }

    public bool IsGold
    {
        get => _isGold;
        set
        {
            _isGold = value;
            RefreshLook();
        }
    }

    public void TurnAtOnce(bool isBack)
    {
        var wasAnimated = IsAnimationEnable;
        IsAnimationEnable = false;
        IsBack = isBack;
        IsAnimationEnable = wasAnimated;
    }

    protected override void OnStarted()
    {
        var faces = CardFaceManager.Instance;
        Own(Observable.Merge(faces.CurID, faces.DefaultID, CardBackManager.Instance.CurID).Subscribe(_ => RefreshLook()));
    }

    // Only the picture narrows, so a turning card can still be picked up and keeps the scale of its pile.
    private Sequence TurnOver() => _body.Sequence()
        .Then(_body.ScaleTo(Vector2.UnitY, KlondikeConsts.FlipCardDuation))
        .Call(RefreshLook)
        .Then(_body.ScaleTo(Vector2.One, KlondikeConsts.FlipCardDuation));

    private void RefreshLook()
    {
        if (_poker is not null)
            ShowSide().Forget();
    }

    private async Task ShowSide()
    {
        var face = await CardFaceManager.Instance.GetCardFaceSprite(poker.Number.ToString(CultureInfo.InvariantCulture));
        var back = await CardBackManager.Instance.GetCardBackSprite(CardBackManager.Instance.CurID.Value);
        _pokerImage.Sprite = !_isBack ? face : _isGold ? _cardBackAtlas.Find("back_gold") : back;
        _goldFrame.Node.IsActive = _isGold && !_isBack;

        // Drawn ahead, so that the frame in which the card turns up need not wait for it.
        if (_isBack && face is not null)
            Stage.Rasters.Prepare(face);
    }
}
