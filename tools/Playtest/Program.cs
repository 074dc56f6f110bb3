using System.Globalization;
using Gloomcellar.Playtest;

// As the executable starts, so that what is measured here is what a player's process does.
Gloomcellar.Desktop.NativeHeap.KeepTrimming();
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
try
{
    Console.WriteLine(CommandLine.Parse(args).Run(Console.Out));
    return 0;
}
catch (PlaytestException failure)
{
    Console.WriteLine($"failed: {failure.Message}");
    return 1;
}
catch (Exception crash)
{
    Console.WriteLine(crash);
    Console.WriteLine($"failed: {crash.Message}");
    return 1;
}
