/*
 * Builds the cut-in pictures and the CutInController that plays them, all under one node. The
 * dictionary keys are the positions that ShowDmgCutIn looks up, and a position without an entry
 * shows nothing.
 */
namespace Kelvoran.Client.Battle.Presentation;

/// <summary>The cut-in pictures, all hidden until they are played.</summary>
public static class CutInLayout
{
    public static Node Build()
    {
        var controller = new CutInController
        {
            CenterFaceCutin = new Image().Named("CenterFaceCutin").Hidden(),
            CenterCardCutin = new Image().Named("CenterCardCutin").Hidden(),
            DamageCutIns = new Dictionary<string, DmgCutInShake>
            {
                ["center"] = Damage("CenterDmgCutin", Board.Center),
                ["player_life"] = Damage("PlayerLifeDmg", Board.Player.Life),
                ["player_aura"] = Damage("PlayerAuraDmg", Board.Player.Aura),
                ["enemy_life"] = Damage("EnemyLifeDmg", Board.Enemy.Life),
                ["enemy_aura"] = Damage("EnemyAuraDmg", Board.Enemy.Aura),
            },
        };
        return new Node("CutIn")
        {
            controller.DamageCutIns.Values.Select(cutIn => cutIn.Node),
            controller.CenterCardCutin,
            controller.CenterFaceCutin,
            controller,
        };
    }

    private static DmgCutInShake Damage(string name, Vector2 place)
    {
        // The mask is a child of the picture, so it rises, shakes and grows with it while its own
        // alpha makes the flash.
        var mask = new Image { Additive = true };
        var shake = new DmgCutInShake(new Image { mask }, mask);
        // Hides the parent node, not the picture, because ShowDmgCutIn shows and hides that node.
        new Node(name) { shake.Picture, shake }.At(place).Hide();
        return shake;
    }
}
