namespace Kelvoran.Content.Sound;

/// <summary>What the Dazozu say, in steps of the scale: a list for each group of voices, in the order of their numbers.</summary>
internal static class Phrases
{
    private static readonly Dictionary<string, string[]> Groups = new()
    {
        // The title: a greeting.
        ["001"] = ["0:2 3:1 4 5:2 7:1 5:5", "5:1 4 3:2 2:1 3 5:6"],
        // The battle starts: a challenge, or the answer to one.
        ["003"] =
        [
            "0:2 0:1 3:2 2:1 5:5", "3:1 3 5:2 4:1 3 5:4", "0:1 2 3:3 5:1 4 3:4", "5:2 3:1 2 3:2 5:4",
            "0:3 3:1 2 3 6:4", "2:1 3 5:2 3:1 7:5", "3:2 4:1 5 6:2 5:4", "0:1 0 5:3 4:1 6 5:4",
        ],
        // A turn starts: fresh, ahead, level, behind, at the last.
        ["004"] = ["0:1 2 3:4", "3:1 4 5 8:4", "3:2 2:1 3:4", "3:2 1 0:4~-1", "0:1 0 0 5 4 5:4"],
        // The deck is rebuilt: a turn about.
        ["005"] = ["5:.6 4 3 2 3 4 5:3"],
        // Waiting: a question.
        ["006"] = ["2:3 1:2 r:1 4:4~2", "3:2 r:1 3:2 r:1 2:4~2"],
        // Forward, escape, back, take Aura, take Flare.
        ["007"] = ["0:1 3:2", "5:.6 3 0:2", "3:1 1:2", "2:1 3 2:2", "3:1 4:2~2"],
        // A normal card: a short cry.
        ["008"] =
        [
            "3:.6 5:2", "2:.6 5:2", "0:.6 3 5:2", "5:.6 3 6:2", "0:2 r:.5 5:3", "3:2 r:.5 7:3", "1:.6 2 3:2", "4:.6 3 1:2",
            "3:1 3 5:2", "2:1 4 3:3", "5:1 4 5:3", "0:1 2 5:3", "6:1 5 3:3", "3:.6 2 3 6:2", "1:1 3 4:3",
        ],
        // Awakening: a rush upward.
        ["009"] = ["0:.6 1 2 3 4 5 7 8:5"],
        // A special card, or its return: a flourish.
        ["010"] =
        [
            "0:1 3 5 4 7:4", "5:1 3 5 6 8:4", "0:.6 2 3 5:2 4:1 5:4", "3:.6 4 5:2 3:1 8:4", "5:.6 4 3 2:1 3 7:4",
            "0:2 3:.6 4 5 6:1 5:4", "3:1 3 5 5 8:4", "0:.6 0 0 3:2 5:1 7:4~2", "7:.6 5 3 0:2 5:4", "2:1 5 3 6 5:4",
            "0:1 1 3 4 5:4", "2:1 3 5 7 8:4", "0:2 2:1 3 4:4~2", "3:1 0 3 5 7:4",
        ],
        // Hurt, from a graze of the Aura to a deep wound.
        ["011"] = ["4:2~-1", "5:.6 3:3~-1", "5:3~-2", "6:.6 4:3~-2", "7:.6 5 2:4~-2", "8:1 6:.6 4 2 0:5~-3"],
        // Folding cards, and ending the turn: settling.
        ["012"] = ["2:1 1 0:2", "3:1 2 0:3"],
        // Victory.
        ["014"] = ["0:1 2 3 5:2 3:1 5 8:6", "3:1 3 3 5:3 4:1 6 7 8:6", "1:1 3 4 6:2 7:1 6:6"],
        // Defeat.
        ["015"] = ["5:3 4:2 3 1:3 0:6~-1", "3:3 2:2 1:3 -1:2 -2:6", "4:2 3 1:4 2:2 0:6"],
    };

    /// <summary>The phrase of a group's voice. Numbers past the end of its list start over.</summary>
    public static string For(string group, int number) =>
        Groups.TryGetValue(group, out var phrases) ? phrases[number % phrases.Length] : For("008", number);
}
