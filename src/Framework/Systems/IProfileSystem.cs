namespace Tidepool.Framework.Systems;

/// <summary>The system that keeps the player's profile, and so knows which version of the game saved it.</summary>
public interface IProfileSystem : IGameSystem
{
    /// <summary>Whether the saved data needs no upgrade. It is asked before any pass.</summary>
    bool IsSaveCurrent();
}
