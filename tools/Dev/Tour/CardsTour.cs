/*
 * Drives one scripted battle through its card screens and pictures each of them. Walk deals a
 * fixed hand, adds cards and tokens to the board, and then runs the sections in turn on the same
 * table. They share its state: cards drawn during the setup are previewed, dropped or discarded
 * later, so moving a section or changing the deal can leave a later drop without its card. Most
 * pictures go through Settled, which lets a dialog come to rest before the shot.
 */
using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Dev.Tour;

/// <summary>The cards of a battle: both hands, the preview, the piles, and every dialog and picker.</summary>
public sealed class CardsTour : ScreenTour
{
    /// <summary>
    /// Set by the first statement of Walk. Player and the sections read it, so none of them can be
    /// used before that.
    /// </summary>
    private ScriptedBattle table = null!;

    private HeadlessWorld Player => table.Player;

    protected override void Walk()
    {
        table = Own(new ScriptedBattle());
        Subject = Player;
        table.Deal(hand: "pel_n1 pel_n5 ilv_n4", specials: "pel_s2 ilv_s4 ilv_s2").KeepHand();
        // Gives any request it is asked about an empty JSON object and 200, so the many plays
        // below need no reply of their own.
        table.Peer.Improvise = _ => ("{}", 200);
        // The cards drawn here are needed later: pel_n4 is previewed and then folded, and pel_n6
        // is played for its enhancement cost.
        table.Move(3, "Distance", "Dust").Move(4, "P1Life", "P1Flare").Enhance("P1", "dov_n7", 2).Enhance("P2", "vas_n7", 1)
            .Modify("DrawCard pel_n4 pel_n6").Modify("DrawCard ilv_n5 ilv_n2").Modify("NextAttackAD 1")
            .Move(1, "Distance", "Dust").Settle();
        Hands();
        DialogsOfPlays();
        Questions();
        Piles();
        Pickers();
        Player.Tap("Option");
        Settled("cards-menu");
        table.Answer("SettingMenu", "Surrender");
        Settled("cards-surrender");
    }

    private void Hands()
    {
        Shot("cards-hand");
        // The shot is taken inside the callback, while the card is still held and its preview is
        // open.
        Player.Hold(table.Card("pel_n4").Node, () => Shot("cards-preview"));

        var input = Player.World.Input;
        // Press, move and release are sent one by one instead of as a single drop, so that the
        // picture can be taken with the card still under the pointer.
        input.Press(Player.Reach(table.Card("pel_n1").Node)!.Value);
        input.Move(new Vector2(240, -100));
        Settled("cards-drag");
        input.Release(new Vector2(240, -800));

        // One Vigor is given so that there is a VigorDrag to find and press. It is taken back
        // after the picture, which leaves the later scenes without it.
        table.Push("8", """{"P1Vigor":1}""").Settle();
        input.Press(Player.Reach(Player.Read(() => Stage.Find<VigorDrag>()!.Node))!.Value);
        input.Move(Player.Reach("basic_action_1")!.Value);
        Settled("cards-vigor-drag");
        // Let go away from the button it was held over in the picture.
        input.Release(new Vector2(0, 300));
        table.Push("8", """{"P1Vigor":0}""").Settle();

        Player.Do(table.Battle.PlayerSideMenu.SwitchToSpecialCards);
        table.Drop("ilv_s4").Settle();
        Shot("cards-special-hand");

        // Spent: it says so where it is let go.
        table.Drop("ilv_s4").Host.Run(0.3f);
        Shot("cards-refused");
        table.Settle();
        // Back to the normal cards, which the next sections drop from the hand.
        Player.Do(table.Battle.PlayerSideMenu.SwitchToNormalCards);
    }

    private void DialogsOfPlays()
    {
        // Dropping the card opens the cost dialog. The answer and the messages after it then put
        // the card on the field with two tokens from Dust.
        table.Drop("pel_n6");
        Settled("cards-enhancement-cost");
        table.Answer("EnhancementSelector", "Confirm").Settle().Modify("FieldCardEnable P1 pel_n6")
            .Move(2, "Dust", "P1FieldCard-pel_n6");

        // Func2 is only selected here, so the picture shows the choice before Confirm closes it.
        table.Settle().Drop("ilv_n4").Answer("CardFuncSelector", "Func2");
        Settled("cards-effect-choice");
        table.Answer("CardFuncSelector", "Confirm").Settle().Modify("CardtoDiscard P1 ilv_n4").Settle();
    }

