/*
 * Launches the client and turns the outcome into an exit code: 0 after help or a run, 1 for
 * StartupException.
 */
using Kelvoran.Client.App;
using Kelvoran.Desktop.Startup;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(LaunchOptions.Usage);
    return 0;
}

NativeAllocator.KeepLargeBlocksApart();
try
{
    new Launcher(new LaunchOptions(Installation.SettingsFile, args)).Run();
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
