/*
 * Gives labels a static route to the current language's table. I18n.SetLanguage refills that table
 * before it fires the event here, so a listener that calls Localize again already reads the new
 * texts.
 */
namespace Tidepool.Framework.Localization;

/// <summary>What a localised label needs: its text, and word of a change of language.</summary>
public static class LocalizationManager
{
    public static event Action LocalizationChanged
    {
        add => Stage.Current.Shared<Listeners>().Changed += value;
        remove => Stage.Current.Shared<Listeners>().Changed -= value;
    }

    public static string Localize(string key, params object?[] args) => I18n.__(key, args);

    /// <summary>
    /// The listeners belong to an object shared through the current stage, not to a static field.
    /// </summary>
    public static void FireLocalChangeEvent() => Log.GuardEach(Stage.Current.Shared<Listeners>().Changed, listener => listener());

    public static string ReplaceMarkers(string text) => text.Replace("[Newline]", "\n");

    private sealed class Listeners
    {
        public Action? Changed { get; set; }
    }
}
