namespace Kelvoran.Rules.Computer;

/// <summary>What the computer's rules see of a battle, and how they move in it.</summary>
public interface IComputerSeat
{
    AIData Setting { get; }
    int Distance { get; }
    int MasterDistance { get; }
    int Dust { get; }
    int Vigor { get; }
    int Life { get; }
    int Aura { get; }
    int Flare { get; }
    int DeckCount { get; }
    int OpponentAura { get; }

    /// <summary>How many cards the computer holds, as the board counts them.</summary>
    int HandCount { get; }

    /// <summary>The codes of the normal cards in hand.</summary>
    IReadOnlyList<string> Hand { get; }

    bool CanUseFullPower { get; }

    /// <summary>All usable attacks are sent in one go, rather than one and then a new look at the board.</summary>
    bool SendsAttacksTogether { get; }

    CardBaseInfo? Card(string code);

    /// <summary>The special card is there and not used.</summary>
    bool HasSpecial(string code);

    /// <summary>The normal card lies in the used pile, open or face down.</summary>
    bool HasUsed(string code);

    /// <summary>Plays a card with option 1 or 2 of its choice, or 0. False means that it is known to be refused.</summary>
    bool Play(string code, int option = 0);

    /// <summary>The same against the attack that is waiting.</summary>
    bool React(string code, int option = 0);

    /// <summary>Takes a basic action for "Vigor" or a hand card. False means that it is known to be refused.</summary>
    bool Take(BasicAction action, string cost);

    /// <summary>Tells which rule is being tried.</summary>
    void Trying(string rule);
}
