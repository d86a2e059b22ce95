/*
 * Joins each card row of the master tables to its caption, text, figure and illustration. ReadAll
 * picks the owner by using the row's megami value as an index into Cast.All, so the two orders
 * must agree.
 */
using System.Text.Json;
using Kelvoran.Content.Art.Figures;
using Kelvoran.Records;

namespace Kelvoran.Content.Art.Cards;

/// <summary>All that goes on one card: its row of the table, its words, its Dazozu and its picture.</summary>
internal sealed record PrintedCard(
    CardBaseInfo Data, Phrase Name, List<Phrase> Lines, List<Phrase> Options, Figure Owner, Illustration Illustration)
{
    private static readonly string[] TablesRead = ["card", "effectGroup", "effect", "condition"];

    public string Code => Data.name;

    public bool IsSpecial => Data.category == CardBaseInfo.Category.Special;

    public bool IsAttack => Data.type == CardBaseInfo.Type.Attack;

    public bool IsEnhancement => Data.type == CardBaseInfo.Type.Enhance;

    public static List<PrintedCard> ReadAll(ContentRegistry content)
    {
        // A table outside TablesRead is answered with an empty JSON array instead of its file, and
        // a reported problem is thrown.
        var tables = MasterTables.Load(name => TablesRead.Contains(name) ? content.Read($"tables/{name}.json") : "[]",
            problem => throw new InvalidDataException(problem));
        var captions = JsonSerializer.Deserialize<Dictionary<string, string>>(content.Read("tables/JP/names.json"))!;
        var text = new CardText(tables);
        return tables.CardsDataList.ConvertAll(card =>
        {
            // "A‖B" gives "A" and "B"; a missing caption, or one without the mark, throws and ends
            // the whole read.
            string[] name = captions[$"CardName_{card.id}"].Split('‖');
            return new PrintedCard(card, new(name[0], name[1]), text.Lines(card), text.Options(card), Cast.All[(int)card.megami],
                Illustrations.Of(card.name));
        });
    }
}
