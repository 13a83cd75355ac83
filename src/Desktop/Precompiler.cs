using System.Reflection;
using System.Runtime.CompilerServices;
using Tidepool.Framework;
using Tidepool.Framework.Localization;
using Tidepool.Game.Startup;

namespace Tidepool.Desktop;

/// <summary>
/// Loads the typefaces and compiles the game's code on a spare core, so that no page waits for them to open. Each language's name
/// is set in its own script, and so brings in every face the game's texts need.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Assembly[] Assemblies = [typeof(TidepoolGame).Assembly, typeof(Murro).Assembly, typeof(Stage).Assembly];

    public static void Start() => new Thread(PrepareAll) { IsBackground = true }.Start();

    private static void PrepareAll()
    {
        Lettering.Prepare(LanguageTable.ListedCodes.Select(code => I18n.LanguageName(TextFiles.Load(code))));
        Array.ForEach(Assemblies, Prepare);
    }

    private static void Prepare(Assembly assembly)
    {
        var methods = assembly.GetTypes().Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
