using System.Globalization;

namespace Kelvoran.Client.Battle.Core;

/// <summary>The values of a modification or the parameters of a trigger, read with their checks.</summary>
/// <remarks>A value that is missing or no number throws <see cref="FormatException"/>, so read before changing anything.</remarks>
public readonly struct WireValues(IReadOnlyList<string?>? values)
{
    public int Count => values?.Count ?? 0;

    public string this[int index] => values?.ElementAtOrDefault(index) ?? throw new FormatException($"Value {index + 1} is missing.");

    public short Number(int index) => short.TryParse(this[index], CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"\"{this[index]}\" is not a number.");

    public short Amount(int index) =>
        Number(index) is >= 0 and var amount ? amount : throw new FormatException($"{this[index]} is negative.");

    public List<string> From(int index) => [.. (values ?? []).Skip(index).OfType<string>()];
}
