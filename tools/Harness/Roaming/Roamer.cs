using System.Text.RegularExpressions;
using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness.Roaming;

/// <summary>
/// A player who does whatever comes to hand, by pointer and keyboard alone: taps live widgets and blank places, once or twice
/// in a frame, drags, holds, turns the wheel, types, and looks for a way back. Now and then it does what the screen asks, so
/// that lessons end and battles are fought; it never waits for an effect or a scene change to finish.
/// </summary>
public sealed partial class Roamer(HeadlessWorld player, Random random)
{
    // The one tap that would lose what the roam checks for at its end.
    private static readonly HashSet<string> Forbidden = ["ClearAccountConfirm"];

    private const string LogOpener = "Show Logs";

    private static readonly string[] Names = ["Roamer", "あかね", "ソウ", "Kai 7", "", "名前がとても長いプレイヤーです", "<b>&amp;"];
    private static readonly Key[] Keys = [Key.Backspace, Key.Enter, Key.Escape, Key.Left, Key.Delete];

    private readonly List<PointerPlayer> fighters = [];
    private BattleManager? fought;

    public HeadlessWorld World => player;

    public int Taps { get; private set; }
    public int Drags { get; private set; }
    public int Holds { get; private set; }
    public int Backs { get; private set; }

    /// <summary>Moves made on purpose: a lesson's step, a battle's move, a way to the next battle.</summary>
    public int Moves { get; private set; }

    /// <summary>How often each battle dialog and picker was answered, over every battle of the roam.</summary>
    public SortedDictionary<string, int> Answered => new(fighters.SelectMany(battle => battle.Answered).GroupBy(pair => pair.Key)
        .ToDictionary(group => group.Key, group => group.Sum(pair => pair.Value)), StringComparer.Ordinal);

    /// <summary>Scripted moves that found the screen changed under them; the roam goes on.</summary>
    public int Slips { get; private set; }

    /// <summary>
    /// The pointer's targets on screen now: nodes that answer it and can be reached, each with a point that hits it. The log
    /// viewer's opener, which lies above every screen, is left out.
    /// </summary>
    public List<(Node Node, Vector2 Point)> LiveWidgets() => player.Read(() =>
    {
        List<(Node, Vector2)> live = [];
        foreach (var node in Stage.Shown())
        {
            if (!node.InteractableInHierarchy || Forbidden.Contains(node.Name) || node.Name == LogOpener || !AnswersThePointer(node))
                continue;
            if (player.Reach(node) is { } point) live.Add((node, point));
        }
        return live;
    });

    /// <summary>Does one thing, and lets a little game time pass.</summary>
    public void Act()
    {
        var widgets = LiveWidgets();
        var roll = random.NextDouble();

        // A lesson goes on only when it is followed, and it waits for that more often than a screen of buttons.
        var purpose = player.Lesson is null ? 0.3 : 0.8;
        try
        {
            if (roll < purpose && Purpose() is { } move)
            {
                move();
                Moves++;
            }
            else if (roll < Math.Max(purpose, 0.56) && widgets.Count > 0) Tap(Pick(widgets).Point);
            else if (roll < Math.Max(purpose, 0.6) && widgets.Count > 0) DoubleTap(Pick(widgets).Point);
            else if (roll < 0.68) Tap(Anywhere());
            else if (roll < 0.76) Drag(widgets);
            else if (roll < 0.81 && widgets.Count > 0) Hold(Pick(widgets).Point);
            else if (roll < 0.88) Back(widgets);
            else if (roll < 0.91) Wheel();
            else if (roll < 0.95) Keyboard();
            else if (roll < 0.955 && player.Reach(LogOpener) is { } logs) Tap(logs);
            else player.Host.Run(1 + random.NextSingle() * 4);
        }
        catch (TimeoutException)
        {
            // A scripted step waited for something that the roamer's own taps had taken away.
            Slips++;
        }
        player.Host.Run(random.NextSingle() * 0.5f);
    }

    private static bool AnswersThePointer(Node node) =>
        node.Get<IClickHandler>() is not null || node.Get<IPressHandler>() is not null || node.Get<IDragHandler>() is not null;

    private void Tap(Vector2 point)
    {
        player.Tap(point);
        Taps++;
    }

