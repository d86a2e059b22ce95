/*
 * Builds the turn-end button and joins it to a TurnEndBtnController, which swaps its face and
 * shows its highlight.
 */
namespace Kelvoran.Client.Battle.Core;

/// <summary>The round turn-end button.</summary>
public static class TurnEndLayout
{
    public static Node Build()
    {
        // Order matters: the controller takes index 0 or 2 by turn and adds 1 while pressed.
        var turnEnd = new TurnEndBtnController { _sprites = [Look("mine"), Look("mine_pressed"), Look("theirs"), Look("theirs_pressed")] };
        var button = new Tile("TurnEnd", Look("theirs"), turnEnd.TurnEndClicked) { Sound = null }.Sized(200, 200);
        turnEnd.Face = button.Face;
        turnEnd.HighLight = button.Add(new Image(Look("highlight")).Named("HighLight").Hidden());
        return button.With(turnEnd);
    }

    private static Sprite? Look(string name) => Art.Common("TurnEnd", name);
}
