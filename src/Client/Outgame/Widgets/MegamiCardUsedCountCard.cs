using System.Globalization;

namespace Kelvoran.Client.Outgame;

/// <summary>How large a share of a Dazozu's decks one card had, in percent without the sign.</summary>
public sealed class MegamiCardUsedCountCard() : CountRow("CardCount")
{
    public void Init(int cardID, float rate) =>
        Fill(Caption.GetCardName(cardID), (rate * 100).ToString("n2", CultureInfo.CurrentCulture), rate);
}
