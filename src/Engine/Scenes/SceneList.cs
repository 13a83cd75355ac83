namespace Tidepool.Engine.Scenes;

/// <summary>The scenes on a stage, each built from the template at its path. Nodes outside every scene's root outlive them all.</summary>
public sealed class SceneList(Stage stage)
{
    private readonly List<Scene> _scenes = [];

    /// <summary>Raised when a scene's components have been created, before they start.</summary>
    public event Action<Scene>? Loaded;

    public event Action<Scene>? Unloaded;

    /// <summary>The loaded scenes, oldest first.</summary>
    public IReadOnlyList<Scene> All => _scenes;

    /// <summary>Builds a scene now. Without <paramref name="activate"/> nothing changes until <see cref="Scene.Activate"/>.</summary>
    public Scene Load(string path, SceneMode mode = SceneMode.Single, bool activate = true)
    {
        var template = stage.Assets.Load<Template>(path) ?? throw new InvalidOperationException($"There is no scene {path}.");
        var scene = new Scene(path, mode, template.Build().Stretch());
        if (activate)
            Activate(scene);
        return scene;
    }

    /// <summary>Loads a scene in the next frame.</summary>
    public async Task<Scene> LoadAsync(string path, SceneMode mode = SceneMode.Single, bool activate = true)
    {
        await stage.Wait.NextFrame();
        return Load(path, mode, activate);
    }

    /// <summary>Takes a node out of its scene, if it is in one, so that it stays when the scene goes.</summary>
    public void Keep(Node node)
    {
        if (_scenes.Exists(scene => node != scene.Root && node.IsWithin(scene.Root)))
            node.SetParent(stage.Root, keepPlace: true);
    }

    internal void Activate(Scene scene)
    {
        if (scene.IsLoaded || scene.Root.IsDestroyed)
            return;

        if (scene.Mode == SceneMode.Single)
            _scenes.ToList().ForEach(Unload);
        _scenes.Add(scene);
        scene.Root.SetParent(stage.Root);
        Log.GuardEach(Loaded, handler => handler(scene));
    }

    internal void Unload(Scene scene)
    {
        var wasLoaded = _scenes.Remove(scene);
        scene.Root.Destroy();
        if (wasLoaded)
            Log.GuardEach(Unloaded, handler => handler(scene));
    }
}
