/*
 * Fills a scrolling list with the aquariums that have a table row, two to a line. Build makes the
 * frame, OnPageCreate creates the lines, and each cell then looks after itself. Leave serves both
 * the close button and a cell whose aquarium has been chosen.
 */
using Tidepool.Game.Shell;

namespace Tidepool.Game.Aquarium.Shop.Choosing;

/// <summary>Shows every aquarium, to choose one for the sea or to sell its fish.</summary>
public sealed class NewAquariumWindow : PageBase
{
    public const string PATH = "Aquarium/UIPrefabs/NewAquariumWindow";

    private readonly Template _linePrefab = new("Line", line => line.Cells(2, 300, 312, NewAquariumItem.Build));
    private Button closeButton = null!;
    private Node _content = null!;

    public static void Build(Node root)
    {
        var page = root.Add<NewAquariumWindow>();
        var frame = page.Window("AquariumWindow.Title", 680, 1076);
        page.closeButton = frame.Close;
        page._content = frame.Body.Stretch(20, 160, 20, 44).Child("List").Stretch(24, 84, 24, 22).ScrollList().Content;
    }

    /// <summary>Closes, and calls the home page back.</summary>
    public void Leave()
    {
        CloseAsyncForget();
        Murro.PublishEvent(GameEvent.HomePageContentWillAppear);
    }

    protected override void OnPageAwake() => closeButton.AddButtonClick(Leave, this);

    protected override void OnPageCreate(Arguments args)
    {
        var waiting = new Queue<AquariumSystem.Aquarium>(AquariumSystem.Instance.AquariumList.Where(one => one.CfgEntry is not null));
        while (waiting.Count > 0)
        {
            // Each cell takes one aquarium from the queue, which is what ends the outer loop. With
            // five aquariums the third line has a cell left over, which gets null and is hidden.
            foreach (var cell in _linePrefab.Create(_content).AllBelow<NewAquariumItem>())
            {
                cell.Node.IsActive = waiting.TryDequeue(out var aquarium);
                cell.aquarium = aquarium;
            }
        }
    }
}
