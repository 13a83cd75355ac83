using System.Globalization;
using Tidepool.Game.Tables;
using Tidepool.Playtest;

namespace Tidepool.Gallery;

/// <summary>
/// A label that shows a fish's name, alone or in a sentence. The gallery's pictures show one fish in each; this tries them all.
/// </summary>
/// <param name="Name">Names the place in a fault.</param>
/// <param name="Reach">Goes to the page from the veteran's home page, and answers the label there, showing some fish.</param>
/// <param name="Text">What the label shows for a fish, as the page writes it.</param>
public sealed record NamePlace(string Name, Func<Driver, Label> Reach, Func<FishCfgEntry, string> Text)
{
    /// <summary>The label alone, with the fish's name in it.</summary>
    public NamePlace(string name, Func<Driver, Label> reach)
        : this(name, reach, fish => I18n.__(fish.NameKey))
    {
    }

    /// <summary>A sentence of a localisation key, whose first placeholder is the name and whose others are the fish's own.</summary>
    public NamePlace(string name, Func<Driver, Label> reach, string key, Func<FishCfgEntry, object> other)
        : this(name, reach, fish => I18n.__(key, I18n.__(fish.NameKey), other(fish)))
    {
    }

    /// <summary>Puts each fish through the label where the page stands, and answers each one shown too small.</summary>
    /// <exception cref="PlaytestException">The label shows no fish, or not as <see cref="Text"/> writes it.</exception>
    public IEnumerable<string> Try(Driver game, float smallest)
    {
        var label = Reach(game);
        var fishes = Murro.GetCfg<FishCfg>().EntryList;
        var shown = label.Text;
        if (!fishes.Any(fish => Text(fish) == shown))
            throw new PlaytestException($"{Name} shows '{shown}', which is no fish's text there.");

        var page = PageOf(label.Node);
        List<string> faults = [];
        foreach (var fish in fishes)
        {
            label.Text = Text(fish);
            page.ArrangeNow();
            if (label.Scale < smallest)
                faults.Add($"{game.Stage.Culture.Name} {label.Node.Path} shows {fish.Id} as '{label.Text}' at {label.Scale.ToString("0.00", CultureInfo.InvariantCulture)} of its size");
        }

        label.Text = shown;
        page.ArrangeNow();
        return faults;
    }

    private static Node PageOf(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<PageBase>() is not null)
                return at;
        }

        return node;
    }
}
