/*
 * Tells the player what is still missing before a feature opens. The opener passes a
 * GameSystemType; OnPageCreate shows the matching icon and picks a sentence that counts either
 * fish or wins. Both buttons lead to ClosePage, which also publishes an event.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.Locked;

/// <summary>The features that open with the player's progress.</summary>
public enum GameSystemType
{
    /// <summary>
    /// These numbers matter beyond the enum: they index imgIcons and end the localization keys
    /// built in FishToOwn, so renumbering means changing both.
    /// </summary>
    Ach = 0,
    Aquarium = 1,
    Tube = 2,
    DailyChallenge = 3,
}

/// <summary>Tells how many more fish or wins will open the <see cref="GameSystemType"/> that it is opened with.</summary>
public sealed partial class SystemLockedWindow : PageBase
{
    public const string PATH = UIConsts.SystemLockedWindow;

    private Image[] imgIcons = [];
    private Label txtDesc = null!;
    private Button btnContinue = null!;
    private Button btnClose = null!;

    /// <summary>
    /// Holds thresholds for the two features that are counted in fish. The others give 0 here, as
    /// their limits are win counts from the remote config.
    /// </summary>
    public static int GetUnlockSystemFishCount(GameSystemType systemType) => systemType switch
    {
        GameSystemType.Ach => 3,
        GameSystemType.Aquarium => 8,
        _ => 0,
    };

    protected override void OnPageAwake()
    {
        btnContinue.AddButtonClick(ClosePage, this);
        btnClose.AddButtonClick(ClosePage, this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        var type = args.Get<GameSystemType>(0);
        foreach (var (index, icon) in imgIcons.Index())
            icon.Node.IsActive = index == (int)type;

        txtDesc.Text = type switch
        {
            GameSystemType.Ach or GameSystemType.Aquarium => FishToOwn(type),
            GameSystemType.Tube => WinsToReach(GameGlobalRemoteConfig.Instance.TubeShopOpenLevel),
            GameSystemType.DailyChallenge => WinsToReach(GameGlobalRemoteConfig.Instance.DailyChallengeOpenLevel),
            _ => txtDesc.Text,
        };
    }

    private static string FishToOwn(GameSystemType type)
    {
        // With 7 fish owned, Aquarium gives 8 - 7 = 1 and the key SystemLockedSimple_1; with 5
        // owned it gives 3 and SystemLocked_1. The separate key lets the singular have its own
        // wording.
        var remaining = GetUnlockSystemFishCount(type) - AquariumSystem.Instance.GetOwnedFishIds().Count;
        return LocalizationManager.Localize($"{(remaining == 1 ? "SystemLockedSimple_" : "SystemLocked_")}{(int)type}", remaining);
    }

    private static string WinsToReach(int level) =>
        I18n.__("HomeUnlockFunctionDesc2", level - GameSystem.Instance.ClassicModeTotalWin.Value);

    private void ClosePage()
    {
        CloseAsyncForget();
        Murro.PublishEvent(GameEvent.HomePageContentWillAppear);
    }
}
