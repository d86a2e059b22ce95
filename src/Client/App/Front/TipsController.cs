namespace Kelvoran.Client.App;

/// <summary>Shows another tip, told by one of the Dazozu, each time it comes onto the screen.</summary>
public sealed class TipsController(TipsType type) : Component
{
    public Text txtTips = null!;
    public Image ChibiDisplay = null!;

    protected override void OnEnable()
    {
        var tips = type == TipsType.Download ? GameData.DownLoadTipsConfig : GameData.LoadingTipsConfig;
        if (tips.Count == 0) return;
        var tip = Rng.Pick(tips);
        Node.Alpha = 1;
        ChibiDisplay.Sprite = FileManager.GetTipsMegami()?.GetSprite(tip.chibiChara);
        txtTips.Value = Caption.Get(tip.texts, true, "");
    }
}
