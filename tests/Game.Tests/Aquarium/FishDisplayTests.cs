/*
 * Releases single fish into a bare sea in a game without pages and follows each by its FishSwim.
 * Release puts a display under _sea and hands back its swimmer, and InMidWater also loads the
 * models and waits until the fish is near the middle. Position, scale, pixels, coins and the count
 * of lent textures then tell how it swam and what a tap did. The constructor sets the reward
 * chance to zero, so a test that expects a coin raises it first.
 */
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;
using static Tidepool.Game.Tests.Ids;

namespace Tidepool.Game.Tests.Aquarium;

public sealed class FishDisplayTests : IDisposable
{
    private readonly RunningGame _game = RunningGame.WithoutPages();
    private readonly Node _sea;

    public FishDisplayTests()
    {
        _sea = Murro.GetCanvas(E_PageLayer.BG).Node.Child("Sea").Stretch();
        GameGlobalRemoteConfig.Instance.FishClickRewardProb = 0;
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Clownfish)]
    [InlineData(BlueTang)]
    public void A_fish_crosses_from_out_of_sight_to_out_of_sight_head_first_and_belly_down(int id)
    {
        FishManager.Instance.PreloadAllFishModes().Forget();
        HashSet<int> directions = [];
        for (var crossing = 0; crossing < 6; crossing++)
        {
            var swim = Release(id);
            // The position stays at its default until the swim has placed the fish, so the side it
            // starts from can't be read sooner.
            _game.WaitUntil(() => swim.Node.AnchoredPosition != default);
            // A fish that starts at X = -400 gets direction 1 and must leave on the right.
            var direction = -Math.Sign(swim.Node.AnchoredPosition.X);
            directions.Add(direction);
            Assert.False(swim.Node.CanvasBounds.Overlaps(_sea.CanvasBounds));

            _game.WaitUntil(() => Math.Abs(swim.Node.AnchoredPosition.X) < 50);
            var before = swim.Node.CanvasPosition;
            _game.Step();
            // The head points along the local negative X axis. TransformNormal leaves out the
            // translation, so a dot product of 1 with the last step means that the fish moves
            // exactly where it looks.
            var nose = Vector2.TransformNormal(-Vector2.UnitX, swim.Node.ToCanvas);
            Assert.Equal(1, Vector2.Dot(Vector2.Normalize(nose), Vector2.Normalize(swim.Node.CanvasPosition - before)), 0.001);
            // Local up must still point up on the canvas. A fish turned round by half a rotation
            // would pass the check of the nose but fail here.
            Assert.True(Vector2.TransformNormal(Vector2.UnitY, swim.Node.ToCanvas).Y > 0);

            _game.WaitUntil(() => swim.swimOutArea);
            Assert.True(swim.Node.AnchoredPosition.X * direction > _sea.Width / 2);
            // The texture is back as soon as the fish is out of sight, before its node is
            // destroyed.
            Assert.Equal(0, FishManager.Instance.LentCount);
            swim.Node.Destroy();
        }

        Assert.Equal(2, directions.Count);
    }

    [Fact]
    public void A_model_fish_waits_for_its_template_and_gives_back_only_its_own_loan()
    {
        var swim = Release(BlueTang);
        // Nothing has loaded the models yet, so even thirty seconds must not end the swim.
        _game.Wait(30);
        Assert.False(swim.swimOutArea);

        FishManager.Instance.PreloadAllFishModes().Forget();
        _game.WaitUntil(() => swim.swimOutArea);
        var next = Release(BlueTang);
        _game.Step(5);
        // This fish gave its texture back when it swam out, and the next one may hold the same
        // texture now. Destroying the first must not return it again, so the count stays at 1.
        swim.Node.Destroy();
        _game.Step();
        Assert.Equal(1, FishManager.Instance.LentCount);

        next.Node.Destroy();
        _game.Step();
        Assert.Equal(0, FishManager.Instance.LentCount);
    }

    [Fact]
    public void Two_quick_taps_on_a_model_fish_give_two_puffs_of_bubbles_one_dart_and_one_coin()
    {
        GameGlobalRemoteConfig.Instance.FishClickRewardProb = 99;
        var coins = GameSystem.Instance.GetItemInfo(ItemType.coin)!.count;
        var swim = InMidWater(BlueTang);
        _game.Tap(swim.Node);
        _game.Wait(0.5);
        _game.Tap(swim.Node);
        _game.Step(3);
        Assert.Equal(2, _sea.AllBelow<ParticleEmitter>().Count);
        // The second tap came while the first dart was still running. It adds bubbles but neither
        // starts the dart again nor pays.
        Assert.InRange(swim.scale, 1.8f, 2);

        _game.Wait(1);
        Assert.Equal(1, swim.scale);
        Assert.Equal(coins + 1, GameSystem.Instance.GetItemInfo(ItemType.coin)!.count);
        _game.Wait(2);
        // Bubbles and the flying coin must have removed themselves, which leaves the fish alone in
        // the sea.
        Assert.Equal([swim.Node], _sea.Children);
    }

    [Fact]
    public void A_tapped_skeletal_fish_stops_jumps_and_swims_on()
    {
        var swim = InMidWater(Clownfish);
        _game.Tap(swim.Node);
        var stop = swim.Node.CanvasPosition;
        _game.Wait(0.45);
        Assert.Equal(stop, swim.Node.CanvasPosition);

        // The swim plays on a higher track than the jump and must not hide it.
        Assert.True(IsOrangeAt(Vector2.Transform(new Vector2(0, 70), swim.Node.ToCanvas), 16));
        _game.Wait(1);
        Assert.NotEqual(stop, swim.Node.CanvasPosition);
        Assert.False(IsOrangeAt(Vector2.Transform(new Vector2(0, 70), swim.Node.ToCanvas), 16));
    }

    private FishSwim Release(int id)
    {
        var display = _sea.Child("Fish").Add<FishDisplayObj>();
        display.DisplayFish(FishManager.Instance.Cfg.GetEntryByKey(id)!, SKColors.White, 1, -100, 100, _sea);
        return display.fishSwim;
    }

    private FishSwim InMidWater(int id)
    {
        FishManager.Instance.PreloadAllFishModes().Forget();
        var swim = Release(id);
        _game.Wait(1);
        _game.WaitUntil(() => Math.Abs(swim.Node.AnchoredPosition.X) < 50);
        return swim;
    }

    /// <summary>
    /// Paints the whole stage and looks along a single row of pixels. A reach of 16 covers the
    /// offsets -16 to 15 around the point.
    /// </summary>
    private bool IsOrangeAt(Vector2 point, int reach)
    {
        using var screen = new SKBitmap(_game.Stage.PixelSize.Width, _game.Stage.PixelSize.Height);
        using var canvas = new SKCanvas(screen);
        _game.Stage.Paint(canvas);
        var pixel = _game.Stage.ToPixels(point);
        return Enumerable.Range(-reach, 2 * reach).Any(x => screen.GetPixel((int)pixel.X + x, (int)pixel.Y) is { Red: > 200, Blue: < 120 });
    }
}
