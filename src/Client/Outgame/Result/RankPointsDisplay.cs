/*
 * Shows a rank in one of two forms, a row of lamps or a master's rate and ranking, and animates
 * the step between two standings. The constructor builds both forms once; the private Show picks
 * one and sets its values, and the coroutine Change combines it with Light and PutOut. Show the
 * earlier standing before running Change, which moves only the lamps that differ and takes the
 * others as already right.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>A rank with its five lamps, or from master on with its rate and ranking.</summary>
public sealed class RankPointsDisplay : Image
{
    private const float GainTime = 0.35f;
    private const float PromotionTime = 0.25f;
    private const float LossTime = 0.2f;
    /// <summary>
    /// One lamp for each point, so a point count serves directly as a lamp count. It must not
    /// exceed this number, because Light indexes the list without a check.
    /// </summary>
    private const int Lamps = Standing.PointsPerLevel;

    private readonly RankBadge rank = new();
    private readonly Node levelPointObject = new("LevelPoints");
    private readonly Node masterPointObject;
    private readonly List<Image> rankPointOns = [];
    private readonly Text masterRateText;
    private readonly Text masterCurrentRankingText;

    public RankPointsDisplay() : base(Art.Kit("panel"))
    {
        (Name, Size) = ("RankPoints", new Vector2(NamePlate.Width, 220));
        for (var i = 0; i < Lamps; i++)
        {
            var socket = levelPointObject.Add(new Image(Art.Common("Tokens", "socket")).Scaled(1.7f).At(20 + i * 98, 0));
            // The flare sits on its socket, so hiding it leaves the empty socket in view.
            rankPointOns.Add(socket.Add(new Image(Art.Common("Tokens", "flare")).Named($"Lamp{i}")));
        }
        masterPointObject = new Node("MasterPoints")
        {
            Figure("ResultRate", out masterRateText).At(95, 0),
            Figure("ResultRanking", out masterCurrentRankingText).At(335, 0),
        };
        Add([rank.Scaled(1.3f).At(-262, 0), levelPointObject, masterPointObject]);
    }

    public void Show(Standing standing) => Show(standing, standing.IsMaster, standing.Points);

    /// <summary>Goes from one standing to the next, lamp by lamp.</summary>
    public IEnumerator Change(Standing before, Standing after)
    {
        // A master has no lamps to move, so the new rate and ranking simply replace the old ones.
        if (before.IsMaster)
        {
            Show(after, asMaster: true, 0);
        }
        else if (after.Level == before.Level)
        {
            // At most one of these two calls does anything. From 2 to 4 points Light turns on
            // lamps 2 and 3, counted from 0; from 4 to 2 PutOut turns off 3, then 2.
            yield return Light(before.Points, after.Points, GainTime);
            yield return PutOut(before.Points, after.Points);
        }
        else if (after.Level > before.Level)
        {
            // The old level fills up before the badge changes; then the lamps start again from
            // none. A rise of several levels plays as one.
            yield return Light(before.Points, Lamps, PromotionTime);
            Show(after, after.IsMaster, lit: 0);
            rank.PunchScale(new Vector2(0.5f), 1);
            if (!after.IsMaster) yield return Light(0, after.Points, PromotionTime);
        }
        else
        {
            yield return PutOut(before.Points, 0);
            // The lower rank appears with its lamps full, and the surplus then goes out from the
            // top down to the new points.
            Show(after, asMaster: false, lit: Lamps);
            yield return PutOut(Lamps, after.Points);
        }
    }

    private void Show(Standing standing, bool asMaster, int lit)
    {
        rank.Show(standing.Level);
        (levelPointObject.Active, masterPointObject.Active) = (!asMaster, asMaster);
        for (var i = 0; i < Lamps; i++) rankPointOns[i].Active = i < lit;
        masterRateText.Value = $"{standing.Value}";
        // A ranking of 0 or below is shown as a dash.
        masterCurrentRankingText.Value = standing.Ranking > 0 ? $"{standing.Ranking}" : "-";
    }

    private IEnumerator Light(int from, int upTo, float pause)
    {
        for (var i = from; i < upTo; i++)
        {
            rankPointOns[i].Show();
            rankPointOns[i].PunchScale(Vector2.One, pause * 2);
            EffectController.Instance.ExecutePlayEffect(rankPointOns[i].WorldPosition, EffectConfig.tapeffect_002, 1);
            yield return Wait.Seconds(pause);
        }
    }

    private IEnumerator PutOut(int from, int downTo)
    {
        for (var i = from - 1; i >= downTo; i--)
        {
            rankPointOns[i].Hide();
            yield return Wait.Seconds(LossTime);
        }
    }

    private static Node Figure(string key, out Text number) => new(key)
    {
        new Text(Caption.Inline(Caption.Get(key)), Theme.Tag with { Color = Theme.Gold }).At(0, 46),
        new Text("", Theme.Number with { Size = 72 }).Named("Number").Sized(220, 90).At(0, -22).As(out number),
    };
}
