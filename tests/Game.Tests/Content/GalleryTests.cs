using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Tidepool.Gallery;
using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Shell;
using Tidepool.Playtest;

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

    // A machine without a font for a script draws its characters as empty boxes; U+0378 is such a character on every machine.
    [Fact]
    public void A_character_that_no_face_can_draw_is_a_fault_that_names_the_page_the_text_and_the_character()
    {
        var exhibit = new Exhibit("toast", _ => ToastPopup.Show("Fish \u0378"), Seconds: 0.6);

        var fault = Assert.Single(new Tour(options => options).Walk([exhibit], (_, _) => { }));

        Assert.Matches(@"^toast: en-US ToastPopup \S+ shows 'Fish \u0378', but no face can draw '\u0378' \(U\+0378\)$", fault);
    }

    // The fish card's ribbon, cut to half its width, and a sentence that is no fish's.
    [Fact]
    public void A_name_that_shrinks_too_far_is_a_fault_that_names_the_place_the_fish_and_the_scale()
    {
        NamePlace[] places =
        [
            new("narrow", game => Narrowed(Ribbon(game))),
            new("unlike", Ribbon, "SellFishAlert.Desc", fish => fish.Price),
        ];

        var faults = new Tour(options => options).Name(places);

        Assert.Contains(faults, fault => Regex.IsMatch(fault, @"^narrow: en-US \S+/Ribbon/Title shows 120012 as 'Starlight Whale Shark' at 0\.[0-7]\d of its size$"));
        Assert.DoesNotContain(faults, fault => fault.Contains("'Tuna'", StringComparison.Ordinal));
        Assert.Contains("unlike: unlike shows 'Clownfish', which is no fish's text there.", faults);

        static Label Ribbon(Driver game)
        {
            game.Open(FishDetailPopup2.PATH, AquariumSystem.GiftChestFishId);
            return game.All<FishDetailPopup2>()[0].Node.Find("Content/Panel/Ribbon/Title")!.Require<Label>();
        }

        static Label Narrowed(Label label)
        {
            label.Node.Width /= 2;
            return label;
        }
    }
}
