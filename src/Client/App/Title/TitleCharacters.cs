namespace Kelvoran.Client.App;

/// <summary>One group of Dazozu for the title screen: its entrance, and the voices that may call out the title.</summary>
public sealed class TitleCharacters(Animator animator, IReadOnlyList<string> voices) : Component
{
    public IReadOnlyList<string> voiceList => voices;

    public void SetSpeed(float speed) => animator.Speed = speed;
}
