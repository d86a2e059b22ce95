namespace Kelvoran.Client.Battle.Core;

/// <summary>
/// A few words over the place that they are about, for a moment: what the clock answered when it ran out, or why a card
/// was not taken. It takes no input and holds nothing up.
/// </summary>
public sealed class BattleNotice : Component
{
    /// <summary>The words that say an answer was given for the player.</summary>
    public const string TimeUp = "TimeUpNotice";

    private const float ShowTime = 1.8f;
    private const float FadeShare = 0.1f;
    private const float Margin = 16;
    private const float ClockRoom = 30;

    // Set by BattleNoticeLayout.
    internal Text Words = null!;
    internal Image Plate = null!, Clock = null!;

    /// <summary>Shows the caption <paramref name="key"/> centred on a point of the screen, kept inside it.</summary>
    /// <remarks>The same words again while they show stay where they are: what follows an answer, such as the turn end
    /// after the last choice of a turn, is part of it.</remarks>
    public void Flash(string key, Vector2 at)
    {
        var words = Caption.Get(key, true, key);
        var shown = Node.Active && Words.Value == words;
        if (!shown)
        {
            var timeUp = key == TimeUp;
            Words.Value = words;
            Clock.Active = timeUp;
            Words.Position = new Vector2(timeUp ? ClockRoom : 0, 0);
            Plate.Color = timeUp ? Theme.Vermilion : Theme.Lacquer.WithAlpha(0.92f);
            var room = (Screen.Size - Plate.Size) / 2 - new Vector2(Margin);
            Node.Position = Vector2.Clamp(at, -room, room);
        }
        Node.Show();
        Node.Animate("Flash", ShowTime, Ease.Linear, progress =>
        {
            Node.Alpha = Math.Clamp(Math.Min(shown ? 1 : progress, 1 - progress) / FadeShare, 0, 1);
            if (progress >= 1) Node.Hide();
        });
    }

    /// <summary>Says that the clock has run out, over what it answered.</summary>
    public void FlashTimeUp(Node answered) => Flash(TimeUp, answered.WorldPosition);
}
