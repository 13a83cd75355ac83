/*
 * Registers a template for every win figure and builds its scene: tap area, glow, particles and
 * the path that the cards follow. Build also fills the private fields on which OnMove and Launch
 * rely, so it must run before them. The light and the confetti are timed in laps, to keep step
 * with the parade.
 */
using Tidepool.Game.Look.Cards;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Cards.WinAnimations;

public sealed partial class GameSettleAnim
{
    // Two laps and the fade make eight seconds.
    private const float LapSeconds = 3.25f;

    private static readonly ParticleEffect Celebration = RewardLook.Confetti with { Delay = LapSeconds, Burst = 70, Direction = (0, 360) };

    public static void Register(AssetCatalog assets)
    {
        foreach (var figure in WinFigure.All)
            assets.AddTemplate($"Cards/WinAnimations/{figure.Name}", root => Build(root, figure));
    }

    private static void Build(Node root, WinFigure figure)
    {
        var anim = root.Stretch().Add<GameSettleAnim>();

        // Far larger than the board, so that a tap on the sea beside it counts too.
        anim.touchButton = root.Child("TouchButton").Sized(20_000, 20_000).Add<Button>();
        var middle = root.Child("Figure").At(0, -20);
        var glow = middle.Child("Glow").Sized(900, 900).Add<Radiance>();
        glow.Color = Palette.Surface.Faded(0.4f);
        middle.Child("Twinkles").Sized(680, 760).Add(new ParticleEmitter(RewardLook.Twinkles with { StartsFull = false, Duration = 6.5f }));
        middle.Child("Confetti").Add(new ParticleEmitter(Celebration));
        // The glow rises during the first lap, holds through the second and fades from 6.5 to 7.7
        // seconds.
        var light = new Clip("Light").Fade(glow.Node, 0, LapSeconds, 0, 1).Fade(glow.Node, 2 * LapSeconds, 2 * LapSeconds + 1.2f, 1, 0);
        middle.Add(new ClipPlayer(light) { PlaysWhenShown = true });

        var path = middle.Child("Path");
        anim.spline = path.Add(new Engine.Geometry.Spline(figure.Points.Select(point => new Vector2(point.X, -point.Y)), figure.IsLoop));
        var start = anim.spline.PointAt(0);
        anim.startPos = middle.Child("StartPos").At(start.X, start.Y);
        anim.length = anim.spline.Length;
        // OnMove multiplies the speed by _scale again, so dividing by it here makes a lap last
        // LapSeconds on a path of any length: 1300 units give about 667, and 1300 / (667 * 0.6) is
        // 3.25 seconds.
        anim.speed = anim.length / LapSeconds / anim._scale;
    }
}
