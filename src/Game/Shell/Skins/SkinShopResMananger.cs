using R3;

namespace Tidepool.Game.Shell.Skins;

/// <summary>Makes the skin shop's cells. Each load is released when the page that asked for it is destroyed.</summary>
public sealed class SkinShopResMananger : CSharpSingleton<SkinShopResMananger>
{
    public static Task<Node> InstantiateCardFacePrefab(Node parent, PageBase page) =>
        Instantiate(SkinShopConst.CardFacePrefab, parent, page);

    public static Task<Node> InstantiateAnimPrefab(Node parent, PageBase page) => Instantiate(SkinShopConst.CardAnimPrefab, parent, page);

    public static Task<Node> InstantiateCardBackPrefab(Node parent, PageBase page) =>
        Instantiate(SkinShopConst.CardBackPrefab, parent, page);

    public static Task<Atlas?> LoadShopAtlas(Component owner) => Load<Atlas>(SkinShopConst.CardShopResAtlas, owner);

    private static async Task<Node> Instantiate(string path, Node parent, PageBase page)
    {
        var template = await Load<Template>(path, page) ?? throw new InvalidOperationException($"There is no template at {path}.");

        // The page may have been closed during the load.
        return parent.IsDestroyed ? throw new OperationCanceledException() : template.Create(parent);
    }

    private static Task<T?> Load<T>(string path, Component owner)
        where T : class
    {
        owner.Own(Disposable.Create(path, Murro.Release));
        return Murro.LoadAsync<T>(path);
    }
}
