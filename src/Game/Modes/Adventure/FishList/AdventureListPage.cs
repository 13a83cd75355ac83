/*
 * Fills a recycling list with the current adventure fishes and leads back to the sea map. Build
 * lays out the page and registers the row template; OnPageAwake then reads the fishes once, works
 * out the number of rows and hands BuildRow to the list as the maker of its rows. BuildRow puts up
 * to two fishes into a row, and going back makes the hidden map visible again before the page
 * closes.
 */
using Tidepool.Game.Aquarium.Map;
using Tidepool.Game.Aquarium.Scenery;
using Tidepool.Game.Aquarium.Scenery.Places;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Coins;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Modes.Adventure.FishList;

/// <summary>Lists every fish that has a story, two to a row.</summary>
public sealed class AdventureListPage : PageBase
{
    public const string PATH = "Adventure/UIPrefabs/AdventureListPage";

    public Label coinLbl = null!;

    private Button _backBtn = null!;
    private RecyclingList _loopListView2 = null!;
    private int _listCount;
    private List<FishCfgEntry> fishes = [];

    public static void Build(Node root)
    {
        var page = root.Stretch().Add<AdventureListPage>();

        // The sea map stays hidden from the first level until this page closes.
        root.Add<HitArea>();
        SeaView.Build(root.Child("Sea"), CoralCove.Sea);
        var content = root.Child("Content").PlayArea();
        var opening = new Clip("Open").Fade(root, 0, 0.15f, 0, 1).Scale(content, 0, 0.3f, 0.9f, 1, Ease.OutBack);
        // The zero-length track cuts off input as the clip starts, so the content takes no presses
        // during the fade.
        var closing = new Clip("Close").Track(0, 0, _ => content.TakesInput = false).Fade(root, 0, 0.15f, 1, 0);
        page.Configure(layer: E_PageLayer.Window, transparent: true, openClip: opening, closeClip: closing);

        page._backBtn = content.Child("Back").Pin(Anchor.TopLeft, 58, -56).RoundButton(Palette.Secondary, Glyphs.Back);
        page.coinLbl = content.Child("Coins").Pin(Anchor.TopRight, -119, -56).Counter(Icons.Coin).Label;
        var panel = content.Child("Panel").Stretch(18, 164, 18, 34).Panel();
        panel.Child("Ribbon").Pin(Anchor.Top, 0, -8).Ribbon("Adventure.Title", 420);
        panel.Child("Lead").Pin(Anchor.Top, 0, -104).Sized(600, 36).Text("Adventure.Lead", TextStyles.Body.Sized(24));
        var list = panel.Child("List").Stretch(28, 132, 28, 26);
        page._loopListView2 = list.Add(new RecyclingList { Spacing = 12, Margin = 6 }).AddTemplate(AdventureItem.Template);
    }

    protected override void OnPageAwake()
    {
        _backBtn.AddButtonClick(OnBackClick, this);
        coinLbl.FollowCoins(this);
        fishes = AdventureSystem.Instance.GetCurrentAdventureFishes();
        // Rounds up, so that an odd last fish gets a row: 5 fishes make 3 rows. BuildRow checks
        // against this count, so it is set before SetUp.
        _listCount = (fishes.Count + 1) / 2;
        _loopListView2.SetUp(_listCount, BuildRow);
    }

    private Node? BuildRow(RecyclingList view, int index)
    {
        if (index < 0 || index >= _listCount)
            return null;

        var row = view.Take(AdventureItem.Template.Name).Require<AdventureItem>();
        Show(row.subItem1, fishes[2 * index]);
        // With 5 fishes, row 2 asks for index 5, gets null and hides its second cell.
        Show(row.subItem2, fishes.ElementAtOrDefault(2 * index + 1));
        return row.Node;

        static void Show(AdventureGridItem cell, FishCfgEntry? fish)
        {
            // Set both ways, because a reused row may have had this cell hidden.
            cell.Node.IsActive = fish is not null;
            if (fish is null)
                return;

            cell.entry = fish;
            cell.Refresh();
        }
    }

    private void OnBackClick()
    {
        // This page fades out as it closes, so the map has to be opaque beneath it. If no map page
        // is found, nothing happens here.
        Murro.FindPage(MapPage.PATH)?.Node.Opacity = 1;
        CloseAsyncForget();
        Murro.PublishEvent(GameEvent.HomePageContentWillAppear);
    }
}
