using Tidepool.Game.Modes.Adventure.Art;

namespace Tidepool.Game.Modes.Adventure.Popups;

/// <summary>Explains the pipes in four pages, before the first level ever.</summary>
public sealed class AdventureTutorialPopup : PageBase
{
    public const string PATH = "Adventure/UIPrefabs/AdventureTutorialPopup";

    private readonly Sprite[] _sprites = TutorialArt.Pages;
    private Button _nextButton = null!;
    private Button _returnButton = null!;
    private Button _startButton = null!;
    private Button _closeButton = null!;
    private Label _introductionText = null!;
    private Label _pageText = null!;
    private Image _img = null!;
    private int _currentPage = 1;

    public static void Build(Node root)
    {
        var page = root.Add<AdventureTutorialPopup>();
        var frame = page.Popup("Adventure.Title", 640, 780);
        page._closeButton = frame.Close;
        page._img = frame.Body.Child("Picture").Pin(Anchor.Top, 0, -258).Image(page._sprites[0]);
        page._introductionText = frame.Body.Child("Introduction").Pin(Anchor.Bottom, 0, 248).Sized(540, 180).Paragraph();
        page._returnButton = Foot("Return", -214).Sized(80, 80).RoundButton(Palette.Secondary, Glyphs.Back);
        page._pageText = Foot("Page", 0).Label(TextStyles.Value);
        page._nextButton = Foot("Next", 214).Sized(80, 80).RoundButton(Palette.Secondary, Glyphs.Next);
        page._startButton = Foot("Start", 168).Sized(204, 80).Button(Palette.Buy, "Adventure.Start");

        Node Foot(string name, float x) => frame.Body.Child(name).Pin(Anchor.Bottom, x, 94);
    }

    protected override void OnPageAwake()
    {
        _nextButton.AddButtonClick(() => TurnTo(_currentPage + 1), this);
        _returnButton.AddButtonClick(() => TurnTo(_currentPage - 1), this);
        _startButton.AddButtonClick(CloseAsyncForget, this);
        _closeButton.AddButtonClick(CloseAsyncForget, this);
    }

    protected override void OnPageCreate(Arguments args) => TurnTo(1);

    private void TurnTo(int page)
    {
        _currentPage = page;
        _introductionText.Translated($"AdventureIntroduction{page}");
        _img.Sprite = _sprites[page - 1];
        _returnButton.Node.IsActive = page > 1;
        _nextButton.Node.IsActive = page < AdventureConsts.TutorialPageCount;
        _startButton.Node.IsActive = page == AdventureConsts.TutorialPageCount;
        _pageText.Text = $"{page}/{AdventureConsts.TutorialPageCount}";
    }
}
