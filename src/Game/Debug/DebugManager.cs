/*
 * Keeps the debug switch in the preferences and the floating icon in step with it. The constructor
 * listens for the debug code and restores the icon if the stored switch is on, so neither happens
 * until the singleton is first used. Later changes go through the isDebug setter, which stores,
 * flushes and then opens or closes the icon's page.
 */
using Tidepool.Game.Shell;

namespace Tidepool.Game.Debug;

/// <summary>The switch of debug mode, which outlives the run. All that it changes is whether the floating icon is there.</summary>
public sealed class DebugManager : CSharpSingleton<DebugManager>
{
    private const string DebugKey = "IsDebug";

    private DebugsEnterTools? _enterPage;

    private DebugManager()
    {
        Murro.RegisterEvent(GameEvent.DebugCodeEntered, _ => isDebug = true, this);
        if (isDebug)
            DisplayDebugEnterPage();
    }

    public bool isDebug
    {
        // A missing key does not read as 1 unless GetInt's default says so; only a stored 1 turns
        // the mode on.
        get => Preferences.GetInt(DebugKey) == 1;
        set
        {
            Preferences.SetInt(DebugKey, value ? 1 : 0);
            Stage.Current.Files.Flush();
            if (value)
                DisplayDebugEnterPage();
            else
                CloseDebugEnterPage();
        }
    }

    public void DisplayDebugEnterPage() => OpenEnterPage().Forget();

    public void CloseDebugEnterPage() => _enterPage?.Close();

    /// <summary>
    /// The page is remembered only when the opening has completed, and CloseDebugEnterPage acts on
    /// that reference.
    /// </summary>
    private async Task OpenEnterPage() => _enterPage = await Murro.OpenPageAsync<DebugsEnterTools>(DebugConstDefine.DebugEnterPage);
}
