namespace Kelvoran.Client.Outgame;

/// <summary>The last two digits of a win streak. One win is no streak, and shows nothing.</summary>
public sealed class WinComboDisplay : Image
{
    private const string Atlas = "WinCombo";

    private readonly Image tens = new Image().Named("Tens").At(-95, 0);
    private readonly Image ones = new Image().Named("Ones").At(-40, 0);

    public WinComboDisplay() : base(Art.Common(Atlas, "plate"))
    {
        (Name, Active) = (Atlas, false);
        Add([tens, ones]);
    }

    public void Show(int streak)
    {
        Active = streak > 1;
        if (!Active) return;
        tens.Sprite = Art.Common(Atlas, $"{streak / 10 % 10}");
        ones.Sprite = Art.Common(Atlas, $"{streak % 10}");
    }
}
