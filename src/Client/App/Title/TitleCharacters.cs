namespace Kelvoran.Client.App;

/// <summary>One group of Dazozu for the title screen: its entrance, and the voices that may call out the title.</summary>
public sealed class TitleCharacters(Animator? animator, IReadOnlyList<string> voices) : Component
{
    public const string SetNumber = "characterSetNum";

    /// <summary>Which group this is, told to its animator as it starts.</summary>
    public int CharacterSetID { get; init; }

    public IReadOnlyList<string> voiceList => voices;

    public void SetSpeed(float speed)
    {
        if (animator is not null) animator.Speed = speed;
    }

    protected override void Start()
    {
        if (animator is null) Log.Warning("TitleCharacters's animator is null");
        else animator.SetInteger(SetNumber, CharacterSetID);
    }
}
