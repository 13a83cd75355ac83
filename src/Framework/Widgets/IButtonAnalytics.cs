namespace Tidepool.Framework.Widgets;

/// <summary>Hears of button presses, once the game has set it as the stage's one through <see cref="PerStage{T}"/>.</summary>
public interface IButtonAnalytics
{
    /// <summary>What analytics calls the page whose node has this name.</summary>
    string GetPageName(string name);

    void LogButtonClick(string button);
}
