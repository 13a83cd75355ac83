using Tidepool.Game.Debug;
using Tidepool.Game.Shell;

namespace Tidepool.Game.Startup;

/// <summary>The game's one entry point, shared by the window and the playtest driver.</summary>
public static class TidepoolGame
{
    public const string Title = "Tidepool Solitaire";

    public static void Launch(Stage stage)
    {
        Load(stage);
        LogViewer.Install();
        Murro.OpenPageSync(LaunchPage.PATH);
    }

    /// <summary>Everything that has to stand before the first page.</summary>
    public static void Load(Stage stage)
    {
        stage.Enter();
        ResourceCatalogue.Register(stage.Assets);
        Murro.Initialize();
        ServiceSetup.Start();
        SavingNotice.Watch(stage);
    }
}
