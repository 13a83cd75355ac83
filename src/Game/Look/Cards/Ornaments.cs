namespace Tidepool.Game.Look.Cards;

/// <summary>Figures that faces and backs share, each reaching 10 units from the origin.</summary>
internal static class Ornaments
{
    public static readonly Shape Crescent = Shape.Circle(0, 0, 10) - Shape.Circle(4.2f, -3.4f, 8.2f);

    /// <summary>Lines, to be stroked.</summary>
    public static readonly Shape Snowflake = Shape.Group(
        Enumerable.Range(0, 6).Select(arm => Shape.Of("M0 0V-10M-2 -9.200L0 -7.400L2 -9.200M-2.2 -6L0 -4.200L2.2 -6").Turned(arm * 60)));
}
