using Kelvoran.Engine.Hosting;
using Kelvoran.Harness.Faults;

namespace Kelvoran.Harness.Soak;

// What each battle counts, and what a faulty one adds: its kind of fault, the way home for those whom it knocked off their
// course, and the check that nobody lost an account or a stored deck.
internal sealed partial class SoakSeries
{
    // Game time for a player who has left the battle to reach a home that works. Each lost request costs the client's
    // whole wait for it, and an unlucky way home, through the title and a new login, meets several.
    private const float HomePatience = 240;

    // Game time that a player who is on the way home waits for a match or a room before giving up on it.
    private const float GiveUpWaiting = 20;

    private void BeginBattle(SoakEnding ending)
    {
        before = tally.Counts();
        tally.Count(kind, ending);
        if (faults.Count == 0) return;
        var usable = faults.Where(fault => fault != FaultKind.RivalGone || players.Length > 1).ToList();
        fault = usable[random.Next(usable.Count)];
    }

    // Counts what the battle logged and lost, and gives it to the battle's kind of fault.
    private void EndBattle()
    {
        if (fault is not null && plan is not null) tally.Struck += plan.Struck;
        plan?.End();
        Collect();
        CheckData();
        if (fault is { } met) tally.Attribute(outside ? $"{met} from home" : met.ToString(), before);
        fault = null;
        before = tally.Counts();
    }

    private static bool AtHome(HeadlessWorld player) => player.Read(() => Stage.SceneName is Scenes.Home or Scenes.Title);

    // Everyone who is left goes home from wherever the battle left them, reading what they are told on the way, and
    // finds a home screen that answers.
    private void GoHome()
    {
        foreach (var player in Present)
        {
            if (AtResult(player)) player.Tap("ResultHome");
            var name = player.Read(() => PlayerData.PlayerName);
            var since = rig.Host.Now;
            var ready = rig.Host.RunUntil(() =>
            {
                // A server that is down comes back on its time, also while the players find their way home.
                plan!.Tick();
                if (plan.Tend(player)) return false;
                if (player.Read(() => Stage.SceneName == Scenes.Title && Stage.Find<TitleManager>() is { isAnimating: false })
                    && player.Reach("LoginButton") is { } login)
                {
                    player.Tap(login);
                }
                if (player.Reach("DataDownloadStart") is { } download) player.Tap(download);
                if (player.Read(() => MatchSteps.Announcement(player)) is { } news)
                {
                    player.Tap(news);
                    return false;
                }
                // A player who still waits for a rival, or in a half-open room, gives up after a while, as anyone would.
                if (rig.Host.Now - since > GiveUpWaiting
                    && (player.Reach("MatchingCancel") ?? player.Reach("PairCancel") ?? player.Reach("Back")) is { } cancel)
                {
                    player.Tap(cancel);
                }
                // The home may still fail to start, with a message that sends it round again.
                return player.Read(() => Stage.SceneName == Scenes.Home && HomeController.Existing is { IsReady: true }
                    && SceneManager.Instance.LoadingControl?.handleCount == 0);
            }, HomePatience);
            if (!ready) throw new TimeoutException($"{name} found no working home, at {Where()}");
            player.SettleAtHome();
        }
    }

    private void RememberDeck(HeadlessWorld player, bool unlessEmpty = false) => player.Do(() =>
    {
        if (PlayerData.CurrentBattleLeftMegami is not { } left || PlayerData.CurrentBattleRightMegami is not { } right) return;
        var pair = StoredDecks.GetMegamiCodePair(left, right);
        if (unlessEmpty && Preferences.GetString(pair).Length == 0) return;
        decks[(player, pair)] = Preferences.GetString(pair);
    });

    // The account and every deck that a player stored must have outlived the battle.
    private void CheckData()
    {
        foreach (var player in Present)
        {
            var (id, stored) = player.Read(() => (Preferences.GetString(PreferenceKeys.PlayerId), PlayerData.PlayerId));
            var lost = id.Length == 0 || id != stored ? ["the account"] : new List<string>();
            foreach (var ((owner, pair), deck) in decks)
            {
                if (owner == player && player.Read(() => Preferences.GetString(pair)) != deck) lost.Add($"the deck {pair}");
            }
            if (lost.Count == 0) continue;
            tally.LostData += lost.Count;
            Fail($"{player.Read(() => PlayerData.PlayerName)} lost {string.Join(", ", lost)}");
        }
    }
}
