using System.Globalization;

namespace Kelvoran.Client.Outgame;

/// <summary>How many battles the player fought with one version of a Dazozu.</summary>
public sealed class MegamiVersionUsedCountCard() : CountRow("VersionCount")
{
    public void Init(string megamiVersionID, int count) =>
        Fill(Caption.GetMegamiVersionName(megamiVersionID), count.ToString(CultureInfo.InvariantCulture), null);
}
