namespace Kelvoran.Client.Kit;

/// <summary>A panel over a veil, which eases in whenever it is shown: <c>new Dialog(new Panel("Surrender") { … })</c>.</summary>
public sealed class Dialog : Node
{
    private const float OpenTime = 0.15f;
    private const float OpeningScale = 0.92f;

    /// <param name="tappedOutside">Called for a tap on the veil around the panel.</param>
    public Dialog(Panel panel, Action? tappedOutside = null) : base(panel.Name)
    {
        Add(new Veil());
        if (tappedOutside is not null) Add(new Pressable("Outside", tappedOutside).Sized(Screen.Size));
        Panel = Add(panel.Named("Panel"));
    }

    public Panel Panel { get; }

    protected override void OnShownChanged()
    {
        if (ActiveInHierarchy) Panel.Scaled(OpeningScale).ScaleTo(1, OpenTime, Ease.OutCubic);
    }
}
