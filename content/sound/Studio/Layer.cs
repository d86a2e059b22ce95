namespace Kelvoran.Content.Sound;

/// <summary>One note of a sound: when it starts, how loud it is, and where it sits from left (-1) to right (1).</summary>
internal readonly record struct Layer(double At, float[] Samples, double Gain, double Pan = 0)
{
    public static implicit operator Layer((double At, float[] Samples, double Gain) note) =>
        new(note.At, note.Samples, note.Gain);
}
