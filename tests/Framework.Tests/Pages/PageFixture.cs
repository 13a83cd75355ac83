/*
 * Gives page tests a booted page manager, templates that produce NotingPage, and one list of the
 * hooks those pages receive. Define registers a template, Open opens it and waits for the page,
 * and OpenNew does both. TakeHooks then returns the notes and empties the list, so each call
 * covers the time since the last one.
 */
using Tidepool.Framework.Resources;

namespace Tidepool.Framework.Tests.Pages;

/// <summary>A page manager, and pages that note each hook they get.</summary>
public abstract class PageFixture : IDisposable
{
    private readonly List<string> _hooks = [];

    protected PageFixture(PageSettings? settings = null)
    {
        // Settings are registered before the managers boot, so that these start under the values a
        // subclass passed to the constructor.
        SettingsBase.Register(settings);
        Test.BootOnly(typeof(PageManager), typeof(AAResManager));
    }

    /// <summary>
    /// The initializer runs before the constructor body, so the stage exists by the time the
    /// managers are booted on it.
    /// </summary>
    protected TestStage Test { get; } = new();

    /// <summary>
    /// The order is the manager's own, with pages on lower layers first, and tests compare it as
    /// well as the names.
    /// </summary>
    protected static string[] Shown => [.. Murro.PageMgr.ShownPages.Select(page => page.Node.Name)];

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Pages made here share one list, so the hooks of several pages form a single timeline.
    /// </summary>
    protected NotingPage Furnish(Node root) => root.Stretch().Add(new NotingPage(_hooks));

    protected void Define(string path, Action<NotingPage>? configure = null) =>
        Test.Stage.Assets.AddTemplate(path, root =>
        {
            var page = Furnish(root);
            configure?.Invoke(page);
        });

    protected NotingPage Open(string path, params object?[] args) => Test.Finish(Murro.OpenPageAsync<NotingPage>(path, args));

    protected NotingPage OpenNew(string path, Action<NotingPage>? configure = null)
    {
        Define(path, configure);
        return Open(path);
    }

    /// <summary>The hooks called since the last asking, as "Home.create Home.appear".</summary>
    protected string TakeHooks()
    {
        var hooks = string.Join(' ', _hooks);
        _hooks.Clear();
        return hooks;
    }

    protected sealed class NotingPage(List<string> hooks) : PageBase
    {
        public Arguments? Received { get; private set; }

        public Action? Opening { get; set; }

        public Action? Closing { get; set; }

        protected override void OnPageAwake() => Note("awake");

        protected override void OnPageStart() => Note("start");

        protected override void OnPageDestroy() => Note("destroy");

        protected override void OnPopupPause() => Note("pause");

        protected override void OnPopupResume() => Note("resume");

        protected override void OnPageCreate(Arguments args)
        {
            Received = args;
            Note("create");
            // The callback runs after the note, so a page that closes itself while opening has
            // create recorded before close.
            Opening?.Invoke();
        }

        protected override void OnPageClose()
        {
            Note("close");
            // Noting comes first here too, so close is recorded even when the callback throws.
            Closing?.Invoke();
        }

        protected override void OnPageAppear()
        {
            base.OnPageAppear();
            Note("appear");
        }

        protected override void OnPageDisappear()
        {
            base.OnPageDisappear();
            Note("disappear");
        }

        private void Note(string hook) => hooks.Add($"{Node.Name}.{hook}");
    }
}
