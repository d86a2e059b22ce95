/*
 * Settings from a JSON file, an environment variable and the command line are merged by
 * LaunchOptions, and the addresses that ForClient makes of them are compared. Wrong command lines
 * must be refused with a message that names the culprit.
 */
using Kelvoran.Desktop.Startup;

namespace Kelvoran.Desktop.Tests;

public sealed class LaunchOptionsTests : IDisposable
{
    private readonly string file = Path.GetTempFileName();

    public LaunchOptionsTests() => File.WriteAllText(
        file, """{ "Server": "", "Certification": "k", "UserApi": "file", "LogServer": "file", "Hub": "file" }""");

    public void Dispose()
    {
        // The variable belongs to the whole process and would otherwise reach later tests.
        Environment.SetEnvironmentVariable("KELVORAN_LOGSERVER", null);
        File.Delete(file);
    }

    [Fact]
    public void TheCommandLineBeatsTheEnvironmentWhichBeatsTheFile()
    {
        Environment.SetEnvironmentVariable("KELVORAN_LOGSERVER", "http://logs:9");

        var options = new LaunchOptions(file, ["--hub", "line"]);
        var client = options.ForClient("http://game:5");

        // An empty entry in the file counts as no server at all.
        Assert.Null(options.Server);
        Assert.Equal("http://game:5/file/", client.UserApiUrl);
        Assert.Equal("http://game:5/line", client.HubUrl);
        Assert.Equal("http://logs:9/api/AddLog", client.AddLogUrl);
        // The variable is still set, yet the command line's "/" wins and is resolved against the
        // server given to ForClient.
        Assert.Equal("http://g/api/AddLog", new LaunchOptions(file, ["--logserver", "/"]).ForClient("http://g").AddLogUrl);
    }

    [Theory]
    [InlineData("--dta x", "--dta")]
    [InlineData("--data", "needs a value")]
    [InlineData("--server host:80", "host:80")]
    [InlineData("server --port 70000", "70000")]
    [InlineData("server --listen everywhere", "everywhere")]
    public void AWrongCommandLineIsRefusedByName(string line, string named) =>
        Assert.Contains(named, Assert.Throws<StartupException>(() => new LaunchOptions(file, line.Split(' '))).Message);
}
