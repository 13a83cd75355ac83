/*
 * Paints the 52 faces of a theme's atlas and turns a strip of each into a string of dark and light
 * pixels, so that 52 distinct strings show that no two cards look alike there. A separate test
 * looks up an avatar for the level rows.
 */
using Tidepool.Game.Look.Cards;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Tests.Look;

public sealed class CardArtTests
{
    private static readonly SKRectI TopStrip = new(0, 0, 92, 40);
    private static readonly SKRectI FannedStrip = new(0, 0, 30, 64);

    [Theory]
    [InlineData("Tidepool")]
    [InlineData("Buccaneer")]
    [InlineData("Polar")]
    [InlineData("Moonlit")]
    public void EveryCardCanBeToldByItsDarkInkInEitherStripThatShows(string theme)
    {
        var assets = new AssetCatalog();
        CardArtAssets.Register(assets);
        var faces = assets.Load<Atlas>($"Cards/Faces/{theme}")!.Sprites.Select(Paint).ToList();

        foreach (var strip in new[] { TopStrip, FannedStrip })
            Assert.Equal(52, faces.Select(face => InkIn(face, strip)).Distinct().Count());
        faces.ForEach(face => face.Dispose());
    }

    [Fact]
    public void EveryLevelHasItsAvatar()
    {
        using var game = RunningGame.WithoutPages();
        Assert.All(Murro.GetCfg<LevelCfg>().EntryList, level => Assert.NotNull(Avatars.Atlas.Find(level.Avatar)));
    }

    private static SKBitmap Paint(Sprite face)
    {
        var bitmap = new SKBitmap(92, 132);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        face.Draw(canvas);
        return bitmap;
    }

    /// <summary>
    /// Goes row by row and writes '#' where green is below 70, else a space. Pure red ink has no
    /// green and so counts as dark, while the white ground has 255.
    /// </summary>
    private static string InkIn(SKBitmap face, SKRectI strip) => string.Concat(
        from y in Enumerable.Range(0, strip.Height)
        from x in Enumerable.Range(0, strip.Width)
        select face.GetPixel(x, y).Green < 70 ? '#' : ' ');
}
