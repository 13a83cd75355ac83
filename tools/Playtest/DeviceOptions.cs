/*
 * Overlays the device options given on the command line onto existing stage options; an option
 * that is left out keeps its present value.
 */
using System.Globalization;
using Tidepool.Engine.Hosting;

namespace Tidepool.Playtest;

/// <summary>The options that describe the simulated device, <c>--size</c> and <c>--locale</c>.</summary>
public static class DeviceOptions
{
    public static StageOptions WithDevice(this CommandLine line, StageOptions options) => options with
    {
        PixelSize = line.Size("--size") ?? options.PixelSize,
        Culture = line.Text("--locale") is { } locale ? CultureOf(locale) : options.Culture,
    };

    /// <summary>
    /// Turns an unknown culture name into a usage error, so the user sees which option was wrong.
    /// </summary>
    private static CultureInfo CultureOf(string locale)
    {
        try
        {
            return CultureInfo.GetCultureInfo(locale);
        }
        catch (CultureNotFoundException)
        {
            throw LaunchException.Usage($"--locale takes a name such as de-DE, not '{locale}'.");
        }
    }
}
