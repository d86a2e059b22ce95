namespace Kelvoran.Client.App;

/// <summary>An overlay that covers the screen for as long as anyone holds a count on it.</summary>
public sealed partial class LoadingController(string textKey) : Component, IUpdate
{
    private const float DotTime = 0.3f;
    private const int MostDots = 6;

    public Node loadingUI = null!;
    public Text points = null!;

    private double lastDotAt;
    private int dots;

    // A forced close takes every count off at once, those of running scene changes too; a change started before it
    // has nothing left to give back.
    private int forcedCloses;

    public int handleCount { get; private set; }

    public void ShowLoading()
    {
        if (handleCount++ == 0)
        {
            ShowDots();
            loadingUI.Show();
        }
        Log.Info($"ShowLoading:{handleCount}");
    }

    public void CloseLoading(bool force)
    {
        if (force) forcedCloses++;
        handleCount = force ? 0 : Math.Max(handleCount - 1, 0);
        if (handleCount == 0) loadingUI.Hide();
        Log.Info($"CloseLoading:{handleCount}force:{force}");
    }

    public void Update()
    {
        if (Time.Now - lastDotAt <= DotTime) return;
        lastDotAt = Time.Now;
        dots = (dots + 1) % (MostDots + 1);
        if (handleCount > 0) ShowDots();
    }

    private void ShowDots() => points.Value = Caption.Inline(Caption.Get(textKey, true)) + new string('.', dots);
}