    // Both taps reach the game in one frame, as an impatient player's do.
    private void DoubleTap(Vector2 point)
    {
        var input = player.World.Input;
        input.Press(point);
        input.Release(point);
        input.Press(point);
        input.Release(point);
        player.Host.Step();
        Taps += 2;
    }

    private void Drag(List<(Node Node, Vector2 Point)> widgets)
    {
        var from = widgets.Count > 0 && random.Next(3) > 0 ? Pick(widgets).Point : Anywhere();
        var to = widgets.Count > 0 && random.Next(2) == 0 ? Pick(widgets).Point : Anywhere();
        player.Drag(from, to);
        Drags++;
    }

    private void Hold(Vector2 point)
    {
        player.World.Input.Press(point);
        player.Host.Run(0.4f + random.NextSingle() * 1.2f);
        player.World.Input.Release(point);
        player.Host.Step();
        Holds++;
    }

    // Whatever reads as a way back: a back or close button, a home button, a resumption, a refusal.
    private void Back(List<(Node Node, Vector2 Point)> widgets)
    {
        var ways = widgets.Where(widget => WayBack().IsMatch(widget.Node.Name)).ToList();
        if (ways.Count == 0) return;
        Tap(Pick(ways).Point);
        Backs++;
    }

    private void Wheel()
    {
        player.World.Input.Move(Anywhere());
        player.World.Input.Wheel(random.Next(2) == 0 ? -3 : 3);
        player.Host.Step();
    }

    private void Keyboard()
    {
        if (player.Read(() => player.World.Input.Focus) is null) return;
        if (random.Next(3) == 0) player.World.Input.Strike(Keys[random.Next(Keys.Length)]);
        else player.World.Input.Type(Names[random.Next(Names.Length)]);
        player.Host.Step();
    }

    /// <summary>What the screen asks for, if it asks for anything: a step of a lesson, a move of a battle, a way into one.</summary>
    private Action? Purpose()
    {
        // The guide's pointer is followed only while what it shows can be reached: a page over the lesson is closed first.
        if (player.Lesson is { } lesson)
        {
            var free = player.Pointed(lesson) is not var (target, _) || player.Reach(target) is not null;
            return free && player.Read(() => lesson.IsWaiting) ? () => player.Act(lesson) : null;
        }
        if (player.Read(() => Stage.SceneName == Scenes.Battle ? BattleManager.Existing : null) is { } battle)
        {
            if (battle != fought)
            {
                fought = battle;
                fighters.Add(new PointerPlayer(player, new Random(random.Next())) { Fidgeting = 0.05 });
            }
            return () => fighters[^1].Act();
        }
        if (player.Read(() => Stage.Find<TutorialHome>()) is { IsLive: true } closing)
            return player.Read(() => closing.isShowText) ? null : () => player.Tap(player.Reach(closing.Node) ?? LessonSteps.Aside);

        // Names first; then whichever of the ways to a battle is on screen.
        if (player.Reach("NameField") is { } field && player.Reach("NameNext") is not null)
        {
            return () =>
            {
                player.Tap(field);
                player.Type($"Roamer{random.Next(100)}");
                player.Tap("NameNext");
            };
        }
        string[] onwards = ["LoginButton", "AreaConfirm", "DataDownloadStart", "DeckRecommended", "DeckConfirm", "PairStart",
            "HomeComputer", "HomeRandom", "HomeRank", "HomeRoom", "RoomCreate", "ResultNext", "ResultRematch", "ResultHome",
            "NewsNext"];
        var open = onwards.Where(name => player.Reach(name) is not null).ToList();
        if (player.Reach("MegamiEntries") is not null && open.Contains("PairStart") is false)
            return () => player.PickPair(random.Next(2) == 0 ? "pel" : "dov", random.Next(2) == 0 ? "ilv" : "gre");
        return open.Count == 0 ? null : () => player.Tap(Pick(open));
    }

    private Vector2 Anywhere() => new(random.Next(-540, 540), random.Next(-960, 960));

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    [GeneratedRegex("Back|Close|Cancel|Leave|Home|Resume|Keep|Return|Hide")]
    private static partial Regex WayBack();
}
