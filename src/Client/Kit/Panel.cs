namespace Kelvoran.Client.Kit;

/// <summary>A lacquer board that stacks its children from the top and is as large as they need.</summary>
public class Panel : Column
{
    private readonly Sprite? frame = Art.Kit("panel");

    public Panel(string name) : base(Theme.Gap)
    {
        Name = name;
        RaycastTarget = true;
        Padding = new Vector2(Theme.Padding);
    }

    protected override void Draw(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        if (frame is not null) list.AddSliced(frame, Bounds, toScreen, Color.White.Pack(alpha));
    }
}
