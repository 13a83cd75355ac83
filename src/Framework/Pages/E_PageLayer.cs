namespace Tidepool.Framework.Pages;

/// <summary>The layers that pages open on. Each has a canvas of its own.</summary>
public enum E_PageLayer
{
    /// <summary>Full screens.</summary>
    Default,

    /// <summary>Windows over screens.</summary>
    Window,

    Popup,

    /// <summary>Overlays above popups.</summary>
    Top,

    /// <summary>Never shown: closed pages wait here to be used again.</summary>
    Hidden,

    /// <summary>Behind everything, and filmed by a camera of its own.</summary>
    BG,

    Debug,
}
