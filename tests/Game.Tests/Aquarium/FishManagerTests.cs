/*
 * Covers how FishManager lends render textures to model fish and loads skeletons for the others.
 * Models need PreloadAllFishModes first, while GetFishSpine loads a skeleton when asked. The last
 * test draws each fish of the table and compares painted frames to see that it shows and moves.
 */
using Tidepool.Game.Aquarium.Fishes;
using static Tidepool.Game.Tests.Ids;

namespace Tidepool.Game.Tests.Aquarium;

public sealed class FishManagerTests : IDisposable
{
    private readonly TestStage _test = new TestStage().Boot();

    public FishManagerTests() => FishAssets.Register(_test.Stage.Assets);

    private static FishManager Manager => FishManager.Instance;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_texture_has_one_borrower_at_a_time_and_is_lent_again_once_it_is_back()
    {
        _test.Finish(Manager.PreloadAllFishModes());
        var first = Manager.GetFishRenderTexture(BlueTang, out var firstObject);
        var second = Manager.GetFishRenderTexture(BlueTang, out var secondObject);
        Assert.NotSame(first, second);
        // Models stand 50 units apart, which gives each its own place in the world.
        Assert.Equal((5000f, 5050f), (firstObject!.WorldPosition.X, secondObject!.WorldPosition.X));

        // Only the first of these four returns counts. The second repeats it, null is nothing, and
        // the last surface was never lent.
        foreach (var returned in new[] { first, first, null, new Surface(8, 8) })
            Manager.ReturnRenderTexture(BlueTang, returned);
        Assert.False(firstObject.IsActive);
        Assert.Same(first, Manager.GetFishRenderTexture(BlueTang));
        // Had the repeated return put the texture in the pool twice, it would be lent here to a
        // second borrower. Two were lent, one came back and two more went out, which makes three.
        Assert.DoesNotContain(Manager.GetFishRenderTexture(BlueTang), new[] { first, second });
        Assert.Equal(3, Manager.LentCount);
    }

    [Fact]
    public void Only_a_loaded_model_has_a_texture_and_only_a_skeletal_fish_a_skeleton()
    {
        // Asking for the wrong kind of figure is an ordinary question: it gives null and logs no
        // error. A model that isn't loaded also gives null, but with errors, and must leave no
        // half-built node behind.
        Assert.Null(Manager.GetFishRenderTexture(Clownfish));
        Assert.Null(_test.Finish(Manager.GetFishSpine(BlueTang)));
        Assert.NotNull(_test.Finish(Manager.GetFishSpine(Clownfish)));
        Assert.Empty(_test.TakeErrors());

        Assert.Null(Manager.GetFishRenderTexture(BlueTang));
        Assert.Equal(2, _test.TakeErrors().Length);
        Assert.Empty(Manager.Node.Children);

        _test.Finish(Manager.PreloadAllFishModes());
        Assert.NotNull(Manager.GetFishRenderTexture(BlueTang));
    }

    [Fact]
    public void Every_fish_of_the_table_is_drawn_and_moves_and_no_model_leaves_its_picture()
    {
        const int Side = 128;
        _test.Finish(Manager.PreloadAllFishModes());
        var shelf = _test.Root.Child("Shelf").Scaled(Side / FishTemplates.Side);
        using var screen = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(screen);
        // Moves the middle of the stage into the small bitmap. A stage 400 pixels wide is shifted
        // by (128 - 400) / 2 = -136.
        canvas.Translate((Side - _test.Stage.PixelSize.Width) / 2, (Side - _test.Stage.PixelSize.Height) / 2);
        foreach (var fish in Manager.Cfg.EntryList)
        {
            var texture = Manager.GetFishRenderTexture(fish.Id);
            if (texture is null)
                _test.Finish(Manager.GetFishSpine(fish.Id))!.Create(shelf);
            else
                shelf.Child("Model").Add(new SurfaceView { Surface = texture }).UseNaturalSize();

            // A model is watched for 24 × 0.37, or nearly nine seconds, to catch any pose that
            // reaches the edge. Two frames are enough to see a skeletal fish move.
            var frames = Enumerable.Range(0, texture is null ? 2 : 24).Select(_ => InkedAfter(0.37)).ToList();
            Assert.True(frames[0].Count > Side * Side / 20, $"{fish.NameKey} is hardly seen");
            Assert.False(frames[0].SequenceEqual(frames[1]), $"{fish.NameKey} stands still");
            // Indices run row by row, so the remainder is the column and the quotient the row.
            // Index 255 is column 127 of row 1 and touches the right edge.
            var isCut = frames.SelectMany(frame => frame).Any(i => i % Side is 0 or Side - 1 || i / Side is 0 or Side - 1);
            Assert.False(texture is not null && isCut, $"{fish.NameKey} is cut off");
            // Without this the next fish would be painted together with the last one.
            shelf.DestroyChildren();
        }

        List<int> InkedAfter(double seconds)
        {
            _test.Wait(seconds);
            _test.Stage.Paint(canvas);
            return [.. screen.Pixels.Index().Where(pixel => pixel.Item != _test.Stage.Options.Backdrop).Select(pixel => pixel.Index)];
        }
    }
}
