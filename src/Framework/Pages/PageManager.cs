namespace Tidepool.Framework.Pages;

/// <summary>Opens pages by path on the canvas of their layer, knows which are open, stacks popups, and reuses cached pages.</summary>
public sealed partial class PageManager : ManagerBase<PageManager>
{
    private readonly Stage _stage = Stage.Current;
    private readonly Dictionary<string, List<PageBase>> _pages = [];
    private readonly Dictionary<string, List<PageBase>> _cache = [];
    private readonly List<PageBase> _popupStack = [];
    private PageSettings _settings = null!;
    private PageStackListener _listener = null!;

    private PageManager()
    {
    }

    /// <summary>Raised with a page that has just opened.</summary>
    public event Action<PageBase>? OnPageCreateAction;

    /// <summary>Raised with a page that is closing, after its own close hook.</summary>
    public event Action<PageBase>? OnPageCloseAction;

    /// <summary>The open pages that are on screen, child pages included, bottom first.</summary>
    public List<PageBase> ShownPages =>
    [
        .. _stage.Root.AllBelow<PageBase>()
            .Where(page => page.IsOpen && page.Node.IsShown)
            .OrderBy(page => page.Node.GetAbove<Canvas>()?.Order ?? 0),
    ];

    public override void Initialize()
    {
        _settings = Murro.GetSettings<PageSettings>()!;
        CreateCanvases();
        CreateCamera();
        _stage.Scenes.Loaded += OnSceneLoaded;
        _stage.Scenes.Unloaded += OnSceneUnloaded;
        _listener = new PageStackListener(this);
        _listener.BindingAction();
    }

    /// <summary>The oldest open page of a path. Child pages are not listed.</summary>
    public PageBase? FindPage(string path) => _pages.GetValueOrDefault(path)?.Find(page => !page.IsDestroyed);

    internal bool IsPaused(PageBase page) => _popupStack.SkipLast(1).Contains(page);

    /// <summary>Drops a destroyed page, which is still listed if it never went through closing.</summary>
    internal void Forget(PageBase page)
    {
        Unlist(_pages, page);
        Unlist(_cache, page);
        _popupStack.Remove(page);
        CanvasStacks.GetValueOrDefault(page.UILayer)?.Pop(page);
    }

    private static void Enlist(Dictionary<string, List<PageBase>> byPath, PageBase page)
    {
        var pages = byPath.GetOrCreate(page.Node.Name, () => []);
        if (!pages.Contains(page))
            pages.Add(page);
    }

    private static void Unlist(Dictionary<string, List<PageBase>> byPath, PageBase page) =>
        byPath.GetValueOrDefault(page.Node.Name)?.Remove(page);
}
