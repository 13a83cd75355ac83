using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Shell.Coins;

/// <summary>The overlay on which coins fly to their counter. Flies that overlap share it, and it closes after the last landing.</summary>
public sealed partial class AnimPlayer : PageBase, IUpdatable
{
    public const string PATH = "Common/UIPrefabs/AnimPlayer";
    public const int StarFly = 0;
    public const int CoinFly = 1;

    private const float SecondsBetweenIcons = 0.1f;

    private readonly List<Template> anims = [];
    private readonly List<float> delays = [];
    private readonly List<Flight> _flights = [];
    private Node startPos = null!;
    private Node endPos = null!;
    private int currentAnimCount;

    /// <summary>Grants coins now. The shown count catches up as the icons land, or at once when nothing can fly.</summary>
    public static async Task PlayCoinFly(int id, Node? source, Node? target, int coinCount, int flyCount, ItemChangedReason reason)
    {
        var profile = GameSystem.Instance;
        profile.AddItemCount(ItemType.coin, coinCount, reason);
        if (flyCount <= 0 || source is not { IsDestroyed: false } || target is not { IsDestroyed: false })
        {
            profile.AddItemViewCount(ItemType.coin, coinCount);
            return;
        }

        var overlay = Murro.FindPage(PATH) as AnimPlayer ?? Murro.OpenPageSync<AnimPlayer>(PATH);
        var route = new Route(source, target);
        foreach (var share in CoinDisplay.Shares(coinCount, flyCount))
        {
            Deliver(share).Forget();
            await Stage.Current.Wait.Seconds(SecondsBetweenIcons);
        }

        await overlay.WaitForClose();

        async Task Deliver(int coins)
        {
            await overlay.Fly(route, id);
            profile.AddItemViewCount(ItemType.coin, coins);
        }
    }

    /// <summary>Plays one animation stretched between two nodes, and follows them if they move.</summary>
    public Task PlayAutoFitAnim(Node startTrans, Node targetTrans, int id) => Fly(new Route(startTrans, targetTrans), id);

    public void TryClose()
    {
        if (currentAnimCount <= 0)
            CloseAsyncForget();
    }

    public void Update(float seconds)
    {
        foreach (var flight in _flights)
            Fit(flight);
    }

    // The wait is the stage's, so that the coins are still counted if the overlay is closed under them.
    private async Task Fly(Route route, int id)
    {
        if (IsOpen)
        {
            _flights.Add(new Flight(anims[id].Create(Node), route));
            Fit(_flights[^1]);
        }

        currentAnimCount++;
        await Stage.Wait.Seconds(delays[id]);
        currentAnimCount--;
        TryClose();
    }

    private void Fit(Flight flight)
    {
        var (from, to) = flight.Route.Ends();
        (startPos.CanvasPosition, endPos.CanvasPosition) = (from, to);
        flight.Span.CanvasPosition = (from + to) / 2;
        flight.Span.Size = endPos.AnchoredPosition - startPos.AnchoredPosition;
    }

    private readonly record struct Flight(Node Span, Route Route);

    /// <summary>An end that is destroyed on the way, as a burst bubble is, stays where it was last seen.</summary>
    private sealed class Route(Node source, Node target)
    {
        private Vector2 _from;
        private Vector2 _to;

        public (Vector2 From, Vector2 To) Ends()
        {
            if (!source.IsDestroyed)
                _from = source.CanvasPosition;
            if (!target.IsDestroyed)
                _to = target.CanvasPosition;
            return (_from, _to);
        }
    }
}
