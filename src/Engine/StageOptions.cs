using System.Globalization;

namespace Tidepool.Engine;

/// <summary>Everything that a run takes from outside. The same options and the same input give the same run.</summary>
public sealed record StageOptions
{
    /// <summary>The folder that outlives the run: saves, preferences and logs.</summary>
    public required string DataFolder { get; init; }

    public required WallClock Clock { get; init; }

    public int Seed { get; init; }

    public SKSizeI PixelSize { get; init; } = new(720, 1280);

    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The colour behind everything.</summary>
    public SKColor Backdrop { get; init; } = new(0xFF0B3563);

    /// <summary>True in a window, where art is rasterised in the background; otherwise painting waits for it.</summary>
    public bool PaintsInRealTime { get; init; }

    /// <summary>Where art is rasterised in the background.</summary>
    public TaskScheduler ArtWorkers { get; init; } = TaskScheduler.Default;

    /// <summary>Hands an address to the system's opener.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };
}
