namespace Tidepool.Framework.Utilities;

/// <summary>Numbers as the device's culture writes them.</summary>
public static class NumberUtil
{
    /// <summary>With group separators, and with two decimals when the number has a fraction or they are asked for.</summary>
    public static string GetNumberWithDot(double number, bool showFloatValue = false) =>
        showFloatValue || number > Math.Floor(number) ? $"{number:N2}" : $"{number:N0}";
}
