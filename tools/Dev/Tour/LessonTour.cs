using Kelvoran.Harness;

namespace Kelvoran.Dev.Tour;

/// <summary>The four lessons, played by pointer from the first one, at the moments that each of them is about.</summary>
public sealed class LessonTour : ScreenTour
{
    /// <summary>
    /// The moments to picture: a lesson and the step that it waits at, the how-manieth time it does (a step that stays put
    /// while its text is read is met again), and how long after.
    /// </summary>
    private static readonly (int Lesson, int Step, int Visit, float After, string Name)[] Moments =
    [
        (1, 0, 0, 0, "lesson1-start"),
        (1, 10, 0, 0, "lesson1-counters"),
        (1, 20, 0, 0, "lesson1-distance"),
        (1, 60, 0, 0, "lesson1-basic-actions"),
        (1, 90, 0, 0, "lesson1-vigor"),
        (1, 120, 0, 0, "lesson1-forward-button"),
        (1, 130, 0, 0, "lesson1-forward-vigor"),
        (1, 131, 0, 0.9f, "lesson1-forward-banner"),
        (1, 150, 0, 0, "lesson1-forward-done"),
        (1, 200, 0, 0, "lesson1-card"),
        (1, 210, 0, 0, "lesson1-card-range"),
        (1, 220, 0, 0, "lesson1-card-damage"),
        (1, 241, 0, 0, "lesson1-drag"),
        (1, 241, 1, 4.5f, "lesson1-cut-in"),
        (1, 260, 0, 0, "lesson1-enemy-aura"),
        (1, 290, 0, 0, "lesson1-dust"),
        (1, 300, 1, 0, "lesson1-turn-end"),
        (1, 300, 2, 1.5f, "lesson1-turn-banner"),
        (1, 320, 0, 0, "lesson1-rebuild"),
        (1, 350, 1, 0, "lesson1-fallback-button"),
        (1, 360, 0, 0, "lesson1-fallback"),
        (1, 370, 0, 0, "lesson1-fallback-done"),
        (1, 382, 0, 0, "lesson1-second-drag"),
        (1, 400, 0, 0, "lesson1-life-hit"),
        (1, 412, 0, 0, "lesson1-last-drag"),
        (1, 430, 0, 1.8f, "lesson1-result"),
    ];

    protected override void Walk()
    {
        var box = Own(new Sandbox());
        var player = Subject = box.Player;
        player.Do(() =>
        {
            Preferences.SetInt(PreferenceKeys.BeginnerTutorial, 0);
            SceneManager.Instance.ChangeSceneToBeginnerTutorial();
        });
        foreach (var number in Moments.Select(moment => moment.Lesson).Distinct())
        {
            var lesson = player.WaitForLesson(number);
            var shown = new HashSet<string>();
            var visits = new Dictionary<int, int>();
            while (!player.Read(() => lesson.IsDestroyed))
            {
                foreach (var moment in Moments.Where(moment => moment.Lesson == number && !shown.Contains(moment.Name)))
                {
                    var step = player.Read(() => lesson.tutStep);
                    if (step != moment.Step || visits.GetValueOrDefault(step) != moment.Visit) continue;
                    if (moment.After > 0) box.Host.Run(moment.After);
                    else player.WaitUntil(() => lesson.IsDestroyed || lesson.IsWaiting, "the lesson to settle", 60);
                    box.Host.Run(0.3f);
                    Shot(moment.Name);
                    shown.Add(moment.Name);
                }
                var at = player.Read(() => lesson.tutStep);
                player.StepLesson();
                visits[at] = visits.GetValueOrDefault(at) + 1;
            }
        }
    }
}
