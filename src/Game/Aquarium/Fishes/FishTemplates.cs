using Tidepool.Game.Aquarium.Fishes.Models;

namespace Tidepool.Game.Aquarium.Fishes;

/// <summary>The node trees of the two kinds of fish. Every fish faces left and, at scale 1, fills a square of the same size.</summary>
public static class FishTemplates
{
    public const float Side = 256;

    public static Template Skeletal(string name, Skeleton skeleton) => new(name, root =>
    {
        var art = skeleton.Bounds;
        var fit = Side / Math.Max(art.Width, art.Height);
        root.Sized(Side, art.Height * fit).Add<Fish>();
        root.Child("Skeleton").At(-art.MidX * fit, art.MidY * fit).Scaled(fit)
            .Add(new SkeletonView(skeleton) { DefaultAnimation = Fish.IdleAnimName });
    });

    public static Template Model(string name, FishModel model) => new(name, root =>
    {
        var camera = root.Child("Camera").Add(new ModelCamera(model));
        var swim = new Clip(Fish.SwimAnimName) { Loops = true }
            .Track(0, model.Gait.Seconds * Gait.BeatsPerRound, progress => camera.Phase = progress * Gait.BeatsPerRound, Ease.Linear);
        root.Child("Model").Add(new ClipPlayer(swim) { PlaysWhenShown = true });
    });
}
