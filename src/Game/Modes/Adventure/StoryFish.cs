using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Modes.Adventure;

/// <summary>Shows the fish of a story, facing right.</summary>
internal static class StoryFish
{
    /// <summary>Makes the fish at the scale of its kind, and scales the container so that it is filled whatever the kind.</summary>
    /// <returns>The texture borrowed for a model fish, to be released.</returns>
    public static Surface? Put(Node container, FishCfgEntry row, float skeletalScale, float modelScale)
    {
        if (!row.IsModel)
        {
            container.Scaled(container.Width / (FishTemplates.Side * skeletalScale));
            LoadSkeleton(container, row, new Vector2(-skeletalScale, skeletalScale)).Forget();
            return null;
        }

        var picture = container.Child("Fish").Add(new SurfaceView { Surface = FishManager.Instance.GetFishRenderTexture(row.Id) });
        picture.UseNaturalSize();
        picture.Node.Scale = new Vector2(-modelScale, modelScale);
        container.Scaled(container.Width / (row.RenderTextureSize * modelScale));
        return picture.Surface;
    }

    public static void Release(int fishId, Surface? texture)
    {
        if (texture is not null)
            FishManager.Instance?.ReturnRenderTexture(fishId, texture);
    }

    private static async Task LoadSkeleton(Node container, FishCfgEntry row, Vector2 scale)
    {
        if (await Murro.LoadAsync<Template>(row.RenderPrefab) is { } template && !container.IsDestroyed)
            template.Create(container).Scale = scale;
    }
}
