using System.Diagnostics.CodeAnalysis;

namespace Tidepool.Framework.Utilities;

/// <summary>Questions about texts that may be missing.</summary>
public static class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);
}
