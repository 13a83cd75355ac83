namespace Tidepool.Engine.Assets;

/// <summary>
/// Everything the game can ask for by path: templates, sprites, sounds, tables and settings. Each is made on first use and kept.
/// </summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Func<object?>> _makers = [];
    private readonly Dictionary<string, object?> _made = [];

    public IReadOnlyCollection<string> Paths => _makers.Keys;

    /// <summary>Lists an asset. A later entry for the same path takes the place of the earlier one.</summary>
    public void Add(string path, Func<object?> make)
    {
        _makers[path] = make;
        _made.Remove(path);
    }

    /// <summary>Lists a template, named after the last step of its path.</summary>
    public void AddTemplate(string path, Action<Node> furnish) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], furnish));

    public bool Contains(string path) => _makers.ContainsKey(path);

    /// <summary>The asset at a path, or none when there is no such asset of that type.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (!_made.TryGetValue(path, out var asset) && _makers.TryGetValue(path, out var make))
            _made[path] = asset = make();
        return asset as T;
    }

    /// <summary>Every asset of a type in a folder or below it.</summary>
    public T[] LoadAll<T>(string folder)
        where T : class =>
        [.. Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).ToList().Select(Load<T>).OfType<T>()];

    /// <summary>Lets go of an asset, so that the next load makes it again.</summary>
    public void Unload(string path) => _made.Remove(path);
}
