namespace Tidepool.Game.Shell.Switching;

/// <summary>What start-up and the page switches need of the home page.</summary>
public interface IHomePage
{
    /// <summary>Where the player came from, for analytics. Whoever opens the page sets it.</summary>
    string from { get; set; }

    /// <summary>Takes the content off the screen and closes the page.</summary>
    Task OnHide();
}
