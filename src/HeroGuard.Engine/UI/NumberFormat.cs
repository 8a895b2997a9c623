using System.Globalization;

namespace HeroGuard.Engine.UI;

/// <summary>Number texts in the invariant culture: "N0" gives 1,234, "N2" gives 1,234.50, "00" pads to two digits.</summary>
public static class NumberFormat
{
    public static string Format(long value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    public static string Format(int value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    public static string Format(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    public static string Format(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
