using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness;

/// <summary>What a player does, by pointer alone, from the home screen to a battle and from its result onwards.</summary>
public static class MatchSteps
{
    private const float Patience = 90;

    extension(HeadlessWorld player)
    {
        /// <summary>Waits for the home screen, and taps its news pages and new titles away.</summary>
        public void SettleAtHome()
        {
            player.WaitForScene(Scenes.Home);
            while (true)
            {
                Vector2? button = null;
                player.WaitUntil(
                    () => HomeController.Instance.IsReady || (button = Announcement(player)) is not null, "the home menus");
                if (button is not { } point) return;
                player.Tap(point);
            }
        }

        /// <summary>Picks two Dazozu, by code, in the open pair choice.</summary>
        public void PickPair(string left, string right)
        {
            var entries = player.WaitFor("MegamiEntries").OfType<MegamiSelectObject>();
            foreach (var code in (string[])[left, right])
                player.Tap(player.Read(() => entries.First(entry => GameData.GetItem(entry.megamiItemID)?.megamiStr == code)));
        }

        /// <summary>From home, asks for a ranked, random or computer battle.</summary>
        public void Seek(MatchingType kind, string left = "pel", string right = "vas")
        {
            player.SettleAtHome();
            player.Tap(kind switch
            {
                MatchingType.Rank => "HomeRank",
                MatchingType.RandomBattle => "HomeRandom",
                MatchingType.SimulationBattle => "HomeComputer",
                _ => throw new ArgumentOutOfRangeException(nameof(kind), "A room is hosted or joined."),
            });
            player.PickPair(left, right);
            player.Tap("PairStart");
        }

        /// <summary>From home to the host's panel ("RoomCreate") or the guest's ("RoomJoin").</summary>
        public void OpenRoomPanel(string option, string left = "pel", string right = "vas")
        {
            player.SettleAtHome();
            player.Tap("HomeRoom");
            player.Tap(option);
            player.PickPair(left, right);
            player.Tap("PairStart");
        }

        /// <summary>From home, opens a room and returns the id that the screen shows.</summary>
        public string HostRoom(string left = "pel", string right = "vas")
        {
            player.OpenRoomPanel("RoomCreate", left, right);
            var id = (Text)player.WaitFor("DisplayRoomId");
            player.WaitUntil(() => player.Reach("Back") is not null, "the room to open");
            return id.Value;
        }

        public void JoinRoom(string roomId, string left = "pel", string right = "vas")
        {
            player.OpenRoomPanel("RoomJoin", left, right);
            player.Type(roomId);
            player.Tap("RoomEnter");
        }

        /// <summary>Brings two players from home to the deck choice. For a room, this one is the host.</summary>
        public void Meet(HeadlessWorld rival, MatchingType kind, (string, string)? pair = null, (string, string)? rivalPair = null)
        {
            var (own, other) = (pair ?? ("pel", "vas"), rivalPair ?? ("dov", "gre"));
            if (kind == MatchingType.RoomBattle)
            {
                rival.JoinRoom(player.HostRoom(own.Item1, own.Item2), other.Item1, other.Item2);
            }
            else
            {
                player.Seek(kind, own.Item1, own.Item2);
                rival.Seek(kind, other.Item1, other.Item2);
            }
            player.WaitForDeckChoice();
            rival.WaitForDeckChoice();
        }

        public void WaitForDeckChoice() =>
            player.WaitUntil(() => player.Reach("DeckOpponent") is not null, "the deck choice", Patience);

        /// <summary>The cards that are ticked in the deck panel.</summary>
        public List<string> ChosenCards => player.Read(() =>
            Stage.Shown().OfType<DeckCardSelection>().Where(slot => slot.Selected).Select(slot => slot.cardId).ToList());

        /// <summary>Waits for the deck choice and confirms these cards, or without any the recommended set.</summary>
        public void ChooseDeck(IReadOnlyCollection<string>? cards = null)
        {
            player.WaitForDeckChoice();
            var chosen = player.ChosenCards;
            var taps = cards is null ? ["DeckRecommended"] : chosen.Except(cards).Concat(cards.Except(chosen));
            foreach (var name in taps) player.Tap(name);
            player.Tap("DeckConfirm");
        }

        /// <summary>Both confirm their recommended sets, and wait until the battle is on screen.</summary>
        public void StartBattleWith(HeadlessWorld rival)
        {
            player.ChooseDeck();
            rival.ChooseDeck();
            player.WaitForScene(Scenes.Battle);
            rival.WaitForScene(Scenes.Battle);
        }

        /// <summary>Waits until the result offers its buttons: "ResultHome", "ResultRematch" and "ResultNext".</summary>
        public void WaitForResult() => player.WaitUntil(() => player.Reach("ResultHome") is not null, "the result", Patience);

        public void GoHomeFromResult()
        {
            player.Tap("ResultHome", Patience);
            player.SettleAtHome();
        }
    }

    /// <summary>Where to tap to get past the news page or the new title on show.</summary>
    internal static Vector2? Announcement(HeadlessWorld player) => player.Reach("NewsNext")
        ?? player.Reach(Stage.Find<NewTitleMessageBox>()?.Node.Descendants().OfType<Button>().LastOrDefault());
}
