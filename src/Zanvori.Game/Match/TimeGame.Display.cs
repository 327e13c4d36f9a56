using System.Globalization;

namespace Zanvori.Game.Match;

// How every clock of the match writes its numbers.
public partial class TimeGame
{
    /// <summary>Whole seconds of a clock: the nearest whole number, halves to the even one.</summary>
    public static float ShownSeconds(float seconds) => MathF.Round(seconds, MidpointRounding.ToEven);

    /// <summary>A clock number with two digits, a leading "0" below 10.</summary>
    public static string TwoDigits(float value) => ((int)value).ToString("00", CultureInfo.InvariantCulture);
}
