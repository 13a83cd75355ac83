using Tidepool.Game.Cards.Components;
using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Look.Cards;

namespace Tidepool.Game.Cards.Board;

/// <summary>
/// Builds the board of a game page around its controller: the dimmed sea, the piles, the move layer and the touch mask. The page
/// then adds its figures, its buttons and its own components. All that it puts on these layers lies under the mask.
/// </summary>
public sealed partial class BoardLayout
{
    private const int FoundationCount = 4;
    private const int ColumnCount = 7;
    private const float Pitch = 100;
    private const float Margin = 10;
    private const float UpperRowTop = 112;
    private const float ColumnsTop = 280;

    private readonly KlondikeController _controller;
    private readonly Button _stock;

    /// <param name="page">The page's root.</param>
    /// <param name="controller">Not on any node yet.</param>
    /// <param name="makeColumn">Makes the pile for a column's node, when a play mode has its own kind.</param>
    public BoardLayout(Node page, KlondikeController controller, Func<Node, ContainerHorizontal>? makeColumn = null)
    {
        _controller = controller;
        page.Add<SeaDimming>();
        Root = page.Child("Board").Stretch().Add(controller).Node;
        Scenery = Root.Child("Scenery").PlayArea();
        Table = Root.Child("Table").PlayArea();
        Controls = Root.Child("Controls").PlayArea();

        var foundations = AddFoundations();
        _stock = AddStockAndWaste();
        AddColumns(makeColumn ?? (_ => new ContainerHorizontal()));

        controller.pokerCardPrefab = PokerCard.Template;
        controller._vfx = BoardEffects.Collected;
        controller._moveContainer = Root.Child("MoveLayer");
        controller.touchMask = Root.Child("TouchMask").Stretch().Add(new RaycastOnlyImg { TakesInput = false });
        Root.Add(new HandModeComponent(foundations));
        Root.Add<AutoHintComonent>();
        Root.Add<AdsComponent>();
    }

    /// <summary>The controller's node, where every <see cref="KlondikeComponent"/> goes.</summary>
    public Node Root { get; }

    /// <summary>The play area behind the piles.</summary>
    public Node Scenery { get; }

    /// <summary>The play area that holds the piles.</summary>
    public Node Table { get; }

    /// <summary>The play area in front of the piles, for figures and buttons.</summary>
    public Node Controls { get; }

    /// <summary>Puts a play mode's free pile on a node, and has it dealt to.</summary>
    public T AddFreePile<T>(Node node, T pile)
        where T : ContainerFreedom
    {
        _controller.freedomContainers.Add(Seat(node, pile));
        return pile;
    }

    private Node AddFoundations()
    {
        var row = UpperGroup("Foundations", Anchor.TopLeft, FoundationCount);
        for (var i = 0; i < FoundationCount; i++)
        {
            var place = Place(row.Child($"Foundation{i}").At(Across(i, FoundationCount), 0), TableArt.FoundationSlot);
            _controller.collectionContainers.Add(Seat(place, new ContainerCollection()));
        }

        return row;
    }

    private Button AddStockAndWaste()
    {
        var group = UpperGroup("Origin", Anchor.TopRight, places: 3);
        var stock = group.Child(ContainerOrigin.StockName).Pin(Anchor.TopRight, -Pitch / 2, -CardArt.Height / 2);
        stock.Image(TableArt.StockSlot);
        var waste = group.Child(ContainerOrigin.WasteName).Pin(Anchor.TopLeft, 86, -CardArt.Height / 2);
        waste.Size = stock.Size;
        group.Child(ContainerOrigin.HintName).Pin(Anchor.TopRight, -Pitch / 2, -CardArt.Height / 2).Inactive().Image(TableArt.StockGlow);
        _controller.originContainer = Seat(group, new ContainerOrigin(waste, stock));
        _controller.sendPokersPos = stock;

        // The stock's cards are its children, so a tap on one of them climbs to this button.
        return stock.Add<Button>();
    }

    private void AddColumns(Func<Node, ContainerHorizontal> makeColumn)
    {
        for (var i = 0; i < ColumnCount; i++)
        {
            var node = Table.Child($"Column{i}").Pin(Anchor.Top, Across(i, ColumnCount), -ColumnsTop - CardArt.Height / 2);
            Place(node, TableArt.ColumnSlot);
            _controller.horizontalContainers.Add(Seat(node, makeColumn(node)));
        }
    }

    private Node UpperGroup(string name, Vector2 corner, int places)
    {
        var inset = Margin + places * Pitch / 2;
        return Table.Child(name)
            .Pin(corner, corner == Anchor.TopLeft ? inset : -inset, -UpperRowTop - CardArt.Height / 2)
            .Sized(places * Pitch, CardArt.Height);
    }

    private T Seat<T>(Node node, T pile)
        where T : Pile
    {
        pile.Controller = _controller;
        return node.Add(pile);
    }

    private static float Across(int index, int count) => (index - (count - 1) / 2f) * Pitch;

    private static Node Place(Node node, Sprite slot)
    {
        node.Sized(CardArt.Width, CardArt.Height).Child("Slot").Image(slot);
        return node.Add<BoxCollider>().Node;
    }
}
