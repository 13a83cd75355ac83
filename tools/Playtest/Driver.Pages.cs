namespace Tidepool.Playtest;

public partial class Driver
{
    /// <summary>The paths of the open pages that are shown, bottom first.</summary>
    public string[] Pages()
    {
        Stage.Enter();
        return Murro.IsInitilized ? [.. Murro.PageMgr.ShownPages.Select(page => page.Node.Name)] : [];
    }

    /// <summary>Opens a page by its path, without letting time pass.</summary>
    public PageBase Open(string path, params object?[] arguments)
    {
        Stage.Enter();
        return Stage.Assets.Load<Template>(path) is null
            ? throw new PlaytestException($"There is no page at '{path}'.")
            : Murro.OpenPageSync(path, arguments);
    }

    /// <summary>Steps until a page is shown.</summary>
    public void WaitForPage(string path, double seconds = 30) => WaitUntil(() => Pages().Contains(path), seconds, $"the page {path}");
}
