/*
 * Walks the gallery's exhibits and expects no faults, collecting the type of each shown page on
 * the way, so that a page template in the asset catalogue which no exhibit shows fails by name; a
 * second test proves that the walk does report a fault.
 */
using System.Collections.Concurrent;
using Tidepool.Gallery;
using Tidepool.Game.Shell;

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
        // Paths that load as no template, or whose root holds no page, become null here, and
        // OfType drops them.
        var pages = assets.Paths.ToList().Select(path => assets.Load<Template>(path)?.Build().Get<PageBase>()?.GetType()).OfType<Type>();
        Assert.Empty(pages.Except(seen).Select(page => page.Name));
    }

    // A machine without a font for a script draws its characters as empty boxes; U+0378 is such a character on every machine.
    [Fact]
    public void A_character_that_no_face_can_draw_is_a_fault_that_names_the_page_the_text_and_the_character()
    {
        // The exhibit shows one drawable word and one undrawable character, so exactly one fault
        // is due.
        var exhibit = new Exhibit("toast", _ => ToastPopup.Show("Fish \u0378"), Seconds: 0.6);

        var fault = Assert.Single(new Tour(options => options).Walk([exhibit], (_, _) => { }));

        Assert.Matches(@"^toast: en-US ToastPopup \S+ shows 'Fish \u0378', but no face can draw '\u0378' \(U\+0378\)$", fault);
    }
}
