using System.Collections.Concurrent;
using Tidepool.Gallery;

namespace Tidepool.Game.Tests.Content;

public sealed class GalleryTests
{
    [Fact]
    public void Every_page_is_on_show_with_no_error_and_no_raw_text()
    {
        ConcurrentBag<Type> seen = [];
        var faults = new Tour(options => options).Walk(Exhibit.All, (_, game) =>
        {
            foreach (var page in game.All<PageBase>().Where(page => page.Node.IsShown))
                seen.Add(page.GetType());
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        using var game = RunningGame.WithoutPages();
        var assets = game.Stage.Assets;
        var pages = assets.Paths.ToList().Select(path => assets.Load<Template>(path)?.Build().Get<PageBase>()?.GetType()).OfType<Type>();
        Assert.Empty(pages.Except(seen).Select(page => page.Name));
    }
}
