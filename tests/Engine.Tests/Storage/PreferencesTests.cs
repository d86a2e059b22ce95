using Kelvoran.Engine.Storage;

namespace Kelvoran.Engine.Tests.Storage;

public sealed class PreferencesTests : InWorld
{
    private string StoredFile => Path.Combine(DataPath, "preferences.json");

    [Fact]
    public void The_last_values_outlive_the_run_each_in_its_own_kind()
    {
        for (var i = 0; i <= 200; i++)
            Preferences.SetFloat("volume", i / 400f);
        Preferences.SetInt("lesson", 3);
        Preferences.SetString("name", "間合\"\n");
        Preferences.SetString("gone", "x");
        Preferences.DeleteKey("gone");

        Restart();

        Assert.Equal((0.5f, 3, "間合\"\n"), (Preferences.GetFloat("volume"), Preferences.GetInt("lesson"), Preferences.GetString("name")));
        Assert.Equal("other", Preferences.GetString("lesson", "other"));
        Assert.False(Preferences.HasKey("gone"));
        Assert.Equal([StoredFile], Directory.GetFiles(DataPath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "lesson": { "Int": 3 }, "na""")]
    [InlineData("""{ "lesson": "3" }""")]
    public void A_damaged_file_is_logged_and_replaced(string content)
    {
        File.WriteAllText(StoredFile, content);

        Assert.Equal(-1, Preferences.GetInt("lesson", -1));
        Assert.Contains(Player.Log, entry => entry.Kind == LogKind.Warning);
        Preferences.SetInt("lesson", 1);
        Restart();
        Assert.Equal(1, Preferences.GetInt("lesson"));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_and_leaves_no_litter()
    {
        Directory.CreateDirectory(StoredFile);
        var first = Player;

        Preferences.SetInt("lesson", 1);
        Restart();

        Assert.Contains(first.Log, entry => entry.Message.Contains("cannot be saved"));
        Assert.Empty(Directory.GetFiles(DataPath));
    }

    [Fact]
    public void A_write_never_touches_the_earlier_file()
    {
        AtomicFile.Write(StoredFile, "earlier");
        using var earlier = new StreamReader(new FileStream(StoredFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

        AtomicFile.Write(StoredFile, "later");

        Assert.Equal(("earlier", "later"), (earlier.ReadToEnd(), File.ReadAllText(StoredFile)));
    }
}
