namespace Tidepool.Framework.Pages;

public abstract partial class PageBase
{
    protected bool _isPopup;
    protected bool _isStackPopup = true;
    protected bool _isSingleton = true;
    protected bool _isActiveEnable = true;
    protected bool _isBackgroundTransparent;
    protected bool _isCloseOnSceneUnload = true;
    protected bool _isCached;
    protected bool _isAutoRelease;
    protected E_PageLayer _uiLayer;

    public bool isPopup => _isPopup;

    /// <summary>Whether, as a popup, it pauses the stacked popup below it until it closes.</summary>
    public bool isStackPopup => _isStackPopup;

    /// <summary>Whether opening it first closes the open pages of its path.</summary>
    public bool isSingleton => _isSingleton;

    /// <summary>Whether it is switched off while another page covers it.</summary>
    public bool isActiveEnable => _isActiveEnable;

    /// <summary>Whether the page below stays shown.</summary>
    public bool isBackgroundTransparent => _isBackgroundTransparent;

    public bool isCloseOnSceneUnload => _isCloseOnSceneUnload;

    /// <summary>Whether closing keeps it for the next opening instead of destroying it.</summary>
    public bool isCached => _isCached;

    /// <summary>Whether the assets of its path are released when it is destroyed.</summary>
    public bool IsAutoRelease => _isAutoRelease;

    public virtual E_PageLayer UILayer => _isPopup ? E_PageLayer.Popup : _uiLayer;

    internal bool IsStacked => _isPopup && _isStackPopup;

    /// <summary>For templates: changes the settings that are named and leaves the others. A clip also switches animation on.</summary>
    public void Configure(
        bool? popup = null,
        E_PageLayer? layer = null,
        bool? transparent = null,
        bool? stacked = null,
        bool? singleton = null,
        bool? hidesWhenCovered = null,
        bool? closesWithScene = null,
        bool? cached = null,
        bool? autoRelease = null,
        Clip? openClip = null,
        Clip? closeClip = null)
    {
        if (_isAwake)
            throw new InvalidOperationException($"{GetType().Name} is already on the stage; configure it in its template.");

        _isPopup = popup ?? _isPopup;
        _uiLayer = layer ?? _uiLayer;
        _isBackgroundTransparent = transparent ?? _isBackgroundTransparent;
        _isStackPopup = stacked ?? _isStackPopup;
        _isSingleton = singleton ?? _isSingleton;
        _isActiveEnable = hidesWhenCovered ?? _isActiveEnable;
        _isCloseOnSceneUnload = closesWithScene ?? _isCloseOnSceneUnload;
        _isCached = cached ?? _isCached;
        _isAutoRelease = autoRelease ?? _isAutoRelease;
        _createAni = openClip ?? _createAni;
        _closeAni = closeClip ?? _closeAni;
        _useAnimation |= openClip is not null || closeClip is not null;
    }
}
