namespace Kelvoran.Client.Tutorial;

// The lesson's position on the battle's own counters. The battle state is kept alongside, so that the board's widgets that
// read it (the Dazozu portraits, the master distance, the cards' damage) agree with what is shown.
public abstract partial class Lesson
{
    private const int MasterDistance = 2;

    protected static BattleManager Battle => BattleManager.Instance;
    protected static BattleData State => Battle.battleData;

    /// <summary>The guide's side is always hers and a partner's; her voice speaks for it.</summary>
    private const string Guide = "pel";
    private const string Partner = "ilv";

    /// <summary>Seats the two sides and puts the lesson's opening position on the board at once.</summary>
    protected static void Dress((string Left, string Right) opponents, Position player, Position enemy, int distance, int dust)
    {
        (State.Player.MegamiLeft, State.Player.MegamiRight) = (Guide, Guide);
        (State.Enemy.MegamiLeft, State.Enemy.MegamiRight) = opponents;
        Battle.PlayerMegami.Init(Guide, Partner);
        Battle.EnemyMegami.Init(opponents.Left, opponents.Right);
        var field = FieldTokenController.Instance;
        ((Image)field.PlayerPawn).Sprite = FileManager.LoadChibiMegami(Guide);
        ((Image)field.EnemyPawn).Sprite = FileManager.LoadChibiMegami(opponents.Left);
        Place(player, enemy, distance, dust);
    }

    /// <summary>Puts a whole position on the board at once.</summary>
    private static void Place(Position player, Position enemy, int distance, int dust, int master = MasterDistance)
    {
        Set(State.Player, Battle.PlayerToken, player);
        Set(State.Enemy, Battle.EnemyToken, enemy);
        (State.Distance, State.Dust, State.TatsujinDistance) = (distance, dust, master);

        // The line starts in the middle of its track.
        var field = FieldTokenController.Instance;
        field.ShowDistance(atPlayersEnd: true, distance + (Board.DistanceSlots - distance) / 2);
        field.ShowDistance(atPlayersEnd: false, distance);
        field.ShowDust(dust);

        static void Set(PlayerBattleData side, PlayerTokenController counters, Position at)
        {
            (side.Life, side.Aura, side.Flare, side.Vigor) = (at.Life, at.Aura, at.Flare, at.Vigor);
            counters.Life.Show(at.Life);
            counters.Aura.Show(at.Aura);
            counters.Flare.Show(at.Flare);
            counters.ShowVigor(at.Vigor);
        }
    }

    protected void Life(bool enemy, int count) => Change(Side(enemy).Life, Counters(enemy).Life, count, value => Side(enemy).Life = value);
    protected void Aura(bool enemy, int count) => Change(Side(enemy).Aura, Counters(enemy).Aura, count, value => Side(enemy).Aura = value);
    protected void Flare(bool enemy, int count) => Change(Side(enemy).Flare, Counters(enemy).Flare, count, value => Side(enemy).Flare = value);

    protected void Vigor(int count)
    {
        State.Player.Vigor = count;
        StartRoutine(Battle.PlayerToken.SetVigor(count));
    }

    /// <summary>The distance shrinks or grows at the player's end, where the player's own moves take or give its tokens.</summary>
    protected void Distance(int count, bool atPlayersEnd = true)
    {
        State.Distance = count;
        FieldTokenController.Instance.ShowDistance(atPlayersEnd, count);
        foreach (var face in Node.Descendants().Select(node => node.Get<CardPresent>()).OfType<CardPresent>())
            face.UpdateDisplayDmgByBuff();
    }

    /// <summary>
    /// A card that the player has played lies in the used pile afterwards, as in a battle, where the guide shows it. A special
    /// card is marked used and has no place there.
    /// </summary>
    internal static void Discard(CardPresent card, bool faceDown) => Discard(card.MyCardId, faceDown, enemy: false);

    /// <summary>A card that a side has played, in its used pile or, a special card, among its used special cards.</summary>
    protected static void Discard(string card, bool faceDown, bool enemy)
    {
        var (side, used) = (Side(enemy), new UsedCards { card = card, fold = faceDown });
        if (GameData.Tables.GetCardBaseInfo(card)?.category == CardBaseInfo.Category.Special)
        {
            side.UsedSCard.Add(used);
            return;
        }
        side.UsedCard.Add(used);
        if (enemy) Battle.InitEnemyUsedCardInfo();
        else Battle.InitPlayerUsedCardInfo();
    }

    /// <summary>The player's deck gives up a card to the hand.</summary>
    protected static void TakeFromDeck()
    {
        State.Player.DeckCardCount--;
        Battle.CardControlObj.Own.ShowDeckCount();
    }

    protected static void Dust(int count)
    {
        State.Dust = count;
        FieldTokenController.Instance.ShowDust(count);
    }

    private static PlayerBattleData Side(bool enemy) => State.Side(!enemy);
    private static PlayerTokenController Counters(bool enemy) => enemy ? Battle.EnemyToken : Battle.PlayerToken;

    private void Change(int from, TokenRow row, int count, Action<int> keep)
    {
        keep(count);
        if (from != count) StartRoutine(row.Change(count));
    }
}
