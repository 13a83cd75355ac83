/*
 * Asks for a store rating and remembers in Preferences when it last asked and whether it may ask
 * again. CheckShow is the gate and opens the page only if the wins, the flag and the time all
 * allow it. Opening stamps the time, and agreeing clears the flag for good. Opening the page by
 * its path skips these checks.
 */
using Tidepool.Nivra;

namespace Tidepool.Game.Modes.Classic.Rating;

/// <summary>The old win window's request for a rating in the store: at most once a day, until the player agrees.</summary>
public sealed class RatePopup : PageBase
{
    public const string PATH = "Common/UIPrefabs/RatePopup";
    public const string SholdShowRateKey = "should_show_rate";
    public const string LastRateTimeKey = "last_rate_time";

    private const int FewestWins = 3;

    private GlossyButton _closeButton = null!;
    private Button _praiseButton = null!;

    public static void CheckShow()
    {
        var lastTime = Preferences.GetInt(LastRateTimeKey);
        // A stored 0 counts as never asked. Otherwise more than 86,400 seconds must have passed:
        // exactly one day is too soon, and one second later is due.
        var isDue = lastTime == 0 || SyncTime.NowStamp - lastTime > TimeSpan.SecondsPerDay;
        // The flag defaults to 1, so a player with no stored answer may be asked.
        if (ClassicKlondikeSystem.Instance.TotalWin >= FewestWins && Preferences.GetInt(SholdShowRateKey, 1) == 1 && isDue)
            Murro.OpenPageAsyncForget(PATH);
    }

    public static void Build(Node root)
    {
        var page = root.Add<RatePopup>();
        var frame = page.Popup("Rate.Title", 580, 740);
        page._closeButton = frame.Close;
        frame.Body.AskingFish();
        var stars = frame.Body.Child("Stars").Pin(Anchor.Top, 0, -394).Sized(480, 76).Row(8);
        // These stars are plain icons without click handlers; the only answer is the praise
        // button.
        for (var star = 0; star < RateUsPopup.MostStars; star++)
            stars.Child("Star").Icon(Icons.Star, 72);
        frame.Body.Child("Text").Pin(Anchor.Top, 0, -506).Sized(480, 116).Paragraph("Rate.Request");
        var praise = frame.Body.Child("Praise").Pin(Anchor.Bottom, 0, 100).Sized(380, 88);
        page._praiseButton = praise.Button(Palette.Buy, "Rate.Praise", Glyphs.Heart);
    }

    protected override void OnPageAwake()
    {
        _closeButton.AddButtonClick(CloseAsyncForget, this);
        _praiseButton.AddButtonClick(OnPraiseClick, this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        // Stamped on opening and not on an answer, so closing the popup also starts the day's
        // wait.
        Preferences.SetInt(LastRateTimeKey, SyncTime.NowStamp);
        _closeButton.AppearLate();
    }

    /// <summary>
    /// The close button's delay starts over when the popup resumes, as on opening.
    /// </summary>
    protected override void OnPopupResume() => _closeButton.AppearLate();

    private void OnPraiseClick()
    {
        NivraSdk.RateStars();
        // Any value but 1 stops CheckShow, so this ends the requests.
        Preferences.SetInt(SholdShowRateKey, 0);
        CloseAsyncForget();
    }
}
