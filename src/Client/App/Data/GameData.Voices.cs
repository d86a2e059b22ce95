/*
 * Chooses the voice files for a battle moment from the voice rules in the master tables. The
 * public methods turn a moment, a result or a played card into a test on one trigger, and
 * PickVoices keeps the rules whose triggers all pass. One of those is drawn at random and its
 * whole file list returned.
 */
using TriggerTime = Kelvoran.Records.BattleVoiceTriggerTime.TriggerTime;

namespace Kelvoran.Client.App;

// Which voices a pair of Dazozu speaks at a moment of the battle.
public static partial class GameData
{
    public static BattleVoiceTriggerTime? GetBattleVoiceTriggerTime(int id) =>
        BattleVoiceTriggerTimeList.Find(time => time.id == id);

    public static List<string> GetBattleVoice(TriggerTime triggerTime, string? megami1, string? megami2) =>
        PickVoices(megami1, megami2, time => time.triggerTime == triggerTime);

    public static List<string> GetBattleVoiceWhenResult(bool win, string? megami1, string? megami2) =>
        GetBattleVoice(win ? TriggerTime.Win : TriggerTime.Lose, megami1, megami2);

    public static List<string> GetBattleVoiceWhenUseCard(string? cardCode, string? megami1, string? megami2)
    {
        if (GetCardBaseInfo(cardCode) is not { } card) return [];
        // All ids must equal the card's: [12] fits card 12 only, [12, 15] fits no card, and an
        // empty list fits any.
        return PickVoices(megami1, megami2, time => time.triggerTime == TriggerTime.UseCard
            ? time.intParams.TrueForAll(id => id == card.id)
            : time.triggerTime is TriggerTime.UseNormal or TriggerTime.UseSpecial);
    }

    private static List<string> PickVoices(string? megami1, string? megami2, Func<BattleVoiceTriggerTime, bool> isTheMoment)
    {
        int[] pair = [(int)MegamiCode2MegamiID(megami1), (int)MegamiCode2MegamiID(megami2)];
        // With the pair 3 and 5, a HaveMegami trigger of [3] passes and [3, 7] fails. Order within
        // the pair does not matter.
        var fitting = BattleVoiceConfigList.FindAll(rule => TriggersOf(rule).All(time => time.triggerTime switch
        {
            TriggerTime.Default => true,
            TriggerTime.HaveMegami => time.intParams.All(pair.Contains),
            _ => isTheMoment(time),
        }));
        // A rule with a Default trigger is a fallback, drawn only when no fitting rule is without
        // one.
        var particular = fitting.FindAll(rule => TriggersOf(rule).All(time => time.triggerTime != TriggerTime.Default));
        return fitting.Count == 0 ? [] : Rng.Pick(particular.Count > 0 ? particular : fitting).files;
    }

    private static IEnumerable<BattleVoiceTriggerTime> TriggersOf(BattleVoiceConfig rule)
    {
        foreach (var id in rule.triggerTimeIDs)
        {
            if (GetBattleVoiceTriggerTime(id) is { } time) yield return time;
            else Log.Warning($"Cannot find BattleVoiceTriggerTime by id:{id}");
        }
    }
}
