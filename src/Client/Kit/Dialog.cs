namespace Kelvoran.Client.Kit;

/// <summary>A panel over a veil, which eases in whenever it is shown: <c>new Dialog(new Panel("Surrender") { … })</c>.</summary>
public sealed class Dialog : Node
{
    private const float OpenTime = 0.15f;
    private const float OpeningScale = 0.92f;

    public Dialog(Panel panel) : base(panel.Name)
    {
        Add(new Veil());
        Panel = Add(panel.Named("Panel"));
    }

    public Panel Panel { get; }

    protected override void OnShownChanged()
    {
        if (ActiveInHierarchy) Panel.Scaled(OpeningScale).ScaleTo(1, OpenTime, Ease.OutCubic);
    }
}
