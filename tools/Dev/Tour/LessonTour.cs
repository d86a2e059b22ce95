/*
 * Plays the lessons in a sandbox and takes the pictures listed in a table of moments. For each
 * lesson the loop waits until the player has to act, looks up the moments for that step and visit,
 * pictures the ones before the action, acts, and then pictures the ones that follow it. The steps
 * are looked up and not counted, so moments that are never reached leave no picture and raise no
 * error here. Lessons are played in the order in which the table first names them.
 */
using Kelvoran.Harness;

namespace Kelvoran.Dev.Tour;

/// <summary>The four lessons, played by pointer from the first one, at the moments that each of them is about.</summary>
public sealed class LessonTour : ScreenTour
{
    /// <summary>
    /// The moments to picture: a lesson, a step that it waits at and how many times the player has already acted there (a step
    /// that stays put while its text is read is met again), and, for a moment that follows an action, how long after it.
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
        (1, 130, 0, 0.9f, "lesson1-forward-banner"),
        (1, 150, 0, 0, "lesson1-forward-done"),
        (1, 200, 0, 0, "lesson1-card"),
        (1, 210, 0, 0, "lesson1-card-range"),
        (1, 220, 0, 0, "lesson1-card-damage"),
        (1, 241, 0, 0, "lesson1-drag"),
        (1, 241, 0, 4.5f, "lesson1-cut-in"),
        (1, 270, 0, 0, "lesson1-enemy-aura"),
        (1, 290, 0, 0, "lesson1-dust"),
        (1, 300, 1, 0, "lesson1-turn-end"),
        (1, 300, 1, 1.5f, "lesson1-turn-banner"),
        (1, 320, 0, 0, "lesson1-rebuild"),
        (1, 350, 1, 0, "lesson1-fallback-button"),
        (1, 360, 0, 0, "lesson1-fallback"),
        (1, 370, 0, 0, "lesson1-fallback-done"),
        (1, 382, 0, 0, "lesson1-second-drag"),
        (1, 400, 0, 0, "lesson1-life-hit"),
        (1, 412, 0, 0, "lesson1-last-drag"),
        (1, 430, 0, 2, "lesson1-result"),
        (2, 0, 0, 0, "lesson2-start"),
        (2, 10, 0, 0, "lesson2-low-aura"),
        (2, 30, 0, 0, "lesson2-plus-aura"),
        (2, 50, 0, 0, "lesson2-no-vigor"),
        (2, 60, 0, 0, "lesson2-face-down"),
        (2, 92, 0, 0, "lesson2-plus-aura-button"),
        (2, 93, 0, 0, "lesson2-pay"),
        (2, 93, 0, 2.0f, "lesson2-plus-aura-banner"),
        (2, 102, 0, 0, "lesson2-turn-end"),
        (2, 102, 0, 1.0f, "lesson2-opponent-turn"),
        (2, 102, 0, 4.6f, "lesson2-opponent-attack"),
        (2, 130, 0, 0, "lesson2-where-to-take"),
        (2, 132, 0, 0, "lesson2-aura-defence"),
        (2, 132, 0, 0.6f, "lesson2-cut-in"),
        (2, 160, 0, 0, "lesson2-action-card"),
        (2, 182, 0, 0, "lesson2-footwork"),
        (2, 183, 0, 0, "lesson2-attack"),
        (2, 191, 0, 0, "lesson2-won"),
        (2, 191, 0, 3.0f, "lesson2-result"),
        (3, 0, 0, 0, "lesson3-start"),
        (3, 0, 0, 1.0f, "lesson3-opponent-forward"),
        (3, 20, 0, 0, "lesson3-escape-appears"),
        (3, 50, 0, 0, "lesson3-master-distance"),
        (3, 80, 0, 0, "lesson3-escape"),
        (3, 80, 0, 5.0f, "lesson3-escape-read"),
        (3, 80, 0, 7.5f, "lesson3-turn-passes"),
        (3, 80, 0, 11.5f, "lesson3-full-power-drawn"),
        (3, 100, 0, 0, "lesson3-full-power-card"),
        (3, 120, 0, 0, "lesson3-full-power"),
        (3, 172, 0, 0, "lesson3-escape-button"),
        (3, 173, 0, 0, "lesson3-escape-vigor"),
        (3, 173, 0, 1.0f, "lesson3-escape-banner"),
        (3, 190, 0, 0, "lesson3-no-full-power"),
        (3, 192, 0, 0, "lesson3-turn-end"),
        (3, 202, 0, 0, "lesson3-iai"),
        (3, 202, 0, 4.3f, "lesson3-iai-cut-in"),
        (3, 220, 0, 0, "lesson3-won"),
        (3, 220, 0, 2.8f, "lesson3-result"),
        (4, 0, 0, 0, "lesson4-start"),
        (4, 10, 0, 0, "lesson4-special-cards"),
        (4, 20, 0, 0, "lesson4-flare"),
        (4, 30, 0, 0, "lesson4-life-and-plus-flare"),
        (4, 40, 0, 0, "lesson4-aura-to-flare"),
        (4, 42, 0, 0, "lesson4-plus-flare-button"),
        (4, 43, 0, 0, "lesson4-plus-flare-vigor"),
        (4, 43, 0, 1.0f, "lesson4-plus-flare-banner"),
        (4, 52, 0, 0, "lesson4-turn-end"),
        (4, 52, 0, 5.0f, "lesson4-opponent-special"),
        (4, 70, 0, 0, "lesson4-take-it-on-life"),
        (4, 70, 0, 10.0f, "lesson4-hit"),
        (4, 90, 0, 0, "lesson4-awakened"),
        (4, 122, 0, 0, "lesson4-special-switch"),
        (4, 123, 0, 0, "lesson4-special-drag"),
        (4, 123, 0, 6.0f, "lesson4-special-cut-in"),
        (4, 123, 0, 11.0f, "lesson4-result"),
        (4, 150, 0, 0, "lesson4-reaction"),
        (4, 210, 0, 0, "lesson4-manual"),
    ];

    protected override void Walk()
    {
        var box = Own(new Sandbox());
        var player = Subject = box.Player;
        // Runs inside the player's world, because both the preferences and the scene manager
        // belong to the world that is entered. Progress is set to 0 before the scene changes, so
        // that the tutorial starts from the first lesson.
        player.Do(() =>
        {
            Preferences.SetInt(PreferenceKeys.BeginnerTutorial, 0);
            SceneManager.Instance.ChangeSceneToBeginnerTutorial();
        });
        // The lesson numbers come from the table itself. Removing all the rows of a lesson would
        // also stop it from being played, and the wait for the next one would have nothing to
        // bring it about.
        foreach (var number in Moments.Select(moment => moment.Lesson).Distinct())
        {
            var lesson = player.WaitForLesson(number);
            // Made anew for each lesson, since step numbers start again at 0 and would otherwise
            // carry over the visits of the lesson before.
            var visits = new Dictionary<int, int>();
            // Goes round once for each action that the lesson waits for, and ends when the lesson
            // has no more turns for the player.
            while (player.AwaitTurn(lesson))
            {
                var step = player.Read(() => lesson.tutStep);
                // 0 at the first meeting with a step. In lesson 1, step 300 is met first with
                // visit 0, which matches no row; after one action it is met again with visit 1,
                // and its turn-end pictures are taken.
                var visit = visits.GetValueOrDefault(step);
                var here = Moments.Where(moment => moment.Lesson == number && moment.Step == step && moment.Visit == visit).ToList();
                // Moments without a delay show the screen as it waits, so they are taken before
                // the player acts. The short run lets the highlight and text come to rest.
                foreach (var moment in here.Where(moment => moment.After == 0)) Picture(moment.Name, 0.3f);
                player.Act(lesson);
                // Raised only after the action, so the count says how often the player has already
                // acted at this step.
                visits[step] = visit + 1;
                var elapsed = 0f;
                // Sorted by delay, because the clock only runs forward and an earlier moment after
                // a later one would ask for a negative time.
                foreach (var moment in here.Where(moment => moment.After > 0).OrderBy(moment => moment.After))
                {
                    // Delays count from the action, but the clock has already run for the previous
                    // picture. Step 80 of lesson 3 has 5.0, 7.5 and 11.5, which gives runs of 5.0,
                    // 2.5 and 4.0 seconds.
                    Picture(moment.Name, moment.After - elapsed);
                    elapsed = moment.After;
                }
            }
        }

        // Here the time is how long to run from now, not the delay since the action as in the
        // table; the caller does the subtraction.
        void Picture(string name, float after)
        {
            box.Host.Run(after);
            Shot(name);
        }
    }
}
