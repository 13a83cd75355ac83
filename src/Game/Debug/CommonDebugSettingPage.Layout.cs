/*
 * Builds the settings page for testers row by row and hands its controls to the fields that the
 * other half of the class uses. ToolPanel makes the frame and the column, and each row call adds
 * one line below the last, so the order of calls is the order on screen. Nothing is wired here:
 * OnPageCreate attaches the handlers later.
 */
namespace Tidepool.Game.Debug;

public sealed partial class CommonDebugSettingPage
{
    public static void Build(Node root)
    {
        var page = root.Add<CommonDebugSettingPage>();
        (var rows, page._closeBtn) = page.ToolPanel("调试", rows: 13);
        // Left without a caption because ShowDebugMode writes the current state into it when the
        // page is created.
        page._debugBtn = rows.ButtonRow("Debug mode", caption: "", Palette.Video);
        page._addExp = rows.ButtonRow("Add experience", "经验 +100");
        page._maxLevelBtn = rows.ButtonRow("Go to level 100", "满级");
        page._levelInputField = rows.FieldRow("Go to level", "等级");
        page._addWinInputField = rows.FieldRow("Add wins", "胜场");
        page._propTypeBtn = rows.ButtonRow("Kind of item", caption: "");
        page._propCountInputField = rows.FieldRow("Add items", "数量");
        page._fishIDInputField = rows.FieldRow("Fish id", "鱼 ID");
        page._fishCountInputField = rows.FieldRow("Add fish", "数量");
        page._seabedLevelTxt = rows.FieldRow("Seabed level (unused)", "海底等级");
        page._openBoxReward = rows.ButtonRow("Open the level box", "开宝箱", Palette.Primary);
        page._delCacheBtn = rows.ButtonRow("Wipe saves and quit", "清档", Palette.Coral);
        page._commonInfoTxt = rows.EmptyRow("Info").Well().Child("Text").Stretch(16, 0, 16, 0).Label(TextStyles.Body);
    }
}
