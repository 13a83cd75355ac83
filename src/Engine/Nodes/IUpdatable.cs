namespace Tidepool.Engine.Nodes;

/// <summary>A component that is called once a frame while it runs.</summary>
public interface IUpdatable
{
    /// <param name="seconds">The game time that this frame covers.</param>
    void Update(float seconds);
}
