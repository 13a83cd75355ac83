using Tidepool.Game.Shell.Skins;

namespace Tidepool.Game.Shell.Profile;

// The upgrade works on copies fresh from the files and saves them at once, since later systems' upgrades load them again.
public sealed partial class GameSystem : IProfileSystem
{
    private static readonly Version FirstVersionWithLevels = new(1, 8, 0);

    public bool IsSaveCurrent() =>
        Version.TryParse(Murro.LoadData<GameData>().lastAppVersion, out var writer) && writer >= FirstVersionWithLevels;

    protected override void OnDataUpgrade()
    {
        var profile = Murro.LoadData<GameData>();
        var classic = Murro.LoadData<ClassicTotals>();

        profile.exp = classic.totalWin * GameConsts.WinExp;
        profile.level = 1;
        CalLevelByUpgrade(ref profile.exp, ref profile.level);
        if (profile.totalWinGame < classic.totalWin)
            ClassicModeTotalWin.Value = profile.totalWinGame = classic.totalWin;
        if (profile.totalGame < classic.totalGame)
            ClassicModeTotal.Value = profile.totalGame = classic.totalGame;
        profile.ItemOrNew(ItemType.coin).count += profile.coins;

        UpgradeFaces(profile);
        UpgradeBacks(profile);
        profile.Save(isNow: true);
    }

    private static void UpgradeFaces(GameData profile)
    {
        var faces = Murro.LoadData<SkinShopCardFaceData>();
        foreach (var id in profile.hadCardFaceAtlas)
            faces.ThemeOrNew(id, isComplete: true).cards = [.. SkinShopConst.FullCardFace];
        faces.curId = profile.cardFaceTheme;
        faces.Save(isNow: true);
    }

    private static void UpgradeBacks(GameData profile)
    {
        var backs = Murro.LoadData<SkinShopCardBackData>();
        backs.cardBackIdList.AddRange([.. profile.hadCardBackAtlas.Except(backs.cardBackIdList)]);
        backs.curId = profile.cardBackTheme;
        backs.Save(isNow: true);
    }

    /// <summary>The two totals in the classic mode's record. It is only ever read: saving it would drop the rest of that file.</summary>
    private sealed class ClassicTotals : DataBase
    {
        public int totalGame = 0;
        public int totalWin = 0;

        public override string DataPath => "SolitaireData";
    }
}
