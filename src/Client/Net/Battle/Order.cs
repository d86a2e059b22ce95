namespace Kelvoran.Client.Net;

/// <summary>One battle command on its way, from the player's action until its reply has been applied.</summary>
internal sealed class Order(BattleCommand command, BattleManager battle)
{
    /// <summary>What a callback is given when no usable answer came.</summary>
    public const string NoAnswer = "0";

    private ApiCall? call;

    public BattleCommand Command => command;
    public BattleManager Battle => battle;
    public CommandOutcome Outcome { get; private set; } = CommandOutcome.Lost;

    /// <summary>What the caller's callback is given.</summary>
    public string Code { get; private set; } = NoAnswer;

    public bool IsSent => call is not null;

    public IEnumerator Send(ApiCall request)
    {
        call = request;
        yield return request.Send();

        // A 401 is no verdict on the move: the server has forgotten the player.
        if (request.Status is >= 400 and < 500 and not 401) Refuse(request.StatusText);
        else if (!request.Accepted) Code = request.StatusText;
    }

    /// <summary>The reply to apply, or null when the command failed or its reply cannot be read.</summary>
    /// <param name="mayBeEmpty">An empty reply counts as one that says nothing.</param>
    public T? Reply<T>(string code = ServerCommunication.AcceptedCode, Nulls nulls = Nulls.Kept, bool mayBeEmpty = false)
        where T : class, new()
    {
        if (call is not { Accepted: true }) return null;
        var reply = mayBeEmpty && string.IsNullOrEmpty(call.Text) ? new T() : call.Read<T>(nulls);
        if (reply is null) Log.Error($"The reply to {command} cannot be read.");
        else Accept(code);
        return reply;
    }

    public void Accept(string code = ServerCommunication.AcceptedCode) => (Outcome, Code) = (CommandOutcome.Accepted, code);

    public void Refuse(string code) => (Outcome, Code) = (CommandOutcome.Refused, code);
}
