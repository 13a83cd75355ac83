namespace Tidepool.Game.Look;

/// <summary>The five sizes of type, coloured for a panel, and ways to vary them: <c>TextStyles.Small.OnSea().Left()</c>.</summary>
public static class TextStyles
{
    public static readonly TextStyle Display = new TextStyle { Size = 56 }.On(Palette.Primary);
    public static readonly TextStyle Heading = new() { Size = 42, Color = Palette.Cocoa };
    public static readonly TextStyle Value = new() { Size = 32, Color = Palette.Cocoa };
    public static readonly TextStyle Body = new() { Size = 28, Color = Palette.Toffee, Weight = 700 };
    public static readonly TextStyle Small = new() { Size = 20, Color = Palette.Cocoa };

    private const float ThinnestOutlineOnSea = 5.5f;

    extension(TextStyle style)
    {
        /// <summary>White, outlined in the hue of the button or ribbon that it stands on.</summary>
        public TextStyle On(SKColor ground) => style with { Color = Palette.White, Weight = 800, Outline = ground.Outline() };

        /// <summary>White, outlined in ink: readable over the sea, a plate or a shade.</summary>
        public TextStyle OnSea() => style with
        {
            Color = Palette.White,
            Weight = 800,
            Outline = Palette.Ink,
            OutlineWidth = Math.Max(ThinnestOutlineOnSea, style.Size * 0.19f),
        };

        /// <summary>Gleaming, for prizes and praise.</summary>
        public TextStyle Golden() => style.OnSea() with { Color = 0xFFFFFBD8, BottomColor = Palette.Gold };

        public TextStyle Colored(SKColor color) => style with { Color = color };

        public TextStyle Sized(float size) => style with { Size = size };

        public TextStyle Left() => style with { Align = TextAlign.Left };

        public TextStyle Right() => style with { Align = TextAlign.Right };
    }
}
