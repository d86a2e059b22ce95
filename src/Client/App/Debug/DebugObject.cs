namespace Kelvoran.Client.App;

/// <summary>Keeps its node off the screen, whoever shows it.</summary>
public sealed class DebugObject : Component
{
    protected override void OnEnable() => Node.Hide();
}
