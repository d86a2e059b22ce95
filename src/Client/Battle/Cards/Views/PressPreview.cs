namespace Kelvoran.Client.Battle.Cards;

/// <summary>Shows a card in the large preview while its node is held down.</summary>
public class PressPreview : Component, IPressHandler
{
    private Routine? showing;

    /// <summary>Empty, or <see cref="UsedCards.Hidden"/>, when there is nothing to show.</summary>
    public string DisplayCardId { get; set; } = "";

    public bool isEnemy { get; set; }

    /// <summary>For a node that is also clicked: a press shorter than this shows nothing.</summary>
    public float Delay { get; init; }

    protected virtual bool CanShow => DisplayCardId is not ("" or UsedCards.Hidden);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (CanShow) showing = StartRoutine(Show());
    }

    public void OnPointerUp(PointerEvent pointer) => Close();

    protected override void OnDisable() => Close();

    private IEnumerator Show()
    {
        if (Delay > 0) yield return Wait.Seconds(Delay);
        CardController.Instance.ShowPreview(DisplayCardId, CardPresent.SkinOf(DisplayCardId, isEnemy), isEnemy);
    }

    private void Close()
    {
        if (showing is null) return;
        showing.Stop();
        showing = null;
        CardController.Existing?.OncardPressRelease();
    }
}
