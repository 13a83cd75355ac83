/*
 * Shows a level change and closes by itself. ShowLevelUp opens the page with both levels as
 * arguments, OnPageCreate fills in the two halves and starts the timer, and the caller's task ends
 * when the page closes, whether through the timer or the close button.
 */
using Tidepool.Game.Look.Cards;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Shell.Rewards;

/// <summary>Shows the level left behind and the one reached, each with its avatar, for a few seconds.</summary>
public sealed class LevelUpPopup : PageBase
{
    public const string PATH = "Common/UIPrefabs/LevelUpPopup";

    private const float ShownSeconds = 3;

    private readonly Atlas _avatarAtlas = Avatars.Atlas;
    private Image _avatarImg1 = null!;
    private Image _avatarImg2 = null!;
    private Label _levelText1 = null!;
    private Label _levelText2 = null!;
    private Button _closeButton = null!;

    /// <summary>Completes when the popup has closed.</summary>
    public static async Task ShowLevelUp(int preLevel, int currentLevel) =>
        await (await Murro.OpenPageAsync<LevelUpPopup>(PATH, preLevel, currentLevel)).WaitForClose();

    public static void Build(Node root)
    {
        var page = root.Add<LevelUpPopup>();
        var frame = page.Popup("Rewards.LevelUp", 620, 440);
        var splendour = frame.Content.Child("Splendour").At(0, 260).Splendour();
        splendour.SendToBack();
        splendour.Child("Star").At(0, 56).Icon(Icons.Star, 150).Node.Bobbing(5);
        var well = frame.Body.Child("Well").Stretch(40, 92, 40, 46).Well();
        // The rays share the new avatar's place at (140, 30) and are added before it, so that they
        // lie behind it.
        well.Child("Rays").At(140, 30).Sized(270, 270).Sunburst(LightArt.GoldenRays);
        page._avatarImg1 = well.Child("Before").At(-165, 30).Icon(null, 136);
        page._avatarImg2 = well.Child("After").At(140, 30).Icon(null, 190);
        page._levelText1 = well.Child("LevelBefore").At(-165, -74).Sized(170, 44).Label(TextStyles.Value);
        page._levelText2 = well.Child("LevelAfter").At(140, -104).Sized(220, 66).Label(TextStyles.Display);
        well.Child("Arrow").At(-26, 30).Icon(Glyphs.Next.On(Palette.Primary), 76);
        page._closeButton = frame.Close;
    }

    /// <summary>
    /// Lets the player leave before ShownSeconds have passed.
    /// </summary>
    protected override void OnPageAwake() => _closeButton.AddButtonClick(CloseAsyncForget, this);

    /// <summary>
    /// The positions match the order in which ShowLevelUp passes them: 0 is the level left behind,
    /// 1 the one reached.
    /// </summary>
    protected override void OnPageCreate(Arguments args)
    {
        ShowLevel(args.Get<int>(0), _levelText1, _avatarImg1);
        ShowLevel(args.Get<int>(1), _levelText2, _avatarImg2);
        Murro.PlaySound(AudioEnumType.Level_up);
        // Not awaited, so that the page finishes opening while the timer runs.
        CloseInTime().Forget();
    }

    // The highest level lies one beyond the table, and wears the last avatar.
    private void ShowLevel(int level, Label text, Image avatar)
    {
        var levels = Murro.GetCfg<LevelCfg>();
        text.Text = $"Lv{level}";
        // Only the lookup is clamped, not the text. With 50 entries, level 51 reads "Lv51" and
        // wears the avatar of entry 50, and level 0 wears that of entry 1. The table must number
        // its levels from 1 without gaps, as a missing entry is not handled, and an empty table
        // makes Math.Clamp throw.
        avatar.Sprite = _avatarAtlas.Find(levels.GetEntryByLevel(Math.Clamp(level, 1, levels.GetEntryCount()))!.Avatar);
    }

    private async Task CloseInTime()
    {
        await Wait.Seconds(ShownSeconds);
        await CloseAsync();
    }
}
