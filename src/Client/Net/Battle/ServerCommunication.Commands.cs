namespace Kelvoran.Client.Net;

// What all of the player's battle commands share.
public sealed partial class ServerCommunication
{
    /// <summary>What a callback is given when its command went through, such as a card that was played.</summary>
    public const string AcceptedCode = "200";

    /// <summary>What a callback is given when its card went face down: folded, or paid for a basic action.</summary>
    public const string FoldedCode = "201";

    /// <summary>What a callback is given when its card was discarded.</summary>
    public const string DiscardedCode = "202";

    private const string DataLog = "request.downloadHandler.data:";

    private readonly List<Order> orders = [];

    /// <summary>A command has been sent, and its reply has not been applied yet.</summary>
    public bool IsAwaitingReply => orders.Exists(static order => order.IsSent);

    /// <summary>Runs a command. However it ends, the callback is called once and the battle hears of it.</summary>
    private void Issue(BattleCommand command, Func<Order, IEnumerator> carryOut, Action<string>? callback = null)
    {
        // The routine is the battle's, so that a reply that outlives its scene is dropped with it.
        if (BattleManager.Existing is { } battle) battle.StartRoutine(Run(new Order(command, battle), carryOut, callback));
        else callback?.Invoke(Order.NoAnswer);
    }

    private IEnumerator Run(Order order, Func<Order, IEnumerator> carryOut, Action<string>? callback)
    {
        // The mulligan goes out while messages are held back unacknowledged.
        var takesItsTurn = order.Command != BattleCommand.SwitchInfo;
        if (takesItsTurn) IsConnecting++;
        orders.Add(order);
        try
        {
            while (takesItsTurn && SendNextMessageCount > 0) yield return null;
            yield return carryOut(order);
        }
        finally
        {
            orders.Remove(order);
            if (takesItsTurn) IsConnecting = Math.Max(0, IsConnecting - 1);
            if (!order.Battle.IsDestroyed)
            {
                order.Battle.CommandEnded(order.Command, order.Outcome);
                callback?.Invoke(order.Code);
            }
        }
    }

    private static ApiCall Post(Order order, object body, string replyLog = DataLog, bool namedInLog = true) =>
        new(BattleApi + order.Command, body)
        {
            BodyLog = namedInLog ? $"{order.Command} reqRegisterPara:" : "reqRegisterPara:",
            ReplyLog = replyLog,
        };
}
