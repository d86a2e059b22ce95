using System.Diagnostics;
using Kelvoran.Desktop.Rendering;
using Kelvoran.Harness;

namespace Kelvoran.Dev.Bench;

/// <summary>
/// The battle scene at 540 × 960: the cost of a busy frame's update and draw list and its draw calls, the garbage of an idle
/// frame, whole frames through the real renderer, and the frames in which a card or cut-in is shown for the first time.
/// </summary>
public sealed class BattleBenchmark : Benchmark
{
    private const float FrameTime = 1f / 60;
    private const double UpdateTarget = 0.5;
    private const int DrawCallTarget = 40;
    private const double FrameTarget = 1000.0 / 60;
    private const int FirstRounds = 3;
    private const int Rounds = 6;

    // Cards of the opponent's that are shown in the middle of the board; the special ones bring a cut-in.
    private static readonly string[] Shown = ["vas_n5", "dov_s1", "vas_n6", "vas_s3", "dov_n4", "dov_s2", "vas_s4"];

    public override string Name => "battle";

    public override (object Figures, bool Passed) Measure()
    {
        using var table = new ScriptedBattle();
        using var offscreen = new Offscreen(540, 960);
        var world = table.Player.World;
        table.Peer.Improvise = _ => ("{}", 200);
        Prepare(table);

        // The board itself, and the cards and cut-ins that the battle will show, are on the device before the battle goes on,
        // as they are in a window by the end of the opening.
        do Update();
        while (!offscreen.Renderer.Draw(offscreen.List, offscreen.Box) || !offscreen.Renderer.HasExpected(offscreen.List));

        // First showings: nothing that these rounds show has been drawn before. Only the frames that draw a texture for the
        // first time count; the rest of these rounds are ordinary frames, whose worst is the machine's and not the showing's.
        List<double> firstShowings = [];
        for (var round = 0; round < FirstRounds; round++)
        {
            Round(table, round, () =>
            {
                var frame = Milliseconds(Update) + Milliseconds(Draw);
                if (offscreen.Renderer.FirstShowings > 0)
                    firstShowings.Add(frame);
            });
        }

        List<double> updates = [], wholes = [], calls = [];
        for (var round = FirstRounds; round < FirstRounds + Rounds; round++)
        {
            Round(table, round, () =>
            {
                updates.Add(Milliseconds(Update));
                wholes.Add(Milliseconds(Draw));
                calls.Add(offscreen.Renderer.DrawCalls);
            });
        }

        table.Settle();

        // Counted in frames rather than time: the idle voice, which is no idle frame, comes 20 s of game time after the last move.
        for (var i = 0; i < 120; i++) Update();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++) Update();
        var idleBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var figures = new
        {
            expectedTextures = offscreen.List.Expected.Count,
            frames = updates.Count,
            updateMs = Percentile(updates, 0.5),
            updateP99Ms = Percentile(updates, 0.99),
            idleBytes,
            drawCalls = (int)calls.Max(),
            drawCallsMedian = (int)Percentile(calls, 0.5),
            frameMedianMs = Percentile(wholes.Zip(updates, (draw, update) => draw + update), 0.5),
            frameP99Ms = Percentile(wholes.Zip(updates, (draw, update) => draw + update), 0.99),
            firstShowingFrames = firstShowings.Count,
            firstShowingMaxMs = Math.Round(firstShowings.DefaultIfEmpty().Max(), 3),
        };
        return (figures, figures is { updateMs: <= UpdateTarget, idleBytes: 0, drawCalls: <= DrawCallTarget }
            && figures.frameP99Ms <= FrameTarget && figures is { firstShowingFrames: > 0, firstShowingMaxMs: <= FrameTarget });

        void Update()
        {
            world.Frame(FrameTime);
            world.Draw(offscreen.List);
        }

        void Draw()
        {
            offscreen.Renderer.Draw(offscreen.List, offscreen.Box);
            offscreen.Finish();
        }
    }

    /// <summary>A full board: both hands, enhancements with tokens, piles and bonuses.</summary>
    private static void Prepare(ScriptedBattle table)
    {
        table.Deal(hand: "pel_n1 pel_n5 ilv_n4", specials: "pel_s2 ilv_s4 ilv_s2").KeepHand();
        table.Move(3, "Distance", "Dust").Move(4, "P1Life", "P1Flare").Enhance("P1", "dov_n7", 2).Enhance("P2", "vas_n7", 1)
            .Modify("DrawCard pel_n4 pel_n6").Modify("NextAttackAD 1").Modify("TriggerDiscard P2 vas_n1").Settle();
    }

    /// <summary>
    /// The opponent plays a card that hits the player, the player's attack hits back, and tokens go round, until the board is
    /// at rest again. Each frame of it is measured.
    /// </summary>
    private static void Round(ScriptedBattle table, int round, Action frame)
    {
        var card = Shown[round % Shown.Length];
        table.Push("1", $$"""{"Card":"{{card}}","CurPlayer":"P2","TokenMove":[{"from":"P1Aura","to":"Dust","count":1}]}""")
            .Push("3", """{"Card":"pel_n1","CurPlayer":"P1","TokenMove":[{"from":"P2Aura","to":"Dust","count":2,"isDamage":true}]}""")
            .Push("8", """
                {"TokenMove":[{"from":"Dust","to":"P1Aura","count":1},{"from":"Dust","to":"P2Aura","count":2},
                 {"from":"Distance","to":"Dust","count":2},{"from":"Dust","to":"Distance","count":2}],"P1Vigor":2,"P2Vigor":0}
                """)
            .Push("11", """{"DrawCard":1}""")
            .Push("8", """{"P1Vigor":1,"P2Vigor":1}""");
        while (!table.Player.Read(() => table.Battle.IsAtRest)) frame();
    }
}
