namespace Kelvoran.Client.Tutorial;

// The presentations that the chains borrow from the battle, and the lesson's own turn banners, draws and end.
public abstract partial class Lesson
{
    protected const float HitScale = EffectController.HitScale;
    protected const float CardUseScale = EffectController.CardUseScale;

    private const float BannerTime = 3;
    private const float BannerGap = 1;
    private const float DrawTime = 0.2f;
    private const float DrawSettle = 0.3f;
    private const float PanelTime = 3;

    /// <summary>Strong bounces are punched by (1, 1), light ones by (0.4, 0.4); the board's widgets are larger than that.</summary>
    private const float BounceShare = 0.12f;

    protected static CommonSEConfig Sounds => GameData.CommonSEConfig;

    /// <summary>The lesson's turn-end banners: the opponent's turn, then the player's.</summary>
    protected Node OpponentTurnBanner => this["OpponentTurn"];
    protected Node PlayerTurnBanner => this["PlayerTurn"];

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
        ShowAction(GameFlowEvent.BasicActionId((int)action, "Card"), enemyTurn);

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

    protected void Draw(Node card)
    {
        TakeFromDeck();
        StartRoutine(simulatedraw(card));
    }
}
