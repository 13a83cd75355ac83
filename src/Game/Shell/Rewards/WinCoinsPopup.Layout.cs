/*
 * Builds the coin popup's nodes and fills the fields that AddCoins, SetTargets and Land work with.
 * The coin and the sparks are inactive patterns, which are copied for each share of the coins.
 */
namespace Tidepool.Game.Shell.Rewards;

public sealed partial class WinCoinsPopup
{
    public static void Build(Node root)
    {
        var page = root.Stretch().Add<WinCoinsPopup>();
        var area = root.Child("Content").PlayArea();

        // Where the pages keep their own counters, so that the player never sees two.
        page._topBar = area.Child("TopBar").Pin(Anchor.TopRight, -119, -56);
        (var coin, page.txtCoin) = page._topBar.Counter(Icons.Coin);
        // Coins take their size as well as their goal from this node, unless SetTargets puts
        // another in its place.
        page._coinTarget = coin.Node;
        page._coinPrefab = new Template("Coin", node => node.Inactive().Icon(Icons.Coin, 66)).Create(root);
        page._coinCollectEffect = new Template("Sparks", BuildSparks).Create(root.Child("Effects"));
        page._addText = BuildAddText(area.Child("AddText").Pin(Anchor.TopRight, -111, -116));

        // Claims can come in quick succession, and each must see its own coins home.
        var entrance = new Clip("Enter").Scale(page._topBar, 0, 0.25f, 0.4f, 1, Ease.OutBack).Fade(page._topBar, 0, 0.1f, 0, 1);
        page.Configure(layer: E_PageLayer.Top, transparent: true, singleton: false, openClip: entrance);
    }

    /// <summary>
    /// Land activates a copy at the coin's place, so the pattern stays unspent for the next coin.
    /// </summary>
    private static void BuildSparks(Node root) => root.Inactive().Add(new ParticleEmitter(Effects.Sparks) { RemovesNode = true });

    private static Label BuildAddText(Node node)
    {
        // AddCoins waits the same AddTextSeconds before it closes the popup, which keeps fade and
        // closing in step.
        var pop = new Clip("Pop").Scale(node, 0, 0.25f, 0.3f, 1, Ease.OutBack).Fade(node, 0.75f, AddTextSeconds, 1, 0, Ease.InQuad);
        // OnPageCreate hides the label, so the clip starts when AddCoins activates it.
        node.Add(new ClipPlayer(pop) { PlaysWhenShown = true });
        return node.Label(TextStyles.Heading.Golden());
    }
}
