namespace Kelvoran.Client.Tutorial;

// The presentations that the chains borrow from the battle, and the lesson's own token trail, turn banners and draws.
public abstract partial class Lesson
{
    protected const float HitScale = EffectController.HitScale;
    protected const float CardUseScale = EffectController.CardUseScale;

    private const int TrailPoints = 15;
    private const float TrailPause = 0.05f;
    private const float TrailSettle = 0.5f;
    private const float TrailParticleScale = 2.5f;
    private const float BannerTime = 3;
    private const float BannerGap = 1;
    private const float DrawTime = 0.2f;
    private const float DrawSettle = 0.3f;
    private const float PanelTime = 3;

    /// <summary>Strong bounces are punched by (1, 1), light ones by (0.4, 0.4); the board's widgets are larger than that.</summary>
    private const float BounceShare = 0.12f;

    protected static CommonSEConfig Sounds => GameData.CommonSEConfig;

    /// <summary>What follows a token's move between two places, by the pair.</summary>
    protected abstract IReadOnlyDictionary<(string From, string To), Trip> Trips { get; }

    /// <summary>The lesson's turn-end banners: the opponent's turn, then the player's.</summary>
    protected Node OpponentTurnBanner => this["OpponentTurn"];
    protected Node PlayerTurnBanner => this["PlayerTurn"];

    /// <summary>One token from one place to another, with its sound and bounce.</summary>
    public IEnumerator EffectGo(string From, string To)
    {
        isShowAnim = true;
        var trip = Trips.GetValueOrDefault((From, To));
        trip?.Before?.Invoke(this);
        TokenMove(From, To);
        if (trip is not null)
        {
            if (trip.Delay > 0) yield return Wait.Seconds(trip.Delay);
            if (trip.Sound) Sfx.Play(Sounds.battle_token_move);
            trip.After?.Invoke(this);
        }
        isShowAnim = false;
        if (!IsFirstForm) yield return null;
    }

    public void TokenMove(string? From, string? To)
    {
        var (from, to) = (Place(From), Place(To));
        if (from == Vector2.Zero || to == Vector2.Zero) return;
        StartRoutine(TokenMoveExecute(from, to));
    }

    public IEnumerator TokenMoveExecute(Vector2 Frompos, Vector2 Topos)
    {
        Log.Info("TokenMoveExecute: " + EffectConfig.tokenmove_001);
        BezierCurveEffect(Frompos, Topos, TrailPoints, EffectConfig.tokenmove_001);
        yield return Wait.Seconds(TrailSettle);
    }

    /// <summary>The control point always lies on the far side of the start, 1.2 to 1.4 times the distance across.</summary>
    public void BezierCurveEffect(Vector2 p0, Vector2 p2, float numberOfPoints, string EffectSetting)
    {
        var across = MathF.Abs(p0.X - p2.X) * Rng.Range(1.2f, 1.4f);
        var p1 = new Vector2(p0.X + across, (p0.Y + p2.Y) / Rng.Range(1.8f, 2.2f));
        Log.Info("BezierCurveEffect/EffectSetting: " + EffectSetting);
        StartRoutine(DrawBezierCurveEffect(EffectSetting, p0, p1, p2, numberOfPoints));
    }

