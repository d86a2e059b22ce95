namespace Kelvoran.Client.Kit;

/// <summary>Darkens the whole screen and keeps the pointer from what is behind.</summary>
public sealed class Veil : Image
{
    public Veil() : base(Theme.Veil)
    {
        Name = "Veil";
        Size = Screen.Size;
        RaycastTarget = true;
    }
}
