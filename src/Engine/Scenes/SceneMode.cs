namespace Tidepool.Engine.Scenes;

/// <summary>What becomes of the loaded scenes when another one is activated.</summary>
public enum SceneMode
{
    /// <summary>They are unloaded first.</summary>
    Single,

    /// <summary>They stay.</summary>
    Additive,
}
