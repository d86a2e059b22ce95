/*
 * Turns the server's pushes into one seat's picture of the battle and the question it has to
 * answer next. Listen fetches the pushes, hands game messages to Read and acknowledges them once
 * applied. Read updates the board, and ReadTrigger leaves an open question in asked, with its
 * details in Attack, trapOffered and askedCount. Asked combines this with the main-phase flags,
 * which the move methods share and change, so that Move comes up only when no other question is
 * open.
 */
using System.Text.Json.Nodes;
using Kelvoran.LocalServer.Battles;
using Kelvoran.Records;

namespace Kelvoran.Harness.Wire;

/// <summary>
/// Plays one seat at random, knowing only what it is sent and what is printed on the cards. It takes its cues as the
/// game's client does, or as the computer's seat does, and throws on a message that either would stumble over.
/// </summary>
public sealed partial class WireBot(WireClient client, MasterTables tables, Random random, bool isComputer = false)
{
    private BotBoard? board;
    /// <summary>
    /// The question opened by a push; Asked derives Move from inMainPhase and hasInitiative
    /// instead.
    /// </summary>
    private Question asked;
    /// <summary>
    /// How many cards to fold or draw; ReadTrigger sets it to 0 for other questions.
    /// </summary>
    private int askedCount;
    private bool trapOffered;
    private bool inMainPhase;
    /// <summary>
    /// Lost while the rival answers this seat's attack, and regained through TakeInitiative, all
    /// within one main phase.
    /// </summary>
    private bool hasInitiative;
    private bool hasActed;
    private bool hasSpentFullPower;

    public WireClient Client => client;

    public BotBoard Board => board ?? throw new InvalidDataException("The battle has not started.");

    /// <summary>What the bot believes the server wants of it.</summary>
    public Question Asked => Winner is not null ? Question.None
        : asked == Question.None && inMainPhase && hasInitiative ? Question.Move
        : asked;

    public IncomingAttack? Attack { get; private set; }

    public string? Winner { get; private set; }

    public JsonNode? Result { get; private set; }

    /// <summary>Every reply and push since this list was last cleared.</summary>
    public List<JsonNode> Heard { get; } = [];

    /// <summary>Reads and acknowledges what has been pushed; false when there was nothing.</summary>
    public async Task<bool> Listen()
    {
        var pushes = await client.Pushes();
        foreach (var (method, argument) in pushes)
        {
            // Kept before it is handled, so that a message that throws still appears among the
            // last heard.
            Heard.Add(argument);
            switch (method)
            {
                case "GetGameStartInfo":
                    (board, asked) = (new BotBoard(argument), Question.Mulligan);
                    break;
                // Any other text under GetMessage falls to the default case and throws.
                case "GetMessage" when (string?)argument == "card switch":
                    // P1 begins in its main phase on this cue alone, without going through
                    // StartTurn.
                    inMainPhase = hasInitiative = Board.Seat == "P1";
                    break;
                case "GetMainGameInfo":
                    Read((string)argument["Type"]!, argument["InfoObject"]!);
                    // Sent only after Read has applied the message, because an acknowledgement can
                    // release further pushes. Both ids go back as they came.
                    var receipt = new JsonObject
                    {
                        ["CollectionId"] = (string?)argument["CollectionId"],
                        ["MessageId"] = (string?)argument["MessageId"],
                    };
                    (await client.PostText("NextMessage", receipt.ToJsonString())).Accepted();
                    break;
                case "GetStartPhaseInfo" when (string?)argument["Type"] == "99":
                    Winner = (string?)argument["InfoObject"]!["Winner"];
                    break;
                case "GetBattleResult":
                    Result = argument;
                    break;
                default:
                    throw new InvalidDataException($"Unexpected push {method}.");
            }
        }
        return pushes.Count > 0;
    }

