namespace Kelvoran.Client.Battle.Presentation;

/// <summary>The picture that announces a basic action.</summary>
public sealed class TokenActionDisplay : Image
{
    public void Init(string action) => Sprite = action.Length == 0 ? null : Art.Common("TokenAction", action);
}
