/*
 * Runs routines, tweens and animations on stage nodes and advances the host's clock by hand.
 * Routines write to a shared list of what was heard, and its order and contents are the evidence:
 * when a wait ended, whether clean-up ran and whether a neighbour carried on. Tweens are judged by
 * where the node ends up.
 */
namespace Kelvoran.Engine.Tests.Scenes;

public sealed class MotionTests : StageFixture
{
    [Fact]
    public void ARoutineRunsAtOnceAndResumesAfterEachKindOfWait()
    {
        var node = Stage.Add(new Node());
        node.StartRoutine(Timeline());
        Assert.Equal(["0"], Heard);

        Host.Run(3);
        // One frame for null gives 0.1, then 0.5 more gives 0.6. The end of the frame falls at the
        // same time, the delayed routine adds 0.3, and the condition that never holds gives up
        // after 0.4, at 1.3.
        Assert.Equal(["0", "0.1", "0.6", "0.6", "0.9", "1.3"], Heard);

        IEnumerator Timeline()
        {
            // Functions rather than finished waits, so that each wait is made when its turn comes
            // and not when the array is built.
            foreach (var wait in new Func<object?>[]
            {
                () => null, () => Wait.Seconds(0.5f), () => Wait.EndOfFrame,
                () => Routine.Delayed(0.3f, () => { }), () => Wait.Until(() => false, atMostSeconds: 0.4f),
            })
            {
                Note();
                yield return wait();
            }
            Note();
        }

        void Note() => Heard.Add(FormattableString.Invariant($"{Time.Now:0.#}"));
    }

    [Fact]
    public void AStalledFrameCountsInFullInRealTimeAndOnlyInPartInGameTime()
    {
        var node = Stage.Add(new Node());
        node.StartRoutine(After(Wait.Seconds(0.5f), "game"));
        node.StartRoutine(After(Wait.RealSeconds(0.5f), "real"));

        // One frame of a whole second is enough for the real wait of 0.5. Game time counts less
        // than 0.5 of it, so that wait needs a second such frame.
        Host.FrameTime = 1;
        Host.Step();
        Assert.Equal(["real"], Heard);
        Host.Step();
        Assert.Equal(["real", "game"], Heard);

        IEnumerator After(Wait wait, string name)
        {
            yield return wait;
            Heard.Add(name);
        }
    }

    [Fact]
    public void AFailingRoutineEndsAloneRunsItsCleanUpAndIsLogged()
    {
        // Otherwise the logged exception would be thrown out of the host's step and end the test.
        Player.FailsOnException = false;
        var node = Stage.Add(new Node());
        var failing = node.StartRoutine(Outer());
        var steady = node.StartRoutine(Ticking());
        Host.Run(1);

        Assert.True(failing.IsDone);
        Assert.False(steady.IsDone);
        Assert.Equal(["cleaned up"], Heard.Where(heard => heard != "tick"));
        Assert.True(Heard.Count(heard => heard == "tick") > 5);
        Assert.Contains(Player.Log, entry => entry is { Kind: LogKind.Exception, Message: "FormatException: inner" });

        IEnumerator Outer()
        {
            try
            {
                // The exception from the inner routine ends this one too: the line after the wait
                // is skipped, but the finally block runs.
                yield return Inner();
                Heard.Add("went on");
            }
            finally
            {
                Heard.Add("cleaned up");
            }
        }

        IEnumerator Inner()
        {
            yield return null;
            throw new FormatException("inner");
        }

        IEnumerator Ticking()
        {
            while (true)
            {
                Heard.Add("tick");
                yield return null;
            }
        }
    }

    [Fact]
    public void HidingANodeEndsItsRoutinesForGoodAndRunsTheirCleanUp()
    {
        var node = Stage.Add(new Node());
        var routine = node.StartRoutine(Guarded());
        node.Hide();
        node.Show();
        // Two seconds would be enough for the delay of 1 to finish if showing the node had brought
        // the routine back.
        Host.Run(2);

        Assert.True(routine.IsDone);
        Assert.Equal(["cleaned up"], Heard);

        IEnumerator Guarded()
        {
            try
            {
                yield return Routine.Delayed(1, () => Heard.Add("finished"));
            }
            finally
            {
                Heard.Add("cleaned up");
            }
        }
    }

    [Fact]
    public void TheLaterTweenWinsAndPunchesLeaveNoTrace()
    {
        var node = Stage.Add(new Node().Sized(10, 10).Rotated(350));
        node.MoveTo(new Vector2(500, 0), 2);
        node.RotateTo(10, 1, Ease.Linear);
        node.PunchScale(Vector2.One, 1);
        Host.Run(0.5f);
        // Halfway from 350 to 10 by the short way is 360, which the remainder folds to 0. The long
        // way round would stand at 180.
        Assert.Equal(0, MathF.IEEERemainder(node.Rotation, 360), 2);

        node.MoveTo(new Vector2(0, 40), 0.5f);
        node.RotateTo(0, 0.5f);
        node.PunchScale(Vector2.One, 1);
        node.Shake(new Vector2(30), 1);
        Host.Run(3);

        // A node of 10 by 10 centred on (0, 40) has its lower corner at (-5, 35). Anything left of
        // the first move, the turn, the punches or the shake would shift it.
        AssertNear(new Vector2(-5, 35), node.WorldBounds.Min);
    }

    [Fact]
    public void AnAnimationAtAnySpeedRaisesAllItsEventsInOrder()
    {
        var node = new Node();
        var opening = new Clip("Open", 2, time => node.Alpha = time / 4)
        {
            Events = [(0.5f, () => Heard.Add("half")), (2, () => Heard.Add("end"))],
            Next = "Idle",
        };
        // At a hundredfold speed the clip of 2 seconds is over in 0.02, yet both events must be
        // raised once and the last pose must stay: 2 / 4 = 0.5.
        var animator = new Animator(opening, new Clip("Idle", 1, _ => { }) { Loops = true }) { Opening = "Open", Speed = 100 };
        Stage.Add(node.With(animator));

        Host.Run(1);

        Assert.Equal(["half", "end"], Heard);
        Assert.Equal((0.5f, "Idle"), (node.Alpha, animator.Playing?.Name));
    }
}
