namespace Tidepool.Game.Look.Drawing;

/// <summary>Words that are part of a picture. Anything that is translated belongs in a label instead.</summary>
public static class Writing
{
    private const float HalfCapitalHeight = 0.36f;

    extension(Shape)
    {
        /// <summary>The outline of some text, with the middle of its capitals at the origin.</summary>
        public static Shape Letters(string text, TextStyle style) => new(Lettering.PathOf(text, 0, style.Size * HalfCapitalHeight, style));
    }
}
