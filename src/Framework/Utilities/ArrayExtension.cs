namespace Tidepool.Framework.Utilities;

/// <summary>Questions about arrays that may be missing.</summary>
public static class ArrayExtension
{
    public static bool Contains<T>(T[]? array, T item) => array is not null && CollectionExtensions.Contains(array, item);
}