    private void Questions()
    {
        table.Ask("FoldNonAttackCard", "P1 1");
        Settled("cards-discard");
        // The drop answers the discard question, and only then is the next one asked. Each
        // question in this method is closed in this way before the following one.
        table.Drop("pel_n5", DropZones.Discard).Settle().Ask("FoldCard", "1");
        Settled("cards-fold");
        table.Drop("pel_n4", DropZones.Fold).Settle().Ask("Shuffle", "false");
        Settled("cards-rebuild");
        table.Answer("RebuildDeck", "Keep").Settle().Ask("DrawCard", "2");
        Settled("cards-frustration");
        // Confirming the first selector opens a second one for the split, which needs its own
        // picture and its own answer.
        table.Answer("FrustrationSelector", "Confirm");
        Settled("cards-aura-split");
        table.Answer("SpecialResourceSelector", "Confirm").Settle().Move(1, "Distance", "Dust").Move(1, "Dust", "Distance");
        // With the 1.5 seconds of Settled, the damage dialog is pictured 3.5 seconds after the
        // question.
        table.Settle().Ask("AttackHandle", "vas_n1").Host.Run(2);
        Settled("cards-damage");
        table.Answer("DamageSelector", "Life").Settle().Modify("ShowHandCards P2 vas_n2 vas_n5 dov_n4");
        Settled("cards-opened");
        table.Answer("OpenCard", "Confirm");
    }

    private void Piles()
    {
        table.Modify("TriggerDiscard P2 vas_n1", "TriggerDiscard P2 Card", "TriggerDiscard P2 vas_s1").Settle();
        Player.Do(table.Cards.EnemySwitchToSpecialCards);
        Settled("cards-enhancements");
        Player.Tap("PlayerUsedButton");
        Player.Tap("EnemyUsedButton");
        Settled("cards-used-piles");
        table.Answer("PlayerUsedCardInfo", "Close").Answer("EnemyUsedCardInfo", "Close");

        // Opened directly on the popups and not by a question from the table, so it is also closed
        // directly, without an answer.
        Player.Do(() => table.Battle.Popups.ActiveSpecialCardSelector("ilv_n5", null));
        // Slot 2 is chosen before slot 0, so the picture shows two cards picked out of order.
        table.Answer("SpecialCardSelector", "SelectToDeckBottom2", "SelectToDeckBottom0");
        Settled("cards-deck-bottom");
        Player.Do(table.Battle.Popups.DeactiveSpecialCardSelector);
    }

    private void Pickers()
    {
        Pick("FoldEnemyHandCard", "vas_n2 dov_n4", "cards-pick-enemy-fold", "Confirm");
        // The empty string sends the question without any card names, yet a first card can still
        // be selected.
        Pick("ResurgenceCard", "", "cards-pick-resurgence", "Confirm");
        Pick("UseTrapCard", "gre_n1 gre_n2 gre_n4 gre_n5 gre_n7", "cards-pick-trap", "Finish");
        Pick("ChooseFoldCard", "pel_n1 pel_n2 pel_n3 pel_n4 gre_n1 gre_n2 gre_n3", "cards-pick-folded", "Finish");

        // Asks, selects the first card, takes the picture with that card marked, and then closes
        // the picker. The closing button is a parameter because some pickers end with Confirm and
        // others with Finish.
        void Pick(string trigger, string cards, string picture, string button)
        {
            table.Ask(trigger, cards).Answer("CardSelector", "SelectCardObj0");
            Settled(picture);
            table.Answer("CardSelector", button).Settle();
        }
    }

    private void Settled(string picture)
    {
        // Runs a fixed time instead of calling the table's Settle, because the pictures are of
        // dialogs that are still waiting for an answer.
        table.Host.Run(1.5f);
        Shot(picture);
    }
}