    public IEnumerator DrawBezierCurveEffect(string EffectSetting, Vector2 p0, Vector2 p1, Vector2 p2, float numberOfPoints)
    {
        Log.Info("DrawBezierCurveEffect/EffectSetting: " + EffectSetting);
        for (var i = 0; i < numberOfPoints; i++)
        {
            var t = i / (numberOfPoints - 1);
            var point = (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * p1 + t * t * p2;
            EffectController.Instance.ExecutePlayEffect(point, eeaTokenmove, TrailParticleScale);
            yield return Wait.Seconds(TrailPause);
        }
        isShowAnim = false;
        if (IsFirstForm && tutStep is not (270 or 361 or 391 or 412)) nextStep();
    }

    public static Engine.Particles.ParticleEffect? GetEffectAsset(string name) => EffectController.GetEffectAsset(name);

    /// <summary>The two turn banners, then the guide and the masks again.</summary>
    public virtual IEnumerator changeTurn()
    {
        isShowAnim = true;
        yield return Banners();
        tutorialPelira.Show();
        blackMask.Show();
        topMask.Show();
        isShowAnim = false;
        nextStep();
    }

    /// <summary>A card of the hand comes in from the deck, or, in the later lessons, is shown where it lies.</summary>
    public IEnumerator simulatedraw(Node card)
    {
        if (DrawsWaitAFrame) yield return null;
        var (position, rotation, scale) = (card.Position, card.Rotation, card.Scale);
        if (DrawsFromDeck) card.WorldPosition = this["Deck"].WorldPosition;
        card.MoveTo(position, DrawTime);
        card.RotateTo(rotation, DrawTime);
        card.ScaleTo(scale, DrawTime);
        Sfx.Play(Sounds.battle_card_move);
        yield return Wait.Seconds(DrawSettle);
    }

    /// <summary>The lesson's end: the result, the progress, and the next lesson.</summary>
    public virtual IEnumerator endgame()
    {
        yield return Wait.Seconds(IsFirstForm ? 1.5f : 2.5f);
        this["Result"].Show();
        Sfx.Play(Sounds.result_panel);
        yield return Wait.Seconds(PanelTime);
        Preferences.SetInt(PreferenceKeys.BeginnerTutorial, Number);
        SceneManager.Instance.ChangeSceneToBeginnerTutorial();
    }

    protected virtual bool DrawsFromDeck => IsFirstForm;
    protected virtual bool DrawsWaitAFrame => false;

    /// <summary>The opponent's turn banner and then the player's, each with its sound.</summary>
    protected IEnumerator Banners()
    {
        yield return Banner(OpponentTurnBanner);
        yield return Banner(PlayerTurnBanner);
    }

    protected IEnumerator Banner(Node banner, float after = BannerGap)
    {
        banner.Show();
        Sfx.Play(Sounds.battle_trun);
        yield return Wait.Seconds(BannerTime);
        banner.Hide();
        yield return Wait.Seconds(after);
    }

    /// <summary>The battle's banner for a basic action ("base_0_Card") or a card.</summary>
    protected static void ShowAction(string actionid, bool enemyTurn = false) =>
        EnemyActionDisplay.Instance.ShowPlayerAction(new GameFlowEvent { actionid = actionid }, enemyTurn);

    protected static void ShowBasicAction(BasicAction action, bool enemyTurn = false) =>
        ShowAction($"base_{(int)action}_Card", enemyTurn);

    protected void CutIn(string card, bool isEnemy = false) => StartRoutine(CutInController.Instance.IEnumShowCardCutIn(card, isEnemy));

    /// <summary>A hit effect at an anchor of the board, with its sound.</summary>
    protected static void Hit(string effect, string anchor, string sound, float scale = HitScale)
    {
        EffectController.Instance.ExecutePlayEffect(EffectAnchorController.Instance.GetEffectPos(anchor), effect, scale);
        Sfx.Play(sound);
    }

    protected static void Voice(string name) => SoundManager.Instance.PlayVOICE(name);

    /// <summary>Punches a widget's scale, by 1 for a strong bounce or 0.4 for a light one.</summary>
    protected static void Bounce(Node node, float strength, float seconds) =>
        node.PunchScale(new Vector2(strength * BounceShare), seconds);

    protected void Go(string From, string To) => StartRoutine(EffectGo(From, To));

    /// <summary>The player's card that ends a lesson: its cut-in, a slash on the opponent's Life, and that Life to Flare.</summary>
    protected IEnumerator FinishingBlow(string card, int enemyFlare)
    {
        CutIn(card);
        yield return Wait.Seconds(1.5f);
        Hit(EffectConfig.slash_001, "EnemyLife", Sounds.damage_slash_001);
        yield return Wait.Seconds(1.2f);
        Go("EnemyLife", "EnemyFlare");
        Bounce(Battle.EnemyToken.Life.Node, 0.4f, 0.6f);
        yield return Wait.Seconds(0.3f);
        Life(enemy: true, 0);
        yield return Wait.Seconds(0.3f);
        Bounce(Battle.EnemyToken.Flare.Node, 0.4f, 0.6f);
        yield return Wait.Seconds(0.3f);
        Flare(enemy: true, enemyFlare);
    }

    protected void Draw(Node card) => StartRoutine(simulatedraw(card));

    /// <summary>An anchor of the board by its name; "Distance_N" is the Nth slot of the distance.</summary>
    private static Vector2 Place(string? name) => name switch
    {
        null => Vector2.Zero,
        _ when name.StartsWith("Distance_", StringComparison.Ordinal) && int.TryParse(name["Distance_".Length..], out var slot) =>
            EffectAnchorController.Instance.GetEffectPos("Distance", slot),
        _ => EffectAnchorController.Instance.GetEffectPos(name),
    };
}

/// <summary>What follows a token's move: a wait, its sound, and whatever the lesson shows on its arrival.</summary>
public sealed record Trip(float Delay, bool Sound = true, Action<Lesson>? Before = null, Action<Lesson>? After = null);
