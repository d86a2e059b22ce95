using System.Globalization;

namespace Kelvoran.Client.Outgame;

/// <summary>How often the player has fought with one Dazozu, as a share of all their battles.</summary>
public sealed class MegamiUsingRateCard() : CountRow("UsingRate")
{
    public MegamiID megamiID { get; private set; }
    public float rate { get; private set; }

    public void Init(MegamiID megami, float share)
    {
        (megamiID, rate) = (megami, share);
        Fill(Caption.GetMegamiName(megami), share.ToString("p1", CultureInfo.CurrentCulture), share);
    }
}