    private void Read(string type, JsonNode info)
    {
        var namesMe = (string?)info["CurPlayer"] == Board.Seat;
        switch (type)
        {
            case "0":
                Board.Rival.Vigor = (int)info["ActorVigor"]!;
                // The bot does not learn which card paid, so it folds a hidden one to keep the
                // rival's counts right.
                if ((string?)info["Cost"] == "Card")
                    Board.Rival.Fold(BotSide.Hidden);
                ApplyModificationsFirst(info);
                break;
            case "1":
                Board.Rival.Use((string)info["Card"]!, (string?)info["From"]);
                ApplyModificationsFirst(info, asDamage: true);
                break;
            case "2":
                ReadTrigger((string)info["Trigger"]!, BotBoard.Texts(info["Parameters"]), namesMe, info);
                break;
            case "3":
                ApplyMovesFirst(info, asDamage: true);
                Board.ApplyVigor(info);
                if (namesMe)
                    TakeInitiative();
                break;
            case "4":
                for (var i = 0; i < (int)info["FoldCard"]!; i++)
                    Board.Rival.Fold(BotSide.Hidden);
                break;
            case "5":
                StartTurn(info);
                break;
            case "6x" or "8" or "9":
                ApplyModificationsFirst(info);
                break;
            // hasInitiative is cleared first, or the computer's check in TakeInitiative would take
            // a leftover true for a second cue.
            case "7":
                (inMainPhase, hasInitiative) = (true, false);
                TakeInitiative();
                break;
            case "10":
                ApplyMovesFirst(info);
                if ((string?)info["Shuffle"] == "1")
                    Board.Rival.Rebuild();
                break;
            case "11":
                Board.Rival.Draw(Enumerable.Repeat(BotSide.Hidden, (int)info["DrawCard"]!));
                ApplyModificationsFirst(info);
                break;
            case "99":
                Winner = (string?)info["Winner"];
                break;
            default:
                throw new InvalidDataException($"Unexpected message type {type}.");
        }
    }

    private void ReadTrigger(string trigger, List<string> parameters, bool namesMe, JsonNode info)
    {
        // The player's seat hears here that its own attack awaits the rival's answer: the bonuses
        // are spent, and it makes no move until the initiative returns. For the computer the same
        // message goes on to the exception below.
        if (trigger == "AttackHandle" && !namesMe && !isComputer)
        {
            Board.ForgetNextAttackBonuses();
            hasInitiative = false;
            return;
        }
        // Only one question may be open, since a second would overwrite the attack and the count
        // of the first.
        if (asked != Question.None || !namesMe)
            throw new InvalidDataException($"Trigger {trigger} came for the other seat, or while {asked} was open.");

        Attack = trigger == "AttackHandle" ? IncomingAttack.Read(parameters[0], info) : null;
        // True only for exactly two parameters of which the second is "true"; a lone card code
        // offers no trap.
        trapOffered = parameters is [_, "true"];
        askedCount = trigger is "FoldCard" or "DrawCard" ? int.Parse(parameters[0]) : 0;
        asked = trigger switch
        {
            "AttackHandle" => Attack!.IsCancelled ? Question.CancelledAttack : Question.Attack,
            "FoldCard" => Question.Fold,
            "DrawCard" => Question.Draw,
            "Shuffle" => parameters[0] == "true" ? Question.ForcedRebuild : Question.Rebuild,
            "TurnEnd" => Question.TurnEnd,
            _ => throw new InvalidDataException($"Unexpected trigger {trigger}."),
        };
    }

    /// <summary>
    /// For the player's seat a repeated cue changes nothing; only the computer is held to one at a
    /// time.
    /// </summary>
    private void TakeInitiative()
    {
        // Each cue starts a chain of moves of its own in the computer.
        if (isComputer && (hasInitiative || !inMainPhase))
            throw new InvalidDataException("The computer was told to move on twice, or outside its main phase.");
        hasInitiative = true;
    }

    private void StartTurn(JsonNode message)
    {
        ApplyMovesFirst(message);
        Board.ApplyVigor(message);
        // Both turn false when the turn is the rival's, and also when this seat's turn opens at
        // something other than Main.
        inMainPhase = hasInitiative =
            (string?)message["NextTurnPlayer"] == Board.Seat && (string?)message["NextTurnType"] == "Main";
        // Cleared at the start of either seat's turn, which makes a Throughout card possible
        // again.
        hasActed = hasSpentFullPower = Board.HasHitAuraThisTurn = false;
    }

    /// <summary>
    /// Applies modifications, then moves, then Vigor. The replies in EndPhase and Play pass through
    /// here as well as pushes, so a change of order affects both.
    /// </summary>
    private void ApplyModificationsFirst(JsonNode message, bool asDamage = false)
    {
        Board.ApplyModifications(message);
        Board.ApplyMoves(message, asDamage);
        Board.ApplyVigor(message);
    }

    /// <summary>Vigor is left to the caller: the client ignores it in most of these messages.</summary>
    private void ApplyMovesFirst(JsonNode message, bool asDamage = false)
    {
        Board.ApplyMoves(message, asDamage);
        Board.ApplyModifications(message);
    }

    /// <summary>
    /// Next(0) gives 0, so an empty list fails at the index; Move tests the count first. An option
    /// listed twice is twice as likely.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];
}
