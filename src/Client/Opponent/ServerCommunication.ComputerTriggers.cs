using System.Globalization;

namespace Kelvoran.Client.Net;

// What the server asks of the computer. Of the triggers a person may be asked, the computer answers these six.
public sealed partial class ServerCommunication
{
    private const float ComputerDamageWait = 3;

    public void AITriggerHandle(MainGameInfoDTO message)
    {
        if (message.InfoObject is not { Trigger: { } trigger } info || BattleManager.Existing is not { } battle) return;
        Log.Info($"[AI]Trigger:{trigger}");
        switch (trigger)
        {
            case "AttackHandle": battle.AIDamageHandleWaitEffect(ComputerDamageWait, DamageOf(info), info.Modify); break;
            case "DrawCard": battle.AIDrawCard(Count(info)); break;
            case "Shuffle" when info.GetBoolParameters(0): battle.AIRebuild(); break;
            case "Shuffle": battle.AIShuffleHandle(); break;
            case "FoldCard": battle.AITriggerFoldCard(Count(info)); break;
            case "FoldNonAttackCard": battle.AITriggerFoldNonAttackCard(Count(info)); break;
            case "TurnEnd": battle.AIAnswerTurnEnd(); break;
        }

        static int Count(InfoObject info) =>
            int.TryParse(info.GetParameters(0), CultureInfo.InvariantCulture, out var count) ? count : 0;
    }

    /// <summary>The damage of the attacking card as printed; the modifications that come with it follow later.</summary>
    private static DamageCardInfo DamageOf(InfoObject info)
    {
        var code = info.GetParameters(0);
        if (GameData.GetCardBaseInfo(code) is not { } card)
        {
            Log.Warning($"[AI]The attack {code} is not in the card table.");
            card = new CardBaseInfo { name = code };
        }

        var damage = DamageCardInfo.Of(card);
        damage.From = string.IsNullOrEmpty(info.From) ? "Hand" : info.From;
        return damage;
    }
}
