namespace Kelvoran.LocalServer.Battles;

/// <summary>
/// What one seat is about to be told: perhaps a reply, then messages. Each change joins the last of them if the client
/// would apply it rightly there, and otherwise starts an update.
/// </summary>
internal sealed class Script
{
    private readonly List<(Carrier Carrier, InfoObject Info)> lines = [];

    public bool IsOnlyReply => lines is [{ Carrier.Code: null }];

    public InfoObject Begin(Carrier carrier, InfoObject? info = null)
    {
        info ??= new InfoObject();
        (info.Modify, info.TokenMove) = (info.Modify ?? [], []);
        lines.Add((carrier, info));
        return info;
    }

    public InfoObject? Last(Carrier carrier) => lines.FindLast(line => line.Carrier == carrier).Info;

    /// <summary>Tokens can go onto a card only once it is on the field.</summary>
    public void Add(TokenMove move) => Open((carrier, info) => carrier.Takes!(move)
        && !(carrier.MovesFirst && info.Modify!.Exists(earlier => earlier.ModItem == "FieldCardEnable"))).TokenMove!.Add(move);

    /// <summary>A card can leave the field only after its tokens have.</summary>
    public void Add(string key, params string[] values) => Open((carrier, info) =>
        carrier.MovesFirst || key != "FieldCardDisable" || info.TokenMove!.Count == 0).Modify!.Add(Modify.Of(key, values));

    /// <summary>Told as early as possible, lest a message that waits in the client's queue undo a later reply.</summary>
    public void SetVigor(string seat, int vigor)
    {
        var info = lines.Find(line => line.Carrier.HasVigor).Info ?? Begin(Carrier.Update);
        if (seat == "P1")
            info.P1Vigor = vigor;
        else
            info.P2Vigor = vigor;
    }

    /// <summary>Empties the script and gives its messages.</summary>
    public List<(Carrier Carrier, InfoObject Info)> TakeMessages()
    {
        var messages = lines.FindAll(line => line.Carrier.Code is not null);
        lines.Clear();
        return messages;
    }

    private InfoObject Open(Func<Carrier, InfoObject, bool> fits) =>
        lines is [.., ({ Takes: not null } carrier, var info)] && fits(carrier, info) ? info : Begin(Carrier.Update);
}
