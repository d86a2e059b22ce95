namespace Kelvoran.Records;

/// <summary>The reply of "GetNewTitles": the titles earned since it was last asked.</summary>
public sealed class GetNewTitlesDTO : BaseDTO
{
    public List<TitleData>? newsTitles { get; set; }
    public List<string>? Titles { get; set; }
}
