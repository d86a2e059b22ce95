using System.Text.Json;
using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness;

/// <summary>The real battle scene without a server, driven by literal JSON. Disposing it fails when script is left over.</summary>
public sealed class ScriptedBattle : IDisposable
{
    private readonly Sandbox box;
    private int messages;

    public ScriptedBattle(int seed = 1)
    {
        box = new Sandbox(seed);
        Player.Do(() =>
        {
            Network.Instance.Handler = Peer;
            var match = GameData.MatchDatas;
            (match.PlayerLeftMegami, match.PlayerRightMegami) = ("pel", "ilv");
            (match.EnemyLeftMegami, match.EnemyRightMegami, match.EnemyName) = ("vas", "dov", "Rival");
        });
        Host.Stepped += _ => Peer.Check();
    }

    public ScriptedPeer Peer { get; } = new();
    public HeadlessWorld Player => box.Player;
    public HeadlessHost Host => box.Host;
    public BattleManager Battle => Player.Read(() => BattleManager.Instance);
    public BattleData Data => Battle.battleData;
    public ServerCommunication Link => Player.Read(() => ServerCommunication.Instance);

    /// <summary>The kinds of the steps that have begun, in order, from the moment the scene loaded.</summary>
    public List<GameFlowPhase> Shown { get; } = [];

    /// <summary>Loads the scene, which waits for its game start.</summary>
    public ScriptedBattle Load()
    {
        if (Player.Read(() => BattleManager.Existing) is not null) return this;
        box.Load(Scenes.Battle);
        Player.Do(() => BattleManager.Instance.StepBegun += step => Shown.Add(step._GameFlowPhase));
        return this;
    }

    /// <summary>Loads the scene unless it is loaded, and pushes the game start. The lists of cards are separated by spaces.</summary>
    public ScriptedBattle Deal(
        int seat = 1, string hand = "pel_n1 pel_n5 ilv_n4", string specials = "pel_s2 ilv_s1 ilv_s2", float seconds = 1000)
    {
        Load();
        Call("GetGameStartInfo", FormattableString.Invariant($$"""
            {"PlayerSeq":{{seat}},"P1Aura":3,"P2Aura":3,"P1Vigor":0,"P2Vigor":1,"ThinkTime":{{seconds}},
             "HandCards":{{List(hand)}},"SuperCards":{{List(specials)}}}
            """));
        Player.WaitUntil(() => BattleManager.Instance.InitComp, "the game start");
        return this;
    }

    /// <summary>Keeps the opening hand and, unless told not to, waits for the first turn.</summary>
    public ScriptedBattle KeepHand(bool settle = true)
    {
        Peer.Expect("SwitchInfo", "\"Cards\":[]", """{"Cards":[]}""");
        Player.Tap("mulligan_finish");
        Call("GetMessage", "\"card switch\"");
        Player.WaitUntil(() => BattleManager.Instance.bAfterMulliganFinish, "the end of the mulligan");
        return settle ? Settle() : this;
    }

    /// <summary>Pushes a main-game message with this payload.</summary>
    public ScriptedBattle Push(string type, string payload = "{}", string? actor = null) => Call("GetMainGameInfo", $$"""
        {"Type":"{{type}}","Actor":{{JsonSerializer.Serialize(actor)}},"CollectionId":"c","MessageId":"{{++messages}}",
         "InfoObject":{{payload}}}
        """);

    public ScriptedBattle PushStartPhase(string type, string payload = "{}") =>
        Call("GetStartPhaseInfo", $$"""{"Type":"{{type}}","InfoObject":{{payload}}}""");

    /// <summary>Pushes a trigger that asks the player.</summary>
    public ScriptedBattle Ask(string trigger, string parameters = "") =>
        Push("2", $$"""{"Trigger":"{{trigger}}","CurPlayer":"{{Battle.OwnSeat}}","Parameters":{{List(parameters)}}}""");

    /// <summary>Pushes an update with one modification for each line, written as its key and its values.</summary>
    public ScriptedBattle Modify(params string[] lines) => Push("8", JsonSerializer.Serialize(new
    {
        Modify = lines.Select(line => line.Split(' ')).Select(words => new { ModItem = words[0], ModValue = words[1..] }),
    }));

    /// <summary>Pushes an update with one token move.</summary>
    public ScriptedBattle Move(int count, string from, string to) =>
        Push("8", $$"""{"TokenMove":[{"from":"{{from}}","to":"{{to}}","count":{{count}}}]}""");

    /// <summary>Calls a hub method with one argument, and lets it arrive.</summary>
    public ScriptedBattle Call(string method, string json)
    {
        box.Peer.Push(method, json);
        Host.Step();
        return this;
    }

    /// <summary>Waits until the script so far has been used and the board has come to rest.</summary>
    public ScriptedBattle Settle(float atMostSeconds = 60)
    {
        Player.WaitUntil(() => Peer.Unused.Count == 0 && BattleManager.Instance.IsAtRest, "the battle to rest", atMostSeconds);
        Host.Run(BattleSight.CounterLag);
        return this;
    }

    public void Dispose()
    {
        box.Dispose();
        if (Peer.Unused is [_, ..] unused) throw new InvalidOperationException($"Never sent: {string.Join(", ", unused)}.");
    }

    private static string List(string words) => JsonSerializer.Serialize(words.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
