namespace Kelvoran.LocalServer.Http;

/// <summary>A request that is turned down. It is thrown before anything has changed.</summary>
internal sealed class Refusal(int status, string caption) : Exception(caption)
{
    public int Status => status;

    /// <summary>The caption key that the reply's "error" carries.</summary>
    public string Caption => Message;

    public static Refusal Malformed() => new(400, "ErrorBadRequest");

    public static Refusal BadName() => new(400, "ErrorBadName");

    public static Refusal IllegalDeck() => new(400, "ErrorIllegalDeck");

    public static Refusal BadSignature() => new(401, "ErrorBadSignature");

    public static Refusal UnknownAccount() => new(401, "ErrorUnknownAccount");

    public static Refusal BadToken() => new(401, "ErrorBadToken");

    public static Refusal NotOwned() => new(403, "ErrorNotOwned");

    public static Refusal WrongSeat() => new(403, "ErrorWrongSeat");

    public static Refusal NotFound() => new(404, "ErrorNotFound");

    public static Refusal NoSuchRoom() => new(404, "ErrorNoSuchRoom");

    public static Refusal NoHub() => new(409, "ErrorNoHub");

    /// <summary>It is not this seat's move, or not the moment for this request.</summary>
    public static Refusal NotNow() => new(409, "ErrorNotNow");

    public static Refusal TooLarge() => new(413, "ErrorBadRequest");

    public static Refusal IllegalMove() => new(422, "ErrorIllegalMove");

    public static Refusal Busy() => new(429, "ErrorServerBusy");

    public static Refusal Failed() => new(500, "ErrorServerFailed");
}
