namespace Kelvoran.Records;

/// <summary>The reply of "HeartBeat".</summary>
public sealed class HeartBeatDTO
{
    public string? Self { get; set; }
    public string? Oppo { get; set; }
    public int Diff { get; set; }
    public int Status { get; set; }

    /// <summary>The <see cref="Status"/> that says the other seat is gone.</summary>
    public const int OpponentGone = 2;
}
