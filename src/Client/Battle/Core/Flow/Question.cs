namespace Kelvoran.Client.Battle.Core;

/// <summary>Something the server waits for, and the commands that answer it.</summary>
internal sealed class Question(BattleCommand[] answers)
{
    /// <summary>How the latest answer ended; absent while there has been none.</summary>
    public CommandOutcome? Outcome { get; private set; }

    public bool IsSettled => Outcome == CommandOutcome.Accepted;

    /// <summary>Takes note of a command that has ended; false when it has nothing to do with this question.</summary>
    public bool Hear(BattleCommand command, CommandOutcome outcome)
    {
        if (IsSettled || !answers.Contains(command)) return false;
        Outcome = outcome;
        return true;
    }

    public void Reopen() => Outcome = null;
}
