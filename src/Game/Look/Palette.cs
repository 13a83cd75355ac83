namespace Tidepool.Game.Look;

/// <summary>The game's colours. Any other is written as <c>0xFFRRGGBB</c> in the art that needs it.</summary>
public static class Palette
{
    public static readonly SKColor White = SKColors.White;

    public static readonly SKColor Surface = 0xFF9AF3E6;
    public static readonly SKColor Shallows = 0xFF35C8DC;
    public static readonly SKColor MidWater = 0xFF1594CE;
    public static readonly SKColor Deep = 0xFF0D5FA8;
    public static readonly SKColor Ink = 0xFF0B3563;
    public static readonly SKColor Shadow = 0xFF062A52;
    public static readonly SKColor Foam = 0xFFA5E6F5;
    public static readonly SKColor Sand = 0xFFF7E0AC;

    public static readonly SKColor Cream = 0xFFFFF8E7;
    public static readonly SKColor Rim = 0xFFF2BC70;
    public static readonly SKColor RimShade = 0xFFC98444;
    public static readonly SKColor RimLine = 0xFFA9642F;
    public static readonly SKColor Cocoa = 0xFF6A4028;
    public static readonly SKColor Toffee = 0xFF85562F;

    public static readonly SKColor Primary = 0xFFFF9A26;
    public static readonly SKColor Secondary = 0xFF26AEE4;
    public static readonly SKColor Video = 0xFF9A68F0;
    public static readonly SKColor Buy = 0xFF58C64C;
    public static readonly SKColor Coral = 0xFFF7655E;
    public static readonly SKColor Disabled = 0xFFB4BEC6;
    public static readonly SKColor Gold = 0xFFFFC92E;
    public static readonly SKColor Experience = 0xFF2ECFA6;
    public static readonly SKColor Alert = 0xFFF5384A;

    public static readonly SKColor RedSuit = 0xFFD6243C;
    public static readonly SKColor BlackSuit = 0xFF1A2846;

    /// <summary>
    /// Multiplies the sea behind the cards. It is slight, since the water there is darkened apart and the sand would turn grey.
    /// </summary>
    public static readonly SKColor BoardDimming = 0xFFDADEDE;

    /// <summary>Veils whatever lies behind a popup. Multiplying would turn its oranges and reds to mud.</summary>
    public static readonly SKColor PopupDimming = 0xCE022A62;
}
