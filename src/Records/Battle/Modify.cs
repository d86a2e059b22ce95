namespace Kelvoran.Records;

/// <summary>One modification of the battle state: a key and its arguments.</summary>
public sealed class Modify
{
    public string? ModItem { get; set; }
    public List<string>? ModValue { get; set; }

    public static Modify Of(string item, params string[] values) => new() { ModItem = item, ModValue = [.. values] };
}
