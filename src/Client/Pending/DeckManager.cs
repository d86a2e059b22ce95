/*
 * Builds the deck and result nodes and adds the matching type to MatchingManager. DeckLayout.Build
 * also hands out the DeckManager it placed, and the result node starts hidden.
 */
namespace Kelvoran.Client.Outgame;

public class DeckManager : Component { public void Init(int decknumber) { } }
public static class DeckLayout { public static Node Build(out DeckManager deck) => new Node { (deck = new DeckManager()) }; }
public partial class MatchingManager { public MatchingType matchingType { get; set; } }
public static class ResultLayout { public static Node Build() => new Node().Hidden(); }
