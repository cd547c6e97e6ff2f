using System.Globalization;

namespace Varkhold.Game.Foundation;

public static partial class Tx
{
    const int SecondsPerMinute = 60;
    const int SecondsPerHour = 3600;

    static readonly NumberFormatInfo intFormat = new() { NumberGroupSeparator = " ", NumberDecimalDigits = 0 };

    /// <summary>With a space between groups of three digits.</summary>
    public static string ToString(long number) => number.ToString("N", intFormat);

    public static string ToStringF(float number) => ToStringF_max2dec(number);

    public static string ToStringF_max2dec(float number) => number.ToString("0.##", DecimalCulture);

    public static string ToStringF_max1dec(float number) => number.ToString("0.#", DecimalCulture);

    /// <summary>
    /// The chosen language's, so that a decimal reads as the sentence around it does ("1,5" in French) whatever the
    /// system's culture; the system's where that language's data is missing.
    /// </summary>
    public static CultureInfo DecimalCulture
    {
        get
        {
            try
            {
                return CultureInfo.GetCultureInfo(currentLanguageCode);
            }
            catch (CultureNotFoundException)
            {
                return Application.Culture;
            }
        }
    }

    /// <summary>Whole minutes below an hour and whole hours otherwise, rounded up.</summary>
    public static string SecondsToTimeString(long secs)
    {
        var (unit, term) = secs is > 0 and < SecondsPerHour ? (SecondsPerMinute, "countdown_minutes") : (SecondsPerHour, "countdown_hours");
        return ((long)Math.Ceiling((double)secs / unit)).ToString(CultureInfo.InvariantCulture) + Text(term);
    }

    public static int ParseInt(string text) => int.Parse(WithoutPlus(text), CultureInfo.InvariantCulture);

    public static float ParseFloat(string text) => float.Parse(WithoutPlus(text), CultureInfo.InvariantCulture);

    static string WithoutPlus(string text) => text.StartsWith('+') ? text[1..] : text;
}
