namespace Kelvoran.Client.Battle.Cards;

/// <summary>Asks whether the player really gives up.</summary>
public sealed class SurrenderSelector : Component
{
    public void Surrender()
    {
        ServerCommunication.Instance.SendSurrender();
        Close();
    }

    public void Close() => Node.Hide();
}
