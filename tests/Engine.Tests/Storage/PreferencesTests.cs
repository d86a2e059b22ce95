/*
 * Checks that preferences set in one run are found in the next, and that a damaged or unwritable
 * file ends in a log entry and not in an exception. Each test has a temporary folder of its own,
 * and Run plays one program run on it, so calling Run twice stands for a restart. The log list
 * gathers the entries of all runs in a test.
 */
using Kelvoran.Engine.Storage;

namespace Kelvoran.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("kelvoran-").FullName;
    private readonly List<LogEntry> log = [];

    private string StoredFile => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheLastValuesOutliveTheRunEachInItsOwnKind()
    {
        Run(() =>
        {
            // The key is set 201 times, and the last value, 200 / 400 = 0.5, is the one that must
            // be kept.
            for (var i = 0; i <= 200; i++)
                Preferences.SetFloat("volume", i / 400f);
            Preferences.SetInt("lesson", 3);
            Preferences.SetString("name", "間合\"\n");
            Preferences.SetString("gone", "x");
            Preferences.DeleteKey("gone");
        });

        Run(() =>
        {
            Assert.Equal((0.5f, 3), (Preferences.GetFloat("volume"), Preferences.GetInt("lesson")));
            Assert.Equal("間合\"\n", Preferences.GetString("name"));
            // The key holds an integer, so reading it as a string gives the fallback.
            Assert.Equal("other", Preferences.GetString("lesson", "other"));
            Assert.False(Preferences.HasKey("gone"));
        });
        Assert.Equal([StoredFile], Directory.GetFiles(folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "lesson": { "Int": 3 }, "na""")]
    [InlineData("""{ "lesson": "3" }""")]
    public void ADamagedFileIsLoggedAndReplaced(string content)
    {
        File.WriteAllText(StoredFile, content);

        Run(() => Assert.Equal(-1, Preferences.GetInt("lesson", -1)));
        Assert.Equal(LogKind.Warning, Assert.Single(log).Kind);
        Run(() => Preferences.SetInt("lesson", 1));
        Run(() => Assert.Equal(1, Preferences.GetInt("lesson")));
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsLoggedAndLeavesNoLitter()
    {
        // A directory in the file's place makes the write fail.
        Directory.CreateDirectory(StoredFile);

        Run(() => Preferences.SetInt("lesson", 1));

        Assert.Contains(log, entry => entry.Message.Contains("cannot be saved"));
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void AWriteNeverTouchesTheEarlierFile()
    {
        AtomicFile.Write(StoredFile, "earlier");
        // The reader stays open across the second write and must still see the old text, which
        // holds if the file is replaced and not overwritten in place.
        using var earlier = File.OpenText(StoredFile);

        AtomicFile.Write(StoredFile, "later");

        Assert.Equal(("earlier", "later"), (earlier.ReadToEnd(), File.ReadAllText(StoredFile)));
    }

    /// <summary>One run of the program on the test's data folder.</summary>
    private void Run(Action play)
    {
        using var world = new World(folder);
        using var _ = world.Enter();
        world.Log.Written += log.Add;
        play();
    }
}
