/*
 * Turns the JSON files under tables into one UTF-8 document per table. Read groups the paths by
 * table name, and Merge folds each group into one node in path order.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelvoran.ContentBuilder.Build;

/// <summary>Reads the master tables: a file of content/tables is one table, and so is a folder of files, merged.</summary>
internal static class Tables
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The name is the first part below tables, so "tables/card.json" and "tables/card/a.json" both
    /// belong to "card".
    /// </summary>
    public static Dictionary<string, byte[]> Read(string folder) => Files.Under(folder, "tables", "*.json")
        .GroupBy(path => Path.GetFileNameWithoutExtension(path.Split('/')[1]))
        .ToDictionary(table => table.Key, table => JsonSerializer.SerializeToUtf8Bytes(Merge(folder, table), Readable));

    private static JsonNode Merge(string folder, IEnumerable<string> paths) => paths.Aggregate((JsonNode?)null, (table, path) =>
        ContentException.Blame($"content/{path}", () =>
        {
            string text = File.ReadAllText(Path.Combine(folder, path));
            var piece = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
            // The first file is taken whole, so a table in a single file may be an array; merging
            // needs objects.
            if (table is null)
                return piece;
            foreach (var (key, value) in piece!.AsObject())
            {
                // A JsonNode can have only one parent, so the value is cloned before it joins the
                // table.
                if (!table.AsObject().TryAdd(key, value?.DeepClone()))
                    throw new InvalidDataException($"\"{key}\" is already defined in another file");
            }
            return table;
        }))!;
}
