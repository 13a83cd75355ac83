namespace Tidepool.Game.Modes.Adventure.FishList;

/// <summary>A mark that shows one of two nodes.</summary>
public sealed class PageItem : Component
{
    public required Node enableObj;
    public required Node disableObj;

    private bool _isEnable;

    public bool isEnable
    {
        get => _isEnable;
        set => (_isEnable, enableObj.IsActive, disableObj.IsActive) = (value, value, !value);
    }
}
