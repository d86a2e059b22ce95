using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness;

/// <summary>What a new player does in the lessons: taps on to read the guide, and follows her pointer when she asks for something.</summary>
public static class LessonSteps
{
    /// <summary>A point of the board where a tap reaches nothing but the lesson.</summary>
    public static readonly Vector2 Aside = new(300, 180);

    /// <summary>The longest that a lesson may take from its first tap to the next scene.</summary>
    private const float LessonPatience = 600;

    extension(HeadlessWorld player)
    {
        /// <summary>The lesson on screen, if any.</summary>
        public Lesson? Lesson => player.Read(() => Stage.Find<Lesson>() is { IsLive: true } lesson ? lesson : null);

        /// <summary>Waits until lesson <paramref name="number"/> is on screen and the loading overlay has gone.</summary>
        public Lesson WaitForLesson(int number, float atMostSeconds = 60)
        {
            player.WaitUntil(() => Stage.Find<Lesson>() is { IsLive: true } lesson && lesson.Number == number
                && SceneManager.Instance.LoadingControl?.handleCount == 0, $"lesson {number}", atMostSeconds);
            return player.Lesson!;
        }

        /// <summary>Does what the lesson asks next: waits out typing and effects, then follows the pointer or taps to go on.</summary>
        public void StepLesson()
        {
            var lesson = player.Lesson ?? throw new InvalidOperationException("No lesson is on screen.");
            if (player.AwaitTurn(lesson)) player.Act(lesson);
        }

        /// <summary>Waits until the lesson waits for the player; false when it has ended meanwhile.</summary>
        public bool AwaitTurn(Lesson lesson)
        {
            player.WaitUntil(() => lesson.IsDestroyed || lesson.IsWaiting, "the lesson to wait for the player", 60);
            return !player.Read(() => lesson.IsDestroyed);
        }

        /// <summary>What the guide's pointer shows now, and whether it is to be dragged; null when a tap goes on.</summary>
        public (Node Target, bool Drag)? Pointed(Lesson lesson) => player.Read<(Node, bool)?>(() =>
            (lesson.WaitsForOperation ? lesson.Hints[lesson.tutStep] : null) switch
            {
                Hint.Tap tap when lesson.Find(tap.Target) is { } target => (target, false),
                Hint.Drag drag when lesson.Find(drag.Card) is { } card => (card, true),
                _ => null,
            });

        /// <summary>Follows the pointer when it shows something, from where its hand starts, or else taps to go on.</summary>
        public void Act(Lesson lesson)
        {
            // The pointer shows only what is on screen; until then a tap goes on.
            if (player.Pointed(lesson) is not var (target, drag))
            {
                player.TapOn(lesson);
                player.Host.Step();
                return;
            }
            player.Host.Step();
            var from = player.Read(() => lesson.Node.Descendants().Select(node => node.Get<LessonPointer>()).OfType<LessonPointer>().Single().Pointing)
                ?? throw new InvalidOperationException($"At step {player.Read(() => lesson.tutStep)} the pointer does not show {target.Name}.");

            // What the hand shows is what a press there takes, and not something lying over it.
            var hit = player.Read(() => Stage.Raycast(from));
            if (hit is null || !player.Read(() => hit.IsWithin(target)))
                throw new InvalidOperationException($"At step {player.Read(() => lesson.tutStep)} the pointer shows {target.Name} over {hit?.Name}.");
            if (drag && player.Read(() => CoveredPart(target)) is { } covered)
                throw new InvalidOperationException($"At step {player.Read(() => lesson.tutStep)} {target.Name} lies under {covered.Name}.");
            if (drag) player.Drag(from, LessonLayout.FieldCentre);
            else player.Tap(from);
            player.Host.Step();
        }

        /// <summary>Taps to go on: on the guide's words while she talks, else on a quiet part of the board.</summary>
        public void TapOn(Lesson lesson)
        {
            player.Tap(player.Reach(lesson.tutorialPelira) ?? Aside);
        }

        /// <summary>Plays lesson <paramref name="number"/> through to the scene that follows it, checking each step it waits at.</summary>
        public void PlayLesson(int number, Action<Lesson>? check = null)
        {
            var lesson = player.WaitForLesson(number);
            var deadline = player.Read(() => Time.Now) + LessonPatience;
            while (player.AwaitTurn(lesson))
            {
                if (player.Read(() => Time.Now) > deadline)
                {
                    throw new TimeoutException(player.Read(() =>
                        $"Lesson {number} did not end: step {lesson.tutStep}, typing {lesson.isShowText}, effect {lesson.isShowAnim}, "
                        + $"operating {lesson.operatingMode}.\n{player.LogTail}"));
                }
                check?.Invoke(lesson);
                player.Act(lesson);
            }
        }

        /// <summary>Taps through the closing lesson on the home screen: two texts, then the guide leaves.</summary>
        public void PlayClosingLesson()
        {
            player.WaitUntil(() => Stage.Find<TutorialHome>() is { IsLive: true }, "the closing lesson", 120);
            var home = player.Read(() => Stage.Find<TutorialHome>()!);
            while (player.Read(() => home.tutStep) < 3)
            {
                player.WaitUntil(() => !home.isShowText, "the guide's text");
                player.Tap(player.Reach(home.Node) ?? Aside);
            }
        }

        /// <summary>Does something at random: a tap anywhere, or a hand card carried somewhere.</summary>
        public void Fumble(Random random)
        {
            var point = new Vector2(random.Next(-530, 530), random.Next(-950, 950));
            var cards = player.Read(() => Stage.Find<Lesson>()?.Node.Descendants()
                .Where(node => node.ActiveInHierarchy && node.Get<GuidedCardDrag>() is not null).ToList() ?? []);
            if (random.Next(3) == 0 && cards.Count > 0 && player.Reach(cards[random.Next(cards.Count)]) is { } card)
                player.Drag(card, point);
            else
                player.Tap(point);
            player.Host.Run(random.NextSingle() * 0.6f);
        }
    }

    /// <summary>What lies over any part of the card, such as another card of the hand; null when the card shows whole.</summary>
    private static Node? CoveredPart(Node card)
    {
        ReadOnlySpan<float> shares = [0.05f, 0.5f, 0.95f];
        var (bounds, toScreen) = (card.Bounds, card.ToScreen);
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                var point = Vector2.Transform(bounds.Min + bounds.Size * new Vector2(x, y), toScreen);
                if (Stage.Raycast(point) is { } hit && !hit.IsWithin(card)) return hit;
            }
        }
        return null;
    }
}
