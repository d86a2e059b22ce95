namespace Kelvoran.Client.Battle.Presentation;

/// <summary>One counter: a row of crystals and a number, which change one crystal at a time.</summary>
public sealed class TokenRow(Node petals, Text number, float flashScale) : Component
{
    private const float BusyScale = 1.5f;
    private const float ScaleTime = 0.1f;
    private const float StepTime = 0.2f;

    private int latestChange;

    /// <summary>The count on screen.</summary>
    public int Shown { get; private set; }

    /// <summary>The number on screen, which runs one step behind the crystals while they change.</summary>
    public string Number => number.Value;

    /// <summary>Shows a count at once.</summary>
    public void Show(int count)
    {
        latestChange++;
        Light(count);
        number.Value = count.ToString();
        number.Color = Theme.Paper;
        petals.ScaleTo(1, ScaleTime);
    }

    /// <summary>Counts up or down to a value. A later change takes over from wherever this one has got to.</summary>
    public IEnumerator Change(int count)
    {
        count = Math.Clamp(count, 0, BattleConfig.MaxFlare);
        var change = ++latestChange;
        if (count != Shown)
        {
            var rising = count > Shown;
            petals.ScaleTo(BusyScale, ScaleTime);
            number.Color = rising ? Theme.Jade : Theme.Vermilion;
            while (change == latestChange && count != Shown)
            {
                Step(rising);
                yield return Wait.Seconds(StepTime);
            }
            yield return Wait.Seconds(StepTime);
        }
        if (change == latestChange) Show(count);
    }

    // Counts beyond the last crystal flash on that one.
    private void Step(bool rising)
    {
        var petal = petals[Math.Min(rising ? Shown : Shown - 1, petals.Children.Count - 1)];
        EffectController.Instance.ExecutePlayEffect(petal.WorldPosition, rising ? EffectConfig.uiflash_002 : EffectConfig.uiflash_001, flashScale);
        number.Value = Shown.ToString();
        Light(Shown + (rising ? 1 : -1));
    }

    private void Light(int count)
    {
        Shown = count;
        for (var i = 0; i < petals.Children.Count; i++) petals[i].Active = i < count;
    }
}
