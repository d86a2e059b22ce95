namespace Kelvoran.Client.Battle.Cards;

/// <summary>Turns over up to three of the opponent's cards for the player to see.</summary>
public sealed class OpenCardController : Component
{
    private const float CardY = 187;
    private const float CardScale = 0.6f;
    private const float FadeTime = 0.5f;
    private const float FlipDelay = 0.25f;

    /// <summary>By the number of cards: where they stand, and the zoom at which that row fits the panel.</summary>
    private static readonly (float[] X, float Zoom)[] Rows = [([], 1), ([0], 0.9f), ([-380, 380], 0.64f), ([-640, 0, 640], 0.47f)];

    internal Node DisplayCardParent = null!;

    public void Init(IReadOnlyList<string> ShowCards)
    {
        Log.Info($"ShowCards[0]:{ShowCards.ElementAtOrDefault(0)}");
        Log.Info($"ShowCards:{string.Join(',', ShowCards)}");
        DisplayCardParent.DestroyChildren();

        var (places, zoom) = Rows[ShowCards.Count < Rows.Length ? ShowCards.Count : 0];
        DisplayCardParent.Scaled(zoom).At(0, -CardY * zoom);
        DisplayCardParent.Parent!.Size = new Vector2(900, CardLayout.Size.Y * CardScale * zoom);
        foreach (var (code, x) in ShowCards.Zip(places))
        {
            var card = DisplayCardParent.Add(CardLayout.Face(code, out var face).At(x, CardY).Scaled(CardScale).Faded(0));
            card.Add(new PressPreview { DisplayCardId = code, isEnemy = true });
            face.ShowFront(code, isEnemy: true);
            face.FlopToCardBack();
            card.FadeTo(1, FadeTime);
            face.After(FlipDelay, face.AnimatedFlopToFront);
        }
    }

    public void btnConfirmClicked()
    {
        DisplayCardParent.DestroyChildren();
        PopupController.Instance.DeactiveOpenCard();
    }
}
