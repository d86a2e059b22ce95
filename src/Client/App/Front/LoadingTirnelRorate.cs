namespace Kelvoran.Client.App;

/// <summary>Blossoms that open one after another, and then close in the same order.</summary>
public sealed class LoadingTirnelRorate(IReadOnlyList<Node> Tirnel) : Component, IUpdate
{
    private const float StepTime = 0.5f;

    private double lastStepAt;
    private int step;
    private bool reverse;

    public void Update()
    {
        if (Time.Now - lastStepAt <= StepTime) return;
        lastStepAt = Time.Now;
        Tirnel[step].Active = !reverse;
        if (!reverse) UIUtility.PopUp(Tirnel[step]);
        if (++step == Tirnel.Count) (step, reverse) = (0, !reverse);
    }

    protected override void Start() => lastStepAt = Time.Now;
}
