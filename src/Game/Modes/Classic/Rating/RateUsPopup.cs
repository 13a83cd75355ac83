/*
 * CheckShow opens the page when the win count and the saved preference allow it. Choose then
 * derives the stars, the fish and both texts from the number of stars, which it keeps in _star for
 * Rate to act on. Rate ignores zero, sends one to four stars to RateReasonSelectPopup, and for
 * five clears the preference and calls NivraSdk.
 */
using Tidepool.Nivra;

namespace Tidepool.Game.Modes.Classic.Rating;

/// <summary>Asks for stars: five lead to the store, fewer to a list of reasons.</summary>
public sealed partial class RateUsPopup : PageBase
{
    public const string PATH = "RatePopup/RateUsPopup";
    public const string ShouldShowRateKey = "ShouldShowRateKey";

    internal const int MostStars = 5;

    private const int WinToAskAt = 9;

    private readonly Atlas atlas = RatingKit.Atlas;
    private Image imgEmotion = null!;
    private Label txt1 = null!;
    private Node nodeStar = null!;
    private GlossyButton btnRate = null!;
    private GlossyButton btnClose = null!;
    private int _star;

    public static bool ShouldShowRate
    {
        // A preference that was never saved reads as 1, so the prompt is allowed until something
        // turns it off.
        get => Preferences.GetInt(ShouldShowRateKey, 1) == 1;
        set => Preferences.SetInt(ShouldShowRateKey, value ? 1 : 0);
    }

    /// <summary>Opens the prompt if this is the moment for it, and tells whether it is.</summary>
    public static bool CheckShow()
    {
        // The total must equal nine exactly: at 8 or 10 nothing opens. While it stays at nine, a
        // later call is due again unless ShouldShowRate has been cleared.
        var isDue = ClassicKlondikeSystem.Instance.TotalWin == WinToAskAt && ShouldShowRate;
        if (isDue)
            Murro.OpenPageAsyncForget(PATH);
        return isDue;
    }

    protected override void OnPageAwake()
    {
        btnRate.AddButtonClick(Rate, this);
        btnClose.AddButtonClick(CloseAsyncForget, this);
        foreach (var (index, star) in nodeStar.Children.Index())
            star.Require<Button>().AddButtonClick(() => Choose(index + 1), this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        Choose(0);
        btnClose.AppearLate();
    }

    private void Choose(int stars)
    {
        _star = stars;
        // Three stars light indexes 0, 1 and 2; zero lights none.
        foreach (var (index, star) in nodeStar.Children.Index())
            star.Children[0].IsActive = index < _star;
        imgEmotion.Sprite = atlas.Find(_star is 0 or MostStars ? RatingKit.HappyFish : RatingKit.SadFish);
        txt1.Translated(_star switch { 0 => "WHAT WOULD YOU RATE ME?", MostStars => "WE LIKE YOU TOO!", _ => "OH NO!" });
        btnRate.Caption.Translated(_star == MostStars ? "RATE ON GOOGLE PLAY" : "RATE US");
    }

    private void Rate()
    {
        if (_star == 0)
            return;

        CloseAsyncForget();
        if (_star < MostStars)
        {
            Murro.OpenPageAsyncForget(RateReasonSelectPopup.PATH);
            return;
        }

        // Only five stars clear the preference here. With fewer, it is cleared when the list of
        // reasons is submitted.
        ShouldShowRate = false;
        NivraSdk.RateStars();
    }
}
