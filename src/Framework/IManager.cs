namespace Tidepool.Framework;

/// <summary>A service that <see cref="Murro"/> creates at start-up, through a constructor that is parameterless and not public.</summary>
public interface IManager
{
    /// <summary>Called once every manager has been constructed.</summary>
    void Initialize();
}
