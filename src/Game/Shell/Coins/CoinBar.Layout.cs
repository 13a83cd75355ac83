namespace Tidepool.Game.Shell.Coins;

public sealed partial class CoinBar
{
    /// <summary>Dresses a placed node as the bar, 190 × 50 unless it has a size. Coins fly to its child "coin".</summary>
    /// <param name="rightMargin">Room to leave for a button at the right end.</param>
    public static CoinBar Build(Node node, float rightMargin = 16)
    {
        var (icon, amount) = node.Counter(Icons.Coin, rightMargin);
        icon.Node.Name = "coin";
        var sparks = new Template(CollectEffectName, effect => effect.Inactive().Pin(Anchor.Left, icon.Node.AnchoredPosition.X)
            .Add(new ParticleEmitter(Effects.Sparks) { RemovesNode = true }));
        sparks.Create(node);
        var added = new Template("nodeAddText", BuildAddText).Create(node);
        return node.Add(new CoinBar { coinText = amount, iconTrans = icon.Node, nodeAddText = added });
    }

    private static void BuildAddText(Node root)
    {
        var text = root.Inactive().Pin(Anchor.Bottom, 8, -26).Child("AddText").Label(TextStyles.Value.Golden()).Node;
        var pop = new Clip("Pop")
            .Scale(text, 0, 0.25f, 0.3f, 1, Ease.OutBack)
            .Move(text, 0, AddTextSeconds, new Vector2(0, -20), Vector2.Zero)
            .Fade(text, 0.7f, AddTextSeconds, 1, 0, Ease.InQuad);
        root.Add(new ClipPlayer(pop) { PlaysWhenShown = true });
    }
}
