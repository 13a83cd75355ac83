using System.Reflection;

namespace Tidepool.Framework;

/// <summary>The one door to the framework's services. Each family of operations has its own file and forwards to its manager.</summary>
public static partial class Murro
{
    public static bool IsInitilized => Stage.Current.Shared<StartUp>().IsDone;

    public static MurroSettings Settings => SettingsBase.Require<MurroSettings>();

    public static T? GetSettings<T>()
        where T : SettingsBase => SettingsBase.GetSettings<T>();

    /// <summary>Constructs every listed manager and then initialises them in the same order. One that fails stops no other.</summary>
    public static void Initialize()
    {
        if (IsInitilized)
            return;

        List<IManager?> managers = [.. Settings.otherManagers.Append(Settings.resManager).Select(CreateManager)];
        managers.ForEach(
            manager => manager?.Initialize(),
            (manager, failure) => MDebug.LogError("{0} Initialize error : {1}", manager, failure));
        Stage.Current.Shared<StartUp>().IsDone = true;
    }

    /// <summary>Constructs the manager of a full type name. The result is none for any other type, and after a logged failure.</summary>
    public static IManager? CreateManager(string? typeName)
    {
        try
        {
            var type = FindType(typeName);
            if (!type.IsAssignableTo(typeof(IManager)))
                return null;

            var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
                ?? throw new MissingMethodException($"Non-Public Constructor() not found! in {type.FullName}");
            return (IManager)constructor.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
        }
        catch (Exception failure)
        {
            MDebug.LogError("Add Manager {0} Failed! Detaile : {1}", typeName, failure);
            return null;
        }
    }

    private static Type FindType(string? fullName)
    {
        if (string.IsNullOrEmpty(fullName))
            throw new ArgumentException("Empty typeName exception");

        return AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(fullName)).OfType<Type>().FirstOrDefault()
            ?? throw new TypeLoadException("Manager type is null exception");
    }

    private sealed class StartUp
    {
        public bool IsDone { get; set; }
    }
}
