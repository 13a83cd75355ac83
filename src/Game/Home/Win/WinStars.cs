/*
 * Builds one skeleton of three star bones and the animations that move them. SpringUp serves both
 * entrances, whose names alone tell the win window which buttons to show.
 */
namespace Tidepool.Game.Home.Win;

/// <summary>The three stars above the win window, which spring up one by one and then sway.</summary>
internal static class WinStars
{
    public const string Entrance = "UI-win-ruchang";

    /// <summary>The entrance of a window that offers no video.</summary>
    public const string PlainEntrance = "UI-win-ruchang2";
    public const string Idle = "UI-win-daiji";

    public static readonly Skeleton Skeleton = Build();

    private static Skeleton Build()
    {
        var rig = new SkeletonBuilder();
        // The order sets the timing: left rises first, then right, and the larger middle star
        // last.
        Bone[] stars = [Star("left", -146, -56, 1.36f, -16), Star("right", 146, -56, 1.36f, 16), Star("middle", 0, -100, 2, 0)];
        rig.Animate(Entrance, 0.9f, SpringUp);
        rig.Animate(PlainEntrance, 0.9f, SpringUp);
        rig.Animate(Idle, 3.2f, (pose, progress) =>
        {
            for (var index = 0; index < stars.Length; index++)
            {
                // Whole turns of the sine, one for the sway and two for the swelling, make the end
                // meet the beginning, so the loop has no jump. The index shifts each star out of
                // step.
                pose[stars[index]].Turn = 3 * float.SinPi(2 * progress + index * 0.6f);
                pose[stars[index]].Scale = new Vector2(1 + 0.025f * float.SinPi(4 * progress + index));
            }
        });
        return rig.Build();

        Bone Star(string name, float x, float y, float scale, float turn)
        {
            var bone = rig.Bone(x, y);
            var art = new Sprite($"Win star {name}", 120 * scale, 120 * scale, canvas => canvas.Place(Icons.Star, 0, 0, scale, turn));
            rig.Rigid(art, bone, bone.Joint);
            return bone;
        }

        void SpringUp(Pose pose, float progress)
        {
            for (var index = 0; index < stars.Length; index++)
            {
                // Each star takes 0.45 of the clip and starts 0.2 after the one before. The middle
                // star, at index 2, rises from 0.52 to 0.97 and so lands before the end.
                var risen = Ease.OutBack.At(Math.Clamp((progress - 0.12f - 0.2f * index) / 0.45f, 0, 1));
                ref var star = ref pose[stars[index]];
                (star.Scale, star.Turn, star.Shift) = (new Vector2(risen), -70 * (1 - risen), new Vector2(0, 70 * (1 - risen)));
            }
        }
    }
}
