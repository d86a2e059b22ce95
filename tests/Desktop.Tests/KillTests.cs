/*
 * A child process writes preferences and is killed after four different amounts of work, and each
 * time this process opens the same folder to see what survived. The folder is kept between rounds,
 * so each later writer starts from what the last kill left.
 */
using Kelvoran.Dev;
using Kelvoran.Engine.Storage;

namespace Kelvoran.Desktop.Tests;

/// <summary>A program killed while it writes its preferences.</summary>
public sealed class KillTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("kelvoran-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void AKillInTheMiddleOfAWriteLosesNothingThatWasWrittenBefore()
    {
        var counts = new List<int>();
        foreach (var changes in new[] { 100, 300, 500, 700 })
        {
            using (var writer = ChildProgram.Built(display: null, "Dev", "scribble", data.FullName))
            {
                writer.WaitForLine(line => line == $"changed {changes}");
                writer.Kill();
            }

            using var world = new World(data.FullName);
            using var _ = world.Enter();
            var warnings = new List<LogEntry>();
            world.Log.Written += warnings.Add;
            // The long value must come back whole, as a file cut short in mid-write would not give
            // it.
            Assert.Equal(100_000, Preferences.GetString(ScribbleCommand.Kept).Length);
            Assert.Empty(warnings);
            counts.Add(Preferences.GetInt(ScribbleCommand.Count));
        }
        Assert.All(counts, count => Assert.True(count > 0));
        // A temporary file left over from a broken write would be a second one here.
        Assert.Single(Directory.GetFiles(data.FullName));
    }
}
