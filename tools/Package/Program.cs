/*
 * Runs one of two verbs on a published build: pack changes the folder in place, and check inspects
 * it and fails with the list of faults. Main validates the arguments, then Pack or Check picks the
 * Windows, Mac or Linux code by the platform's prefix.
 */
using System.Runtime.Versioning;
using Tidepool.Engine.Hosting;

// Builds are packed where ./publish runs, and a build for a Mac keeps its executable's mode only when it is set on a Unix.
[assembly: UnsupportedOSPlatform("windows")]

namespace Tidepool.Package;

/// <summary>Makes a published build open like an app of its system, and checks that it does.</summary>
internal static class Program
{
    private const string Help = """
        Usage: Package pack|check PLATFORM BUILD VERSION

          pack    adds the icon and what the system needs to open the build in the folder BUILD:
                  win-*  a windowed Tidepool.exe with the icon
                  osx-*  the folder's content moved into "Tidepool Solitaire.app", with Info.plist and the icon
                  other  a menu entry and the icon in the hicolor sizes
          check   lists what is wrong with a packed build, and fails if anything is
        """;

    private static int Main(string[] arguments) => LaunchException.Guard("Package", () =>
    {
        // Matches exactly four arguments with a known verb first. Anything else prints the help,
        // and only a lone --help then ends without a usage error.
        if (arguments is not [("pack" or "check") and var verb, var platform, var build, var version])
        {
            Console.WriteLine(Help);
            if (arguments is not ["--help"])
                throw LaunchException.Usage("Four arguments are needed.");
            return;
        }

        if (verb == "pack")
            Pack(platform, build, version);
        else if (Check(platform, build, version) is { Count: > 0 } faults)
            throw new LaunchException($"{build} is not ready:\n{string.Join('\n', faults)}");
    });

    public static void Pack(string platform, string build, string version)
    {
        // The prefix decides, so osx-arm64 goes to the bundle, while an unrecognised name falls
        // through to the Linux menu. Check must branch alike.
        if (platform.StartsWith("win-", StringComparison.Ordinal))
            WindowsBuild.Pack(build);
        else if (platform.StartsWith("osx-", StringComparison.Ordinal))
            MacBundle.Pack(build, version);
        else
            LinuxMenu.Pack(build);
    }

    /// <summary>
    /// Spreading into a list runs the lazy checks to their end, so Main can report all faults at
    /// once.
    /// </summary>
    public static List<string> Check(string platform, string build, string version) =>
        platform.StartsWith("win-", StringComparison.Ordinal) ? [.. WindowsBuild.Check(build)]
        : platform.StartsWith("osx-", StringComparison.Ordinal) ? [.. MacBundle.Check(build, version)]
        : [.. LinuxMenu.Check(build)];
}
