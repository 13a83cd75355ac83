using System.Globalization;

namespace Tidepool.Framework;

/// <summary>The values handed to a page as it opens, or to an event handler.</summary>
public class Arguments
{
    public object?[]? args;

    public Arguments()
    {
    }

    public Arguments(params object?[]? args) => this.args = args;

    public int Count => args?.Length ?? 0;

    /// <summary>The value at an index. One that was not given is the default; so, with a warning, is one of the wrong type.</summary>
    public T? Get<T>(int index)
    {
        if (args is null || index >= Count)
            return default;

        try
        {
            return args[index] switch
            {
                T value => value,
                var other when default(T) is null => (T?)other,
                var other when typeof(T).IsEnum => (T)Enum.ToObject(typeof(T), other!),
                var other => (T?)Convert.ChangeType(other, typeof(T), CultureInfo.InvariantCulture),
            };
        }
        catch (Exception failure)
        {
            MDebug.LogWarning("Conver Error:{0}", failure.Message);
            return default;
        }
    }
}
