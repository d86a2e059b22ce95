namespace Kelvoran.Client.Battle.Core;

/// <summary>A count-down with digits for its last seconds. It stands still while a battle command is in flight.</summary>
public sealed class TimeLimitController : Component, IUpdate
{
    private const int CountDownTime = 10;

    /// <summary>Filled by the share of the limit that has passed.</summary>
    public Image? timeBarImage;

    public Text? countDownText;

    /// <summary>Shown in place of the digits while there are none.</summary>
    public Node? idleMark;

    private Action? timeUpCallback;
    private bool isTimeUpCallbackDone;
    private int shownSeconds;

    /// <summary>Played at least once. Until then there is no time to count, and the clock shows none lit.</summary>
    public bool isArmed { get; private set; }

    public float timeLimit { get; private set; } = 999999;
    public float currentTime { get; private set; }
    public bool isPlaying { get; private set; }

    /// <summary>Starts from zero. Only this arms the callback, which is called once when the limit is reached.</summary>
    public void Play(float limit, Action? callback)
    {
        Log.Info("TimeLimitController Play");
        (timeLimit, timeUpCallback, currentTime) = (limit, callback, 0);
        (isPlaying, isTimeUpCallbackDone, isArmed) = (true, false, true);
    }

    public void Pause()
    {
        Log.Info("TimeLimitController Pause");
        isPlaying = false;
    }

    public void Resume()
    {
        Log.Info("TimeLimitController Resume");
        isPlaying = true;
    }

    public void Stop()
    {
        Log.Info("TimeLimitController Stop");
        (isPlaying, currentTime) = (false, 0);
    }

    /// <summary>Shows the count of another clock.</summary>
    public void Follow(TimeLimitController clock) =>
        (timeLimit, currentTime, isArmed) = (clock.timeLimit, clock.currentTime, clock.isArmed);

    public void Update()
    {
        if (isPlaying && ServerCommunication.Instance.IsConnecting <= 0) currentTime += World.Current.Clock.RealDelta;
        Refresh();
        if (currentTime < timeLimit || isTimeUpCallbackDone) return;
        isTimeUpCallbackDone = true;
        timeUpCallback?.Invoke();
    }

    private void Refresh()
    {
        var running = currentTime < timeLimit;
        timeBarImage?.FillAmount = running && isArmed ? currentTime / timeLimit : 1;
        var seconds = running && timeLimit - currentTime < CountDownTime ? (int)(timeLimit - currentTime) + 1 : 0;
        if (seconds == shownSeconds) return;

        shownSeconds = seconds;
        countDownText?.Value = seconds > 0 ? $"{seconds}" : "";
        countDownText?.PunchScale(new Vector2(0.5f), 0.6f);
        idleMark?.Active = seconds == 0;
    }
}
