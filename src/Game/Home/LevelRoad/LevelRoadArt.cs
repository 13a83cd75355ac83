namespace Tidepool.Game.Home.LevelRoad;

/// <summary>The pictures of the road of levels.</summary>
internal static class LevelRoadArt
{
    /// <summary>The badge of a level that is still to be reached.</summary>
    public static readonly Sprite LevelAhead = new("Level ahead", Icons.LevelBadge.Bounds, canvas =>
    {
        using (canvas.Hazed(Palette.Disabled, 0.85f))
            canvas.Place(Icons.LevelBadge);
    })
    { Bleed = Icons.LevelBadge.Bleed };
}
