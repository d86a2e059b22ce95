namespace Kelvoran.Client.Tutorial;

/// <summary>Lets an animation of lesson 1's template move the lesson on, except at the steps whose effects move on by themselves.</summary>
public sealed class animEnd : Component
{
    public tutorialManager tm = null!;

    public void callnextstep()
    {
        Log.Info("callnextstep" + tm.tutStep);
        if (tm.tutStep is not (361 or 391 or 412)) tm.nextStep();
    }
}
