namespace Tidepool.Game.Look.Cards.Faces;

/// <summary>The face themes, in the order they are collected.</summary>
internal static class FaceThemes
{
    public static readonly FaceTheme[] All = [new TidepoolFaces(), new BuccaneerFaces(), new PolarFaces(), new MoonlitFaces()];
}
