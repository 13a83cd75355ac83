namespace Tidepool.Framework.Localization;

public sealed partial class I18n
{
    /// <summary>For editing tools to listen to. The running game announces a language through <see cref="LocalizationManager"/>.</summary>
    public static event Action LocalizationChanged
    {
        add => Stage.Current.Shared<EditingListeners>().Changed += value;
        remove => Stage.Current.Shared<EditingListeners>().Changed -= value;
    }

    /// <summary>Where translations are exchanged; see <see cref="StringDic.LoadFromPersistentJson"/>.</summary>
    public static string jsonFolder => Path.GetFullPath(AssetFiles.PathOf("../ExcelData/Json/"));

    private sealed class EditingListeners
    {
        public Action? Changed { get; set; }
    }
}
