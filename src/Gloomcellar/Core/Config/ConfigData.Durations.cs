namespace KOB;

// Durations are kept in seconds; these let the built-in tables say what they mean.
public sealed partial class ConfigData
{
    public static double Seconds(double seconds) => seconds;

    public static double Minutes(double minutes) => minutes * 60;

    public static double Hours(double hours) => hours * 60 * 60;

    public static double Days(double days) => days * 60 * 60 * 24;
}
