/*
 * Turns a DayData and the state of a toggle into what one calendar cell shows. Refresh does this
 * whenever Data is set or the toggle changes, so the two may change in either order. Stamp first
 * sets the cell's medal back by one, then lets Refresh put the current one in place when the
 * falling copy lands.
 */
using System.Globalization;

namespace Tidepool.Game.Modes.Challenge.Calendar;

/// <summary>One day's cell in the calendar: its number, its medal, and whether it is the chosen one.</summary>
public sealed class CanlenderDayItem : Component
{
    private const float StampStepSeconds = 0.2f;

    private readonly Atlas _atlas = ChallengeArt.Medals;
    private readonly SKColor _normalColor = Palette.Cocoa;
    private readonly SKColor _futureColor = 0xFFC9AB82;
    private Toggle _toggle = null!;
    private Label _dayText = null!;
    private Image _selectedImg = null!;
    private Image _passDayImg = null!;
    private Image _medalImg = null!;
    private Node _selectedAni = null!;
    private DayData? _data;

    public Toggle toggle => _toggle;

    public DayData? Data
    {
        get => _data;
        set
        {
            _data = value;
            Refresh();
        }
    }

    public static void Build(Node node, ToggleGroup group)
    {
        node.Sized(ChallengeArt.TileWidth, ChallengeArt.TileHeight).Add<HitArea>();
        var cell = node.Add(new CanlenderDayItem
        {
            _toggle = node.Pressable(new Toggle { Group = group }),
            _passDayImg = node.Child("Past").Image(ChallengeArt.OpenTile),
            _selectedImg = node.Child("Selected").Image(ChallengeArt.ChosenTile),
            _selectedAni = node.Child("Ring").Image(ChallengeArt.Ring).Node,
            _medalImg = node.Child("Medal").Image(ChallengeArt.MedalFor(1)!),
            _dayText = node.Child("Day").At(0, 4).Label(TextStyles.Value.Sized(26)),
        });
        var pulse = new Clip("Pulse") { Loops = true }.Scale(cell._selectedAni, 0, 1.2f, 1, 1.06f, Ease.ThereAndBack);
        cell._selectedAni.Add(new ClipPlayer(pulse) { PlaysWhenShown = true });
    }

    /// <summary>Brings the day's medal down on the one before it.</summary>
    public void Stamp()
    {
        // Matches only a day with at least one win, so medal - 1 below cannot become negative; an
        // empty cell or a day without wins is left as it is.
        if (_data is not { medal: > 0 and var medal })
            return;

        // After the second win medal_1 lies under the falling medal_2; after the first the count
        // is 0 and the spot stays bare until the landing.
        ShowMedal(medal - 1);
        // Two levels up is the sheet that holds the cells' container, so the stamp belongs to no
        // cell, and its target has to be converted into the sheet's coordinates.
        var sheet = Node.Parent!.Parent!;
        var stamp = sheet.Child("Stamp").Scaled(5).Image(MedalSprite(medal)!).Node;
        // Refresh has to follow the fall, or the new medal would show before the stamp lands. The
        // copy then grows, fades and destroys itself, as it would otherwise stay on the sheet.
        stamp.Sequence()
            .Then(stamp.MoveLocalTo(sheet.FromCanvas(_medalImg.Node.CanvasPosition), StampStepSeconds))
            .With(stamp.ScaleTo(1, StampStepSeconds))
            .Call(() => Murro.PlaySound(AudioEnumType.Gaizhang))
            .Call(Refresh)
            .Then(stamp.ScaleTo(2, StampStepSeconds))
            .With(stamp.FadeTo(0.3f, StampStepSeconds))
            .OnComplete(stamp.Destroy);
    }

    protected override void OnCreated() => _toggle.Changed += _ => Refresh();

    private void Refresh()
    {
        // A cell without a day keeps its former look, which goes unseen because ShowMonth hides
        // the cell.
        if (_data is null)
            return;

        var isOpen = !_data.IsFuture;
        _dayText.Text = _data.day.ToString(CultureInfo.InvariantCulture);
        _dayText.Style = _dayText.Style.Colored(isOpen ? _normalColor : _futureColor);
        _toggle.IsInteractable = isOpen;
        _selectedAni.IsActive = isOpen && _toggle.IsOn;
        // A won medal replaces the open tile, and the chosen tile depends on that one, so a chosen
        // day with a medal is marked by the ring alone.
        _passDayImg.Node.IsActive = isOpen && _data.medal == 0;
        _selectedImg.Node.IsActive = _passDayImg.Node.IsActive && _toggle.IsOn;
        ShowMedal(isOpen ? _data.medal : 0);
    }

    private void ShowMedal(int count) => (_medalImg.Sprite, _medalImg.Node.IsActive) = (MedalSprite(count), count > 0);

    private Sprite? MedalSprite(int count) => _atlas.Find($"medal_{count}");
}
