namespace Kelvoran.Client.App;

/// <summary>Brings one of its character sets, chosen at random, onto the title screen.</summary>
public sealed class IntroCharactersSetting(IReadOnlyList<TitleCharacters> titleCharactersList) : Component
{
    private TitleCharacters? handleTitleCharacters;

    public string GetRandomVoice() => handleTitleCharacters?.voiceList is { Count: > 0 } voices ? Rng.Pick(voices) : "";

    public void SetSpeed(float speed) => handleTitleCharacters?.SetSpeed(speed);

    protected override void Awake()
    {
        if (titleCharactersList.Count == 0) return;
        handleTitleCharacters = Rng.Pick(titleCharactersList);
        handleTitleCharacters.Node.Show();
    }
}
