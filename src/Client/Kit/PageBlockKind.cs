namespace Kelvoran.Client.Kit;

/// <summary>What a block of a web page is.</summary>
public enum PageBlockKind
{
    Heading,
    Paragraph,
    ListItem,
    Table,
    Picture,
    Link,
    Rule,
}
