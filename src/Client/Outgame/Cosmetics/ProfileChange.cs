namespace Kelvoran.Client.Outgame;

/// <summary>
/// Sends one change of the profile behind the connecting overlay. Only an accepted change reaches the in-memory profile;
/// a refusal or an unreadable reply is shown, and the old value stays.
/// </summary>
public static class ProfileChange
{
    /// <param name="send">Sends with the login token and hands on the reply's text.</param>
    /// <param name="apply">Writes the accepted change into the profile.</param>
    /// <param name="done">Runs after the reply, whatever it said; it is told whether the change was accepted.</param>
    public static void Send(Action<string, Action<string>> send, Action<GameUser> apply, Action<bool> done)
    {
        SceneManager.Instance.ShowConnecting();
        send(ServerCommunication.Instance.CertificationToken, reply =>
        {
            var accepted = Accepted(reply);
            if (accepted) apply(PlayerData.gameUser ??= new GameUser());
            done(accepted);
            SceneManager.Instance.CloseConnecting();
        });
    }

    private static bool Accepted(string reply)
    {
        if (RecordJson.Read<BaseDTO>(reply, Nulls.Skipped) is not { } record)
        {
            SceneManager.Instance.ShowMessageBox(Caption.Get("Error", true, "Error"), reply);
            return false;
        }
        if (string.IsNullOrEmpty(record.error)) return true;
        SceneManager.Instance.ShowError(record.error);
        return false;
    }
}
