namespace Tidepool.Framework.Utilities;

/// <summary>The way buttons are wired, so that a double tap acts once.</summary>
public static class UIReactiveExtension
{
    /// <summary>Calls an action on a click, then ignores clicks for <paramref name="skip"/> real seconds.</summary>
    /// <param name="component">The binding ends when this is destroyed.</param>
    public static IDisposable AddButtonClick(this Button button, Action? onClick, Component component, float skip = 0.25f)
    {
        var deafUntil = double.NegativeInfinity;
        button.Clicked += OnClicked;
        return component.Own(R3.Disposable.Create(() => button.Clicked -= OnClicked));

        void OnClicked()
        {
            if (button.Stage.RealTime < deafUntil)
                return;

            deafUntil = button.Stage.RealTime + skip;
            onClick?.Invoke();
        }
    }
}
