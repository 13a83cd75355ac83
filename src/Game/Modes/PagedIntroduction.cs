/*
 * Shows a row of pictures and texts one page at a time. A subclass supplies the key and the
 * pictures and calls Furnish while it is being built; OnPageAwake connects the buttons, and
 * OnPageCreate opens page 1. Each page change goes through TurnTo, which keeps the text, the
 * picture, the buttons and the counter in agreement.
 */
namespace Tidepool.Game.Modes;

/// <summary>A popup that explains a game in a few pages, each a picture above a text.</summary>
/// <param name="textKey">With a page's number after it, the key of that page's text.</param>
public abstract class PagedIntroduction(string textKey, Sprite[] pictures) : PageBase
{
    /// <summary>
    /// Must hold at least one picture, since Furnish shows the first at once.
    /// </summary>
    private readonly Sprite[] _sprites = pictures;
    private Button _nextButton = null!;
    private Button _returnButton = null!;
    private Button _startButton = null!;
    private Button _closeButton = null!;
    private Label _introductionText = null!;
    private Label _pageText = null!;
    private Image _img = null!;
    /// <summary>
    /// Counts from 1, as the text keys and the counter do; only the picture's index counts from 0.
    /// </summary>
    private int _currentPage = 1;

    protected void Furnish(string titleKey, string startKey)
    {
        var frame = this.Popup(titleKey, 640, 780);
        _closeButton = frame.Close;
        _img = frame.Body.Child("Picture").Pin(Anchor.Top, 0, -258).Image(_sprites[0]);
        _introductionText = frame.Body.Child("Introduction").Pin(Anchor.Bottom, 0, 248).Sized(540, 180).Paragraph();
        _returnButton = Foot("Return", -214).Sized(80, 80).RoundButton(Palette.Secondary, Glyphs.Back);
        _pageText = Foot("Page", 0).Label(TextStyles.Value);
        _nextButton = Foot("Next", 214).Sized(80, 80).RoundButton(Palette.Secondary, Glyphs.Next);
        // Start spans 66 to 270 and Next 174 to 254, so they overlap and must not be shown
        // together.
        _startButton = Foot("Start", 168).Sized(204, 80).Button(Palette.Buy, startKey);

        Node Foot(string name, float x) => frame.Body.Child(name).Pin(Anchor.Bottom, x, 94);
    }

    protected override void OnPageAwake()
    {
        _nextButton.AddButtonClick(OnNextClick, this);
        _returnButton.AddButtonClick(OnReturnClick, this);
        _startButton.AddButtonClick(CloseAsyncForget, this);
        _closeButton.AddButtonClick(CloseAsyncForget, this);
    }

    protected override void OnPageCreate(Arguments args) => TurnTo(1);

    /// <summary>
    /// Needs no check of the range, because Next is hidden on the last page, as Return is on the
    /// first.
    /// </summary>
    private void OnNextClick() => TurnTo(_currentPage + 1);

    private void OnReturnClick() => TurnTo(_currentPage - 1);

    /// <summary>
    /// With six pictures, page 6 takes the sprite at index 5, shows "6/6", and has Start in place
    /// of Next. With a single picture, only Start is shown.
    /// </summary>
    private void TurnTo(int page)
    {
        _currentPage = page;
        _introductionText.Translated($"{textKey}{page}");
        _img.Sprite = _sprites[page - 1];
        _returnButton.Node.IsActive = page > 1;
        _nextButton.Node.IsActive = page < _sprites.Length;
        _startButton.Node.IsActive = page == _sprites.Length;
        _pageText.Text = $"{page}/{_sprites.Length}";
    }
}
