/*
 * Runs three notices on the card node that the rest of the class uses as well. Each one raises the
 * card, waits a moment, plays its sound with a stamp or effect, and ends through PutAway, which
 * brings the card back to rest. They change nothing in the battle data.
 */
namespace Kelvoran.Client.Battle.Presentation;

// Steps that only show a card: it returns, its attack is cancelled, or it leaves the field.
public sealed partial class EnemyActionDisplay
{
    private const float Glance = 0.25f;
    private const float RevealTime = 1;
    private const float NoticeTime = 2;
    private const float CancelledHoldTime = 0.5f;
    private const float CancelledScale = 0.7f;
    private const float ShrinkTime = 1.4f;
    private const float FadeTime = 1.3f;
    private const float VanishTime = 1.5f;

    public Routine DisplayResurgence(string action, bool isEnemy) => StartRoutine(IEnumResurgence(action, isEnemy));

    public Routine DisplayCancelDamageHandle(string cardName, bool isEnemy) => StartRoutine(IEnumCancelDamageHandle(cardName, isEnemy));

    public Routine DisplayFieldCardDisable(string cardName, bool isEnemy) => StartRoutine(IEnumFieldCardDisable(cardName, isEnemy));

    private IEnumerator IEnumResurgence(string card, bool isEnemy)
    {
        Speak(card.Split('_')[0], "sre", "");
        // The same CardPresent serves later steps too, so its flag is saved here and put back once
        // the card is away.
        var wasSpecial = Card.isSpecialCard;
        Card.isSpecialCard = true;
        RaiseCard(card, isEnemy, CardRest + CardRise);
        // RaiseCard leaves the face up, so the back must be turned after it. The flip to the front
        // starts after 0.25 s, while the 0.5 s entrance is still running.
        Card.FlopToCardBack();
        yield return Wait.Seconds(Glance);
        Card.AnimatedFlopToFront();
        yield return Wait.Seconds(RevealTime);
        Sfx.Play(GameData.CommonSEConfig.battle_resurgence);
        Resurgence.Show();
        yield return Wait.Seconds(NoticeTime);
        yield return PutAway(Resurgence);
        Card.isSpecialCard = wasSpecial;
    }

    private IEnumerator IEnumCancelDamageHandle(string card, bool isEnemy)
    {
        RaiseCard(card, isEnemy, CardRest + CardRise);
        yield return Wait.Seconds(Glance);
        Sfx.Play(GameData.CommonSEConfig.battle_counter);
        CancelDamageHandle.Show();
        yield return Wait.Seconds(CancelledHoldTime);
        // Shrinking (1.4 s) and fading (1.3 s) run together and end within the 1.5 s wait below.
        // RestCard then restores the resting scale for the next card.
        CardDisplay.ScaleTo(CancelledScale, ShrinkTime);
        CardDisplay.FadeTo(0, FadeTime);
        yield return Wait.Seconds(VanishTime);
        yield return PutAway(CancelDamageHandle);
    }

    private IEnumerator IEnumFieldCardDisable(string card, bool isEnemy)
    {
        RaiseCard(card, isEnemy, CardRest + CardRise);
        yield return Wait.Seconds(Glance);
        Sfx.Play(GameData.CommonSEConfig.battle_enhance_disenchanted);
        EffectController.Instance.PlayUseCardEffect();
        yield return Wait.Seconds(NoticeTime);
        yield return PutAway(overlay: null);
    }

    /// <summary>
    /// Hides the stamp and the card at once; the caller must yield the returned wait to get the
    /// pause of 1 s.
    /// </summary>
    private Wait PutAway(Node? overlay)
    {
        overlay?.Hide();
        RestCard();
        return Wait.Seconds(AfterPause);
    }
}
