namespace Tidepool.Game.Startup;

/// <summary>The game's one entry point, shared by the window and the playtest driver.</summary>
public static class TidepoolGame
{
    public const string Title = "Tidepool Solitaire";

    public static void Launch(Stage stage)
    {
        stage.Enter();
        ResourceCatalogue.Register(stage.Assets);
        Murro.Initialize();
    }
}
