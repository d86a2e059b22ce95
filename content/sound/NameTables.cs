namespace Kelvoran.Content.Sound;

/// <summary>Reads the game's own tables of sound names, so that what is built cannot drift from what is played.</summary>
internal static class NameTables
{
    /// <summary>Every text in the fields of a table, those in lists included.</summary>
    public static IEnumerable<string> Texts(object table) => table.GetType().GetFields()
        .Select(field => field.GetValue(table))
        .SelectMany(value => value as IEnumerable<string> ?? [(string)value!]);
}
