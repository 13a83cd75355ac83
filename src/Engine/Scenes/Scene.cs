namespace Tidepool.Engine.Scenes;

/// <summary>A node tree that comes onto the stage and leaves it as a whole.</summary>
public sealed class Scene
{
    internal Scene(string path, SceneMode mode, Node root) => (Path, Mode, Root) = (path, mode, root);

    public string Path { get; }

    public SceneMode Mode { get; }

    /// <summary>The node that covers the window and holds everything of this scene.</summary>
    public Node Root { get; }

    public bool IsLoaded => Root.Stage.Scenes.All.Contains(this);

    /// <summary>Brings a scene that was held back onto the stage.</summary>
    public void Activate() => Root.Stage.Scenes.Activate(this);

    public void Unload() => Root.Stage.Scenes.Unload(this);
}
